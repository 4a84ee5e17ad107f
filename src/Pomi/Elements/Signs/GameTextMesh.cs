namespace Pomi.Elements;

/// <summary>A text that floats in the level: an amount, a message or a countdown.</summary>
public sealed class GameTextMesh : Component
{
    /// <summary>Above every sprite of a level.</summary>
    public const int SortingOrder = 125;

    private const float FadeSpeed = 0.5f;
    private const float LongestRise = 0.1f;

    private float startRot;

    public float MoveUpSpeed { get; set; } = 2;

    /// <summary>It stays as it was turned at first, however its parent rolls.</summary>
    public bool KeepRotation { get; set; }

    private WorldText TextMesh => field ??= Require<WorldText>();

    /// <summary>An opaque colour shows a faded text again.</summary>
    public void UpdateText(string text, Color newColor)
    {
        TextMesh.Text = text;
        TextMesh.Color = newColor;
    }

    /// <summary>Fades it over two seconds, sooner when another fade is under way.</summary>
    public void StartFadeOutAndUp(bool moveUp, bool destroy, float delayToHide) =>
        StartRoutine(FadeOutAndUp(moveUp, destroy, delayToHide));

    /// <summary>One frame of a floating text's fade.</summary>
    internal static void Fade(WorldText text) =>
        text.Color = text.Color.WithAlpha(Math.Max(0, text.Color.A - FadeSpeed * Clock.Delta));

    /// <summary>One frame of a floating text's rise.</summary>
    internal static void Rise(Transform transform, float speed) =>
        transform.Position += Vector2.UnitY * Math.Min(LongestRise, speed * Clock.Delta);

    protected override void OnCreate()
    {
        TextMesh.SortingOrder = SortingOrder;
        startRot = Transform.Rotation;
    }

    protected override void OnFrame()
    {
        if (KeepRotation) Transform.Rotation = startRot;
    }

    private IEnumerator<Wait> FadeOutAndUp(bool moveUp, bool destroy, float delayToHide)
    {
        yield return Wait.Seconds(delayToHide);
        while (TextMesh.Color.A > 0)
        {
            Fade(TextMesh);
            if (moveUp) Rise(Transform, MoveUpSpeed);
            yield return Wait.NextFrame;
        }

        if (destroy) Object.Remove();
    }
}

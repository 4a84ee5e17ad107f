namespace Pomi.UI;

/// <summary>The moving sign that invites the player to drag a comic. It fades away once she has.</summary>
public sealed class TipsArrows : Component
{
    private Color? startColor;
    private Routine? corFade;

    public float TimeFade { get; set; } = 2;

    private Image Image => field ??= Require<Image>();

    /// <summary>Before its first frame, this only switches it on.</summary>
    public void Show()
    {
        Object.SetActive(true);
        if (startColor is not { } color) return;
        corFade = null;
        Image.Color = color;
        Get<UIElementMoveTween>()?.StartMove();
    }

    /// <summary>Fades it, once for each <see cref="Show"/>.</summary>
    public void Hide() => corFade ??= StartRoutine(Fade(startColor ??= Image.Color));

    protected override void OnStart() => startColor ??= Image.Color;

    private IEnumerator<Wait> Fade(Color from)
    {
        for (float elapsed = 0; elapsed < TimeFade;)
        {
            elapsed += Clock.Delta;
            Image.Color = from.WithAlpha(Maths.Lerp(from.A, 0, elapsed / TimeFade));
            yield return Wait.NextFrame;
        }

        Get<UIElementMoveTween>()?.StopMove();
    }
}

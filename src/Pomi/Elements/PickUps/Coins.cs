/*
 * On creation a routine starts that, frame by frame, fades the text, copies its alpha to the coin
 * picture and lifts the badge, then removes the object once that alpha is down to 0.
 */
namespace Pomi.Elements;

/// <summary>The badge that rises and fades where something paid out coins.</summary>
public sealed class Coins : Component
{
    private WorldText textMesh = null!;

    public float MoveUpSpeed { get; set; } = 1.2f;

    /// <summary>
    /// Setting it rewrites the text at once, so OnCreate must have found textMesh before.
    /// </summary>
    public int CoinsCount
    {
        get;
        set
        {
            field = value;
            textMesh.Text = $"+{value}";
        }
    }

    protected override void OnCreate()
    {
        textMesh = GetInChildren<WorldText>()!;
        textMesh.SortingOrder = GameTextMesh.SortingOrder;
        StartRoutine(FadeOutAndUp(GetInChildren<SpriteRenderer>()));
    }

    private IEnumerator<Wait> FadeOutAndUp(SpriteRenderer? coinSprite)
    {
        while (textMesh.Color.A > 0)
        {
            GameTextMesh.Fade(textMesh);
            coinSprite?.Alpha = textMesh.Color.A;
            GameTextMesh.Rise(Transform, MoveUpSpeed);
            yield return Wait.NextFrame;
        }

        Object.Remove();
    }
}

namespace Pomi.Menus;

/// <summary>An icon that lights up, stays a moment and fades out.</summary>
public sealed class SymbolIcon : Component
{
    private const float StepSeconds = 0.5f;

    private Image Image => field ??= Require<Image>();

    public void ShowAndHide()
    {
        Object.SetActive(true);
        Tint(Color.White).OnComplete(() =>
            Tint(Color.White.WithAlpha(0)).Delayed(StepSeconds).OnComplete(() => Object.SetActive(false)));
    }

    private Tween Tint(Color goal) => Tween.To(Object, () => Image.Color, color => Image.Color = color, goal, StepSeconds);
}

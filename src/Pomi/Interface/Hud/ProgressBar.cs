namespace Pomi.Interface;

/// <summary>
/// A bar that drops at once and fills up smoothly, with an icon that goes from green to red as it empties.
/// </summary>
public sealed class ProgressBar : Component
{
    private const float Plenty = 0.65f;
    private const float Scarce = 0.35f;

    private Image? imageBar;
    private Image? imageIcon;
    private float maxValue;
    private float prevValue;
    private Routine? scaleBarCor;

    /// <summary>It may lie beyond either end of the bar.</summary>
    public float CurrValue { get; private set; }

    public void InitProgressBar(float maxValue)
    {
        CurrValue = this.maxValue = maxValue;
        imageBar = Object.FindChild("bar")?.Get<Image>();
        imageIcon = Object.FindChild("imageIcon")?.Get<Image>();
        Redraw();
    }

    /// <summary>Adds <paramref name="value"/> or, when that is 0, sets <paramref name="totalValue"/>.</summary>
    public void SetValue(float value, float totalValue)
    {
        CurrValue = value == 0 ? totalValue : CurrValue + value;
        Redraw();
    }

    private static IEnumerator<Wait> FillUp(Image bar, float ratio)
    {
        while (bar.FillAmount < ratio)
        {
            bar.FillAmount = MathF.Min(ratio, bar.FillAmount + Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    private void Redraw()
    {
        if (imageBar is null) return;
        float ratio = Maths.Clamp01(CurrValue / maxValue);
        imageIcon?.Color = ratio >= Plenty ? Color.Green : ratio > Scarce ? Color.Yellow : Color.Red;

        Stop(ref scaleBarCor);
        if (ratio > prevValue && Object.IsActive) scaleBarCor = StartRoutine(FillUp(imageBar, ratio));
        else imageBar.FillAmount = ratio;
        prevValue = ratio;
    }
}

namespace Pomi.Level;

/// <summary>The fuel gauge. Its value is the fuel itself.</summary>
public sealed class JetPackBar : Component
{
    /// <summary>The badge that marks double fuel.</summary>
    public Image? Img2X { get; set; }

    // Looked up on demand: the gauge is filled and read while it is still switched off.
    private ProgressBar? ProgressBar => field ??= Get<ProgressBar>();

    public void InitMaxValue(float maxValue) => ProgressBar?.InitProgressBar(maxValue);

    /// <summary>Adds <paramref name="value"/>; a value of 0 sets the gauge to <paramref name="total"/>.</summary>
    public void SetProgressValue(float value, float total) => ProgressBar?.SetValue(value, total);

    public float GetCurrentValue() => ProgressBar?.CurrValue ?? 0;

    public void Set2XState(bool state) => Img2X?.Object.SetActive(state);
}

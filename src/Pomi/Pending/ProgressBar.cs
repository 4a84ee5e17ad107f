/*
 * Keeps a current value that its two methods do not alter.
 */
namespace Pomi.Interface;

public sealed class ProgressBar : Component
{
    public float CurrValue { get; set; }
    public void InitProgressBar(float maxValue) { }
    public void SetValue(float value, float totalValue) { }
}

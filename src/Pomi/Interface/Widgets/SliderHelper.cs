namespace Pomi.Interface;

/// <summary>Writes the value of the slider on its object into a caption.</summary>
public sealed class SliderHelper : Component
{
    public Label Text { get; set; } = null!;

    public string TextBeforeValue { get; set; } = "Progress:";

    protected override void OnStart()
    {
        var slider = Require<Slider>();
        Write(slider.Value);
        slider.Changed.Add(Write);
    }

    private void Write(float value) => Text.Text = $"{TextBeforeValue} {value:F1}";
}

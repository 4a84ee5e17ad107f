namespace Pomi.Interface;

/// <summary>Keeps a volume slider and its on/off button in step.</summary>
/// <param name="fallback">The volume that switching on gives when none is remembered.</param>
/// <param name="remembered">Reads the volume that <paramref name="apply"/> was last told, or that was stored.</param>
/// <param name="apply">Told whether it is on, and the volume.</param>
internal sealed class VolumeControl(
    Slider slider, ButtonState button, float fallback, Func<float> remembered, Action<bool, float> apply)
{
    public void Init(bool isOn)
    {
        slider.Value = isOn ? remembered() : 0;
        slider.Changed.Add(ValueChange);
        button.Init();
        button.OnChangeStateEvent.Add(OnChangeState);
        CheckState(slider.Value > 0, remembered());
    }

    /// <summary>When it is the button that has sent the slider to 0, the volume is kept for its next click.</summary>
    private void ValueChange(float value) => CheckState(value > 0, value > 0 || button.State ? value : remembered());

    private void OnChangeState(bool isOn) => slider.Value = !isOn ? 0 : remembered() > 0 ? remembered() : fallback;

    private void CheckState(bool isOn, float volume)
    {
        button.ChangeState(isOn);
        apply(isOn, volume);
    }
}

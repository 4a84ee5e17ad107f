namespace Pomi.Interface;

/// <summary>Keeps a volume slider and its on/off button in step.</summary>
/// <param name="fallback">The volume that switching on gives when none is remembered.</param>
/// <param name="apply">Told whether it is on, and the volume; that is remembered while it is off.</param>
internal sealed class VolumeControl(Slider slider, ButtonState button, float fallback, Action<bool, float> apply)
{
    private float volume;

    public void Init(bool isOn, float storedVolume)
    {
        volume = storedVolume;
        slider.Value = isOn ? volume : 0;
        slider.Changed.Add(OnSlide);
        button.Init();
        button.OnChangeStateEvent.Add(OnSwitch);
        Show(slider.Value > 0);
    }

    private void OnSlide(float value)
    {
        // When the button has sent the slider to 0, the volume is kept for its next click.
        if (value > 0 || button.State) volume = value;
        Show(value > 0);
    }

    private void OnSwitch(bool isOn) => slider.Value = !isOn ? 0 : volume > 0 ? volume : fallback;

    private void Show(bool isOn)
    {
        button.ChangeState(isOn);
        apply(isOn, volume);
    }
}

namespace Pomi.Platform.Audio;

/// <summary>
/// Plays one clip at a time, until it ends or the source is switched off. Whether it is playing is told by the run's
/// clock and never by the device, so that sound cannot make two runs differ.
/// </summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;
    private double endsAt;

    public SoundClip? Clip { get; set; }

    /// <summary>Read when the clip starts.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.SetVolume(field);
        }
    } = 1;

    public bool IsPlaying => Engine.Current.Clock.RealTime < endsAt;

    internal override bool WakesFirst => true;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;

        endsAt = Loop ? double.PositiveInfinity : Engine.Current.Clock.RealTime + Clip.Seconds;
        voice = Engine.Current.OptionalService<IAudioDevice>()?.Play(Clip, Volume, Loop);
    }

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
        endsAt = 0;
    }

    protected override void OnDisable() => Stop();
}

namespace Pomi.Platform.Audio;

/// <summary>Makes sound heard. A run to which the host provides none plays exactly the same, in silence.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip. A looped one repeats without a gap.</summary>
    IVoice? Play(SoundClip clip, float volume, bool loop);
}

/// <summary>One clip as it sounds. Disposing of it silences it.</summary>
public interface IVoice : IDisposable
{
    void SetVolume(float volume);
}

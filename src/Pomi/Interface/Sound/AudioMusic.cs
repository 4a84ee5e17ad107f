namespace Pomi.Interface;

/// <summary>The music player. It is kept for the whole run, so that a piece plays on across scene loads.</summary>
public sealed class AudioMusic : Component
{
    private SoundSource? audioMusic;

    public static AudioMusic? Instance => Single<AudioMusic>.Known;

    public IReadOnlyList<SoundClip> Music { get; set; } = SoundClip.All;

    public bool Loop { get; set; } = true;

    /// <summary>Starts a piece from its beginning. An unknown name changes nothing.</summary>
    public void PlayMusic(string musicName)
    {
        if (audioMusic is null || Music.Named(musicName) is not { } clip) return;
        audioMusic.Clip = clip;
        audioMusic.Loop = Loop;
        audioMusic.Play();
    }

    /// <summary>Starts the last piece again.</summary>
    public void PlayMusic() => audioMusic?.Play();

    public bool IsMusicPlayNow() => audioMusic is { Clip: not null, IsPlaying: true };

    /// <summary>A piece plays that has <paramref name="indexName"/> in its name.</summary>
    public bool IsMusicPlayNow(string indexName) =>
        audioMusic is { IsPlaying: true } && audioMusic.Clip.Matches(indexName);

    public void StopMusic(bool resetClip)
    {
        audioMusic?.Stop();
        if (resetClip) audioMusic?.Clip = null;
    }

    public void SetVolume(float value) => audioMusic?.Volume = value;

    protected override void OnCreate()
    {
        if (Single<AudioMusic>.Keep(this)) audioMusic = Get<SoundSource>() ?? Object.Add<SoundSource>();
    }
}

namespace Pomi.Interface;

/// <summary>
/// A scene's sound effects, played by clip name from a small pool of sources. Every failure is silent: an unknown
/// name or a full pool plays nothing and cuts nothing short.
/// </summary>
public sealed class AudioControllerGame : Component
{
    private readonly List<SoundSource> listAudioSources = [];

    /// <summary>The scene's player. A scene that was built without one gets it on first use.</summary>
    public static AudioControllerGame Instance =>
        Single<AudioControllerGame>.Find() ?? new SceneObject("Sounds").Add<AudioControllerGame>();

    public IReadOnlyList<SoundClip> Sounds { get; set; } = SoundClip.All;

    public int MaxAudioSources { get; set; } = 10;

    /// <summary>From 0 to 1. A sound keeps the volume that it started with.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The number of sources made so far.</summary>
    public int CurrentCount => listAudioSources.Count;

    public void SetVolume(float value) => Volume = value;

    public void PlaySound(string soundName, float volumeCoof = 1, bool loop = false) =>
        PlaySound(Sounds.Named(soundName), volumeCoof, loop);

    /// <summary>
    /// Plays one of a group, picked at random; with <paramref name="checkSameSound"/>, not over itself.
    /// </summary>
    public void PlaySound(
        IReadOnlyList<string> soundsNames, float volumeCoof = 1, bool loop = false, bool checkSameSound = false)
    {
        if (soundsNames.Count == 0) return;
        var picked = Chance.Cosmetic.Pick(soundsNames);
        if (!checkSameSound || !IsSoundPlayNow(picked)) PlaySound(picked, volumeCoof, loop);
    }

    public void PlaySound(SoundClip? clip, float volumeCoof = 1, bool loop = false)
    {
        if (FreeSource() is not { } source || clip is null) return;
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = Volume * volumeCoof;
        source.Play();
    }

    /// <summary>Asks the first source whose clip has <paramref name="indexName"/> in its name.</summary>
    public bool IsSoundPlayNow(string indexName) => SourceHolding(indexName) is { IsPlaying: true };

    /// <summary>Stops the first source whose clip has <paramref name="soundName"/> in its name.</summary>
    public void StopSound(string soundName)
    {
        if (SourceHolding(soundName) is not { } source) return;
        source.Stop();
        source.Clip = null;
    }

    private SoundSource? FreeSource()
    {
        foreach (var source in listAudioSources)
        {
            if (!source.IsPlaying) return source;
        }

        if (CurrentCount >= MaxAudioSources) return null;
        listAudioSources.Add(Object.Add<SoundSource>());
        return listAudioSources[^1];
    }

    private SoundSource? SourceHolding(string text)
    {
        foreach (var source in listAudioSources)
        {
            if (source.Clip.Matches(text)) return source;
        }

        return null;
    }
}

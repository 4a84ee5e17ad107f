using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;

namespace Pomi.Desktop;

/// <summary>The system's sound output. Short clips are decoded once and kept; long ones are streamed.</summary>
internal sealed class SoundCard : IAudioDevice, IDisposable
{
    private const float LongestKeptSeconds = 6;

    private static readonly Samples Spent = new([], 0, AudioChannels.Mono);

    private readonly IAssetSource assets;
    private readonly ConcurrentDictionary<string, Samples> decoded = new();
    private readonly Dictionary<string, SoundEffect> effects = [];
    private readonly List<StreamedVoice> streams = [];

    private SoundCard(IAssetSource assets) => this.assets = assets;

    public const string NoDevice = "No sound device was found, so the game is silent.";

    /// <summary>Null on a machine that has no sound device. May be called on any thread.</summary>
    public static SoundCard? TryOpen(IAssetSource assets)
    {
        try
        {
            using (NativeChatter.Mute()) SoundEffect.Initialize();
            return new SoundCard(assets);
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    /// <summary>
    /// The device that <paramref name="opening"/> gives, if it comes within <paramref name="patience"/>. One that comes
    /// later is closed, and the game plays on without sound.
    /// </summary>
    public static SoundCard? Within(Task<SoundCard?> opening, TimeSpan patience)
    {
        if (opening.Wait(patience)) return opening.Result;
        opening.ContinueWith(late => late.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        return null;
    }

    /// <summary>Decodes the short clips in the background. A broken one is reported when it is played.</summary>
    public void WarmUp(IReadOnlyList<SoundClip> clips) => Task.Run(() =>
    {
        foreach (var clip in clips.Where(IsKept)) decoded.GetOrAdd(clip.Path, Decode);
    });

    public IVoice? Play(SoundClip clip, float volume, bool loop)
    {
        var voice = IsKept(clip) ? KeptVoice(clip.Path, loop) : Stream(clip.Path, loop);
        try
        {
            voice.SetVolume(volume);
            voice.Play();
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            voice.Dispose();
            return null;
        }
    }

    /// <summary>Keeps the streamed clips supplied. To be called every frame.</summary>
    public void Update()
    {
        streams.RemoveAll(static stream => stream.IsDisposed);
        foreach (var stream in streams) stream.Feed();
    }

    public void Dispose()
    {
        foreach (var effect in effects.Values) effect.Dispose();
    }

    private static bool IsKept(SoundClip clip) => clip.Seconds <= LongestKeptSeconds;

    private Voice KeptVoice(string path, bool loop)
    {
        if (!effects.TryGetValue(path, out var effect))
        {
            var samples = decoded.GetOrAdd(path, Decode);
            effects[path] = effect = new SoundEffect(samples.Bytes, samples.Rate, samples.Channels);

            // The effect has a copy of its own, and a warm-up that comes late is not to decode the clip again.
            decoded[path] = Spent;
        }

        var instance = effect.CreateInstance();
        instance.IsLooped = loop;
        return new Voice(instance);
    }

    private StreamedVoice Stream(string path, bool loop)
    {
        streams.Add(new StreamedVoice(new OggStream(assets, path), loop));
        return streams[^1];
    }

    private Samples Decode(string path)
    {
        using var stream = new OggStream(assets, path);
        var bytes = new byte[stream.Bytes];
        stream.Read(bytes, loop: false);
        return new Samples(bytes, stream.SampleRate, stream.Channels);
    }

    private sealed record Samples(byte[] Bytes, int Rate, AudioChannels Channels);
}

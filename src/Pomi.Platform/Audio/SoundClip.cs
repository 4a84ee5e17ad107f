using System.Buffers.Binary;

namespace Pomi.Platform.Audio;

/// <summary>An Ogg Vorbis file of the game's sound, known here by its name and length. The host decodes it.</summary>
public sealed class SoundClip
{
    private const string Folder = "audio/";
    private const string Extension = ".ogg";

    // Where the format keeps what the length is worked out from.
    private const int SampleRateOffset = 12;
    private const int SampleCountOffset = 6;

    private SoundClip(string path)
    {
        Path = path;
        Name = path[Folder.Length..^Extension.Length];

        ReadOnlySpan<byte> file = Assets.Source.Read(path);
        var header = file.IndexOf("\u0001vorbis"u8);
        var lastPage = file.LastIndexOf("OggS"u8);
        if (header < 0 || lastPage < header || lastPage + SampleCountOffset + sizeof(long) > file.Length)
        {
            throw new AssetException($"assets/{path} is not an Ogg Vorbis file. Restore it, or fetch the game again.");
        }

        Seconds = (float)BinaryPrimitives.ReadInt64LittleEndian(file[(lastPage + SampleCountOffset)..])
            / BinaryPrimitives.ReadInt32LittleEndian(file[(header + SampleRateOffset)..]);
    }

    /// <summary>Every clip that ships with the game.</summary>
    public static IReadOnlyList<SoundClip> All => Assets.Source.Cached(Folder, folder =>
        Assets.Source.List(folder).Where(path => path.EndsWith(Extension, StringComparison.Ordinal)).Select(At).ToArray());

    /// <summary>Its path under "audio/" without the extension.</summary>
    public string Name { get; }

    /// <summary>Its file among the assets.</summary>
    public string Path { get; }

    public float Seconds { get; }

    /// <exception cref="AssetException">The clip is missing or broken.</exception>
    public static SoundClip Load(string name) => At(Folder + name + Extension);

    public override string ToString() => Name;

    private static SoundClip At(string path) => Assets.Source.Cached(path, static file => new SoundClip(file));
}

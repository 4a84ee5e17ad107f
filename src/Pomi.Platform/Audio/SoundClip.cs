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

        Seconds = SecondsIn(Assets.Source.Read(path), path);
    }

    /// <summary>Every clip that ships with the game.</summary>
    public static IReadOnlyList<SoundClip> All => Assets.Source.Cached(Folder, _ =>
        PathsIn(Assets.Source).Select(At).ToArray());

    /// <summary>Its path under "audio/" without the extension.</summary>
    public string Name { get; }

    /// <summary>Its file among the assets.</summary>
    public string Path { get; }

    public float Seconds { get; }

    /// <exception cref="AssetException">The clip is missing or broken.</exception>
    public static SoundClip Load(string name) => At(Folder + name + Extension);

    /// <summary>Every clip among some assets, which need not be the current run's.</summary>
    public static IEnumerable<string> PathsIn(IAssetSource assets) =>
        assets.List(Folder).Where(path => path.EndsWith(Extension, StringComparison.Ordinal));

    /// <summary>How long the clip in a file plays.</summary>
    /// <exception cref="AssetException">It is not a clip that the game can play.</exception>
    public static float SecondsIn(ReadOnlySpan<byte> file, string path)
    {
        var header = file.IndexOf("\u0001vorbis"u8);
        var lastPage = file.LastIndexOf("OggS"u8);
        if (header < 0 || lastPage < header || lastPage + SampleCountOffset + sizeof(long) > file.Length
            || header + SampleRateOffset + sizeof(int) > file.Length)
        {
            throw new AssetException($"assets/{path} is not an Ogg Vorbis file. Restore it, or fetch the game again.");
        }

        int rate = BinaryPrimitives.ReadInt32LittleEndian(file[(header + SampleRateOffset)..]);
        long samples = BinaryPrimitives.ReadInt64LittleEndian(file[(lastPage + SampleCountOffset)..]);
        if (rate <= 0 || samples < 0 || !EndsWithLastPage(file[lastPage..]))
        {
            throw new AssetException($"assets/{path} is broken. Restore it, or fetch the game again.");
        }

        return (float)samples / rate;
    }

    public override string ToString() => Name;

    /// <summary>Whether a page is the whole of the rest of the file, and marked as the end of the stream.</summary>
    private static bool EndsWithLastPage(ReadOnlySpan<byte> page)
    {
        const int FlagsOffset = 5;
        const int EndOfStream = 4;
        const int SegmentCountOffset = 26;
        if (page.Length <= SegmentCountOffset || (page[FlagsOffset] & EndOfStream) == 0) return false;
        int segments = page[SegmentCountOffset];
        int headerLength = SegmentCountOffset + 1 + segments;
        if (page.Length < headerLength) return false;
        int bodyLength = 0;
        foreach (byte segment in page[(SegmentCountOffset + 1)..headerLength]) bodyLength += segment;
        return headerLength + bodyLength == page.Length;
    }

    private static SoundClip At(string path) => Assets.Source.Cached(path, static file => new SoundClip(file));
}

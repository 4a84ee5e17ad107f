using System.Buffers.Binary;
using System.Text;

namespace Pomi.Platform.Drawing;

/// <summary>
/// The measures of a TrueType font, read from its own tables so that text is laid out the same with no window.
/// </summary>
public sealed class Font
{
    public const string MainPath = "fonts/MPLUSRounded1c-Bold.ttf";

    private const int UnitsPerEmOffset = 18;
    private const int MetricsCountOffset = 34;
    private const int GroupedMapFormat = 12;

    private readonly Dictionary<int, float> advances = [];
    private readonly float missingAdvance;

    /// <exception cref="AssetException">The bytes are not a TrueType font with a full Unicode map.</exception>
    public Font(ReadOnlySpan<byte> file)
    {
        try
        {
            CheckTables(file);
            float unitsPerEm = Word(Table(file, "head"), UnitsPerEmOffset);
            int lastMetric = Word(Table(file, "hhea"), MetricsCountOffset) - 1;
            var metrics = Table(file, "hmtx");
            missingAdvance = Word(metrics, 0) / unitsPerEm;

            var map = LetterMap(Table(file, "cmap"));
            for (int group = 0; group < Long(map, 12); group++)
            {
                var entry = map[(16 + group * 12)..];
                for (int letter = Long(entry, 0), glyph = Long(entry, 8); letter <= Long(entry, 4); letter++, glyph++)
                {
                    advances[letter] = Word(metrics, Math.Min(glyph, lastMetric) * 4) / unitsPerEm;
                }
            }
        }
        catch (ArgumentOutOfRangeException cause)
        {
            throw Broken("it is cut short", cause);
        }
    }

    /// <summary>The font of every text in the game.</summary>
    public static Font Main => Load(Assets.Source);

    /// <summary>The font of every text, read through a source that need not be the current run's.</summary>
    public static Font Load(IAssetSource source) => source.Cached(MainPath, path => new Font(source.Read(path)));

    /// <summary>Whether the font has a shape for a Unicode code point.</summary>
    public bool Has(int letter) => advances.ContainsKey(letter);

    /// <summary>How far a letter moves the pen, as a share of the text's size.</summary>
    public float Advance(int letter) => advances.GetValueOrDefault(letter, missingAdvance);

    /// <summary>Every table that the directory names lies within the file, as the drawing of letters needs.</summary>
    private static void CheckTables(ReadOnlySpan<byte> file)
    {
        for (int i = 0; i < Word(file, 4); i++)
        {
            var entry = file[(12 + i * 16)..];
            if ((long)(uint)Long(entry, 8) + (uint)Long(entry, 12) > file.Length) throw Broken("it is cut short");
        }
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> file, string tag)
    {
        for (int i = 0; i < Word(file, 4); i++)
        {
            var entry = file[(12 + i * 16)..];
            if (Ascii.Equals(entry[..4], tag)) return file.Slice(Long(entry, 8), Long(entry, 12));
        }

        throw Broken($"no '{tag}' table");
    }

    private static ReadOnlySpan<byte> LetterMap(ReadOnlySpan<byte> maps)
    {
        for (int i = 0; i < Word(maps, 2); i++)
        {
            var map = maps[Long(maps, 8 + i * 8)..];
            if (Word(map, 0) == GroupedMapFormat) return map;
        }

        throw Broken("no full Unicode letter map");
    }

    private static AssetException Broken(string why, Exception? cause = null) =>
        new($"assets/{MainPath} is broken ({why}). Restore it, or fetch the game again.", cause);

    private static int Word(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes[at..]);

    private static int Long(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32BigEndian(bytes[at..]);
}

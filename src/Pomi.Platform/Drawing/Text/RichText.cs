using System.Globalization;
using System.Text;

namespace Pomi.Platform.Drawing;

/// <summary>
/// Reads text with <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=n&gt;</c> tags, which may nest.
/// Anything else between angle brackets is ordinary text.
/// </summary>
internal sealed class RichText
{
    private const string ColorTag = "color=#";
    private const string SizeTag = "size=";

    private readonly Stack<Color?> tints = new();
    private readonly Stack<float> sizes = new();

    public void Read(string text, in TextStyle style, List<Glyph> letters)
    {
        letters.Clear();
        tints.Clear();
        sizes.Clear();
        tints.Push(null);
        sizes.Push(style.Size);

        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            length = style.IsRich && rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            if (length > 0 && Obey(rest[1..(length - 1)])) continue;

            Rune.DecodeFromUtf16(rest, out var letter, out length);
            if (letter.Value != '\r') letters.Add(new Glyph(letter.Value, index, sizes.Peek(), tints.Peek()));
        }
    }

    private bool Obey(ReadOnlySpan<char> tag)
    {
        if (tag is "/color") return Close(tints);
        if (tag is "/size") return Close(sizes);

        if (tag.StartsWith(ColorTag) && ReadColor(tag[ColorTag.Length..]) is { } tint)
        {
            tints.Push(tint);
            return true;
        }

        if (tag.StartsWith(SizeTag) && int.TryParse(tag[SizeTag.Length..], out int size) && size > 0)
        {
            sizes.Push(size);
            return true;
        }

        return false;
    }

    private static bool Close<T>(Stack<T> open)
    {
        if (open.Count > 1) open.Pop();
        return true;
    }

    private static Color? ReadColor(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, null, out uint rgba)) return null;
        if (hex.Length == 6) rgba = rgba << 8 | 0xff;
        return new Color((byte)(rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
    }
}

/*
 * Turns a string into glyphs in one pass, giving each letter the size and tint on top of two
 * stacks. Obey changes the stacks when it knows a tag, and that tag then yields no glyphs. Read
 * resets all state first, so one instance serves many texts in turn.
 */
namespace Pomi.Platform.Drawing;

/// <summary>
/// Reads text with <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=n&gt;</c> tags, which may nest.
/// Anything else between angle brackets is ordinary text.
/// </summary>
internal sealed class RichText
{
    private const string ColorTag = "color=";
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

        for (int i = 0; i < text.Length; i++)
        {
            int tagEnd = style.IsRich && text[i] == '<' ? text.IndexOf('>', i) : -1;
            // An unknown tag yields only its '<', and reading resumes at the next character, so in
            // "<<size=20>" the second bracket still opens a tag.
            if (tagEnd > 0 && Obey(text.AsSpan()[(i + 1)..tagEnd])) i = tagEnd;
            else letters.Add(new Glyph(text[i], sizes.Peek(), tints.Peek()));
        }
    }

    private bool Obey(ReadOnlySpan<char> tag)
    {
        if (tag is "/color") return Close(tints);
        if (tag is "/size") return Close(sizes);

        if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..], out var tint))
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
        // The bottom entry is the style's default and must stay for Peek; a surplus closing tag is
        // swallowed without effect.
        if (open.Count > 1) open.Pop();
        return true;
    }
}

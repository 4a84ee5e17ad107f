using System.Runtime.InteropServices;

namespace Pomi.Platform.Drawing;

/// <summary>Places the letters of a text in a box. It keeps its result, and works again only after a change.</summary>
public sealed class TextLayout
{
    /// <summary>The height of a line, as a share of its largest letter's size.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>The baseline's height above a line's bottom, likewise; it puts capitals in the line's middle.</summary>
    public const float Baseline = 0.26f;

    private const float Tolerance = 0.01f;

    private readonly RichText reader = new();
    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];
    private (string? Text, TextStyle Style, Vector2 Box) arranged;
    private bool splitsWord;

    /// <summary>Every letter in reading order, blanks and line breaks included.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The size that untagged letters ended up with.</summary>
    public float FittedSize { get; private set; }

    /// <summary>The text is larger than its box even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    public void Arrange(string text, in TextStyle style, Vector2 box)
    {
        if (arranged == (text, style, box)) return;
        arranged = (text, style, box);

        reader.Read(text, style, glyphs);
        var letters = CollectionsMarshal.AsSpan(glyphs);
        var font = Font.Main;

        // Whole sizes only, so that few sizes of each letter are ever rasterised.
        for (FittedSize = style.Size; ; FittedSize--)
        {
            foreach (ref var letter in letters)
            {
                letter.Advance = letter.Letter == '\n' ? 0 : font.Advance(letter.Letter) * Fitted(letter.Size);
            }

            BreakLines(letters, style.Wraps ? box.X + Tolerance : float.PositiveInfinity);
            Overflows = Extent.X > box.X + Tolerance || Extent.Y > box.Y + Tolerance;
            bool canShrink = style.MinSize > 0 && FittedSize - 1 >= style.MinSize;
            if (!canShrink || !(Overflows || splitsWord)) break;
        }

        Place(letters, style.Alignment.Point(), box);
    }

    private float Fitted(float size) => MathF.Round(size * FittedSize / arranged.Style.Size);

    private void BreakLines(Span<Glyph> letters, float width)
    {
        lines.Clear();
        Extent = Vector2.Zero;
        splitsWord = false;

        for (int start = 0, end; start < letters.Length; start = end)
        {
            end = EndOfLine(letters, start, width);
            var line = new Line(start, end, 0, 0);
            float pen = 0;
            foreach (var letter in letters[start..end])
            {
                pen += letter.Advance;
                line.Size = MathF.Max(line.Size, Fitted(letter.Size));
                if (letter.Letter != '\n' && !LineBreaks.IsBlank(letter.Letter)) line.Width = pen;
            }

            lines.Add(line);
            Extent = new Vector2(MathF.Max(Extent.X, line.Width), Extent.Y + line.Size * LineHeight);
        }
    }

    private int EndOfLine(Span<Glyph> letters, int start, float width)
    {
        float pen = 0;
        int lastBreak = start;
        for (int i = start; i < letters.Length; i++)
        {
            if (letters[i].Letter == '\n') return i + 1;
            if (i > start && LineBreaks.AllowedBefore(letters, i)) lastBreak = i;

            pen += letters[i].Advance;
            if (pen <= width || i == start || LineBreaks.IsBlank(letters[i].Letter)) continue;
            if (lastBreak > start) return lastBreak;

            splitsWord = true;
            return i;
        }

        return letters.Length;
    }

    private void Place(Span<Glyph> letters, Vector2 anchor, Vector2 box)
    {
        float lineBottom = Extent.Y + (box.Y - Extent.Y) * anchor.Y;
        foreach (var line in lines)
        {
            lineBottom -= line.Size * LineHeight;
            var pen = new Vector2((box.X - line.Width) * anchor.X, lineBottom + line.Size * Baseline);
            foreach (ref var letter in letters[line.Start..line.End])
            {
                letter.Size = Fitted(letter.Size);
                letter.Origin = pen;
                pen.X += letter.Advance;
            }
        }
    }

    private record struct Line(int Start, int End, float Width, float Size);
}

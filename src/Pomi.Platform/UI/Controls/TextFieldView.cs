namespace Pomi.Platform.UI;

/// <summary>
/// Draws the text, selection and caret of the <see cref="TextField"/> above it, keeping the caret in view.
/// </summary>
public sealed class TextFieldView : Graphic
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 1;

    private readonly TextLayout layout = new();
    private (string Text, string Padded) shown = ("", " ");
    private Vector2 scroll;
    private (int Caret, float Since) blink;

    public float FontSize { get; set; } = 26;

    public Color SelectionColor { get; set; } = Color.Hex(0x6fcdf2, 0.6f);

    private TextField Field => field ??= GetInParents<TextField>()!;

    private float LineHeight => FontSize * TextLayout.LineHeight;

    /// <summary>One glyph for each letter, and a last blank for the caret to stand on at the end.</summary>
    private ReadOnlySpan<Glyph> Glyphs
    {
        get
        {
            if (!ReferenceEquals(shown.Text, Field.Text)) shown = (Field.Text, Field.Text + " ");
            var style = new TextStyle(FontSize)
            {
                IsRich = false,
                Wraps = Field.IsMultiline,
                Alignment = Field.IsMultiline ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft,
            };
            layout.Arrange(shown.Padded, style, UiRect.Size);
            return layout.Glyphs;
        }
    }

    /// <summary>The caret position nearest to a point of the screen.</summary>
    internal int IndexAt(Vector2 screenPoint) => Nearest(Transform.ToLocal(screenPoint) - UiRect.Rect.Min - scroll);

    internal int IndexLinesAway(int index, int lines) =>
        Nearest(CaretAt(index).Center - new Vector2(0, lines * LineHeight));

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color inherited)
    {
        var editor = Field.Editor;
        var caret = CaretAt(editor.Caret);
        if (blink.Caret != editor.Caret) blink = (editor.Caret, Clock.RealTime);

        // A text that has become shorter slides back, and then as little as brings the caret in.
        var hidden = Vector2.Max(layout.Extent - UiRect.Size, Vector2.Zero);
        scroll = Vector2.Clamp(scroll, new Vector2(-hidden.X, 0), new Vector2(0, hidden.Y));
        scroll = Vector2.Min(Vector2.Max(scroll, -caret.Min), UiRect.Size - caret.Max);
        var placed = Matrix3x2.CreateTranslation(UiRect.Rect.Min + scroll) * toScreen;

        for (int i = editor.Start; i < editor.End && Field.HasFocus; i++)
        {
            list.AddFill(Cell(i, Glyphs[i].Advance), placed, SelectionColor * inherited);
        }

        TextPainter.Draw(list, layout, placed, Color, default, inherited);
        bool isLit = (Clock.RealTime - blink.Since) % BlinkSeconds < BlinkSeconds / 2;
        if (Field.HasFocus && isLit) list.AddFill(caret, placed, Color * inherited);
    }

    private Rect CaretAt(int index) => Cell(index, CaretWidth);

    private Rect Cell(int index, float width)
    {
        var origin = Glyphs[index].Origin;
        return new Rect(origin.X, origin.Y - FontSize * TextLayout.Baseline, width, LineHeight);
    }

    /// <summary>The nearest line first, then the nearest gap in it.</summary>
    private int Nearest(Vector2 point) => Enumerable.Range(0, Glyphs.Length).MinBy(index =>
    {
        var distance = Vector2.Abs(CaretAt(index).Center - point);
        return (distance.Y, distance.X);
    });
}

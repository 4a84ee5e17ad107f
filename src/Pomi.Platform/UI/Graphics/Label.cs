namespace Pomi.Platform.UI;

/// <summary>Text in a rectangle, with colour and size tags.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public TextStyle Style { get; set; } = new(28);

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    /// <summary>The text shrinks down to this size to fit; 0 keeps it at <see cref="FontSize"/>.</summary>
    public float MinFontSize { get => Style.MinSize; set => Style = Style with { MinSize = value }; }

    public TextAnchor Alignment { get => Style.Alignment; set => Style = Style with { Alignment = value }; }

    public TextEdge Edge { get; set; }

    /// <summary>The text does not fit its rectangle even at its smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>Where the letters stand now.</summary>
    public TextLayout Layout
    {
        get
        {
            layout.Arrange(Text, Style, UiRect.Size);
            return layout;
        }
    }

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color inherited) =>
        TextPainter.Draw(list, Layout, Matrix3x2.CreateTranslation(UiRect.Rect.Min) * toScreen, Color, Edge, inherited);
}

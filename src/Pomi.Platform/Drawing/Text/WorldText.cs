using System.Diagnostics.CodeAnalysis;

namespace Pomi.Platform.Drawing;

/// <summary>Text that stands in the world among the sprites.</summary>
public sealed class WorldText : Renderer
{
    private readonly TextLayout layout = new();

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The height of the font's em, in world units.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>
    /// The box around the object's position that the text wraps and shrinks into; none for a single line.
    /// </summary>
    public Vector2? Box { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public TextEdge Edge { get; set; } = new(Color.Hex(0x4a2c24), 0.1f);

    /// <summary>The text does not fit its <see cref="Box"/> even at half its size.</summary>
    public bool Overflows => Box is not null && Layout.Overflows;

    public override Rect Bounds => Rect.Around(Vector2.Zero, Box ?? 2 * Layout.Extent / Sprite.PixelsPerUnit)
        .Grown(Size).Transformed(Transform.LocalToWorld);

    private Vector2 BoxInPixels => (Box ?? default) * Sprite.PixelsPerUnit;

    private TextLayout Layout
    {
        get
        {
            float pixels = MathF.Round(Size * Sprite.PixelsPerUnit);
            var style = new TextStyle(pixels) { Alignment = Alignment, Wraps = Box is not null };
            layout.Arrange(Text, style with { MinSize = style.Wraps ? pixels / 2 : 0 }, BoxInPixels);
            return layout;
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen, in Rect view)
    {
        var toLocal = Matrix3x2.CreateTranslation(BoxInPixels / -2) * Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);
        TextPainter.Draw(list, Layout, toLocal * Transform.LocalToWorld * worldToScreen, Color, Edge, Color.White);
    }
}

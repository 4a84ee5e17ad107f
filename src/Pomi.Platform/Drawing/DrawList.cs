using System.Runtime.InteropServices;

namespace Pomi.Platform.Drawing;

/// <summary>What a frame shows, back to front, in screen coordinates. It is all that a host needs to draw.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];

    /// <summary>The size of the screen that the items are placed on.</summary>
    public Vector2 Size { get; private set; } = Screen.Size;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The clip of the items added from now on.</summary>
    public Rect Clip { get; set; } = Screen.Area;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Clear(Vector2? size = null)
    {
        items.Clear();
        Size = size ?? Screen.Size;
        Clip = new Rect(Vector2.Zero, Size);
        Background = Color.Black;
    }

    /// <summary>Draws a whole sprite over <paramref name="area"/> of the space that <paramref name="toScreen"/> maps.</summary>
    public void AddSprite(Sprite sprite, in Rect area, in Matrix3x2 toScreen, Color color, bool additive = false) =>
        AddSprite(sprite, Rect.Unit, area, toScreen, color, additive);

    /// <summary>Draws the part <paramref name="source"/> of a sprite.</summary>
    public void AddSprite(
        Sprite sprite, in Rect source, in Rect area, in Matrix3x2 toScreen, Color color, bool additive = false) =>
        Add(new DrawItem { Sprite = sprite, Source = source, IsAdditive = additive }, Covering(area) * toScreen, color);

    public void AddFill(in Rect area, in Matrix3x2 toScreen, Color color) =>
        Add(new DrawItem { Kind = DrawKind.Fill }, Covering(area) * toScreen, color);

    /// <summary>Draws a letter whose em is <paramref name="size"/> high, with its origin on the baseline.</summary>
    public void AddGlyph(char glyph, Vector2 origin, float size, in Matrix3x2 toScreen, Color color, float thickening = 0) =>
        Add(
            new DrawItem { Kind = DrawKind.Glyph, Glyph = glyph, Thickening = thickening },
            new Matrix3x2(size, 0, 0, size, origin.X, origin.Y) * toScreen,
            color);

    private static Matrix3x2 Covering(in Rect area) => new(area.Width, 0, 0, area.Height, area.Min.X, area.Min.Y);

    private void Add(DrawItem item, in Matrix3x2 placement, Color color)
    {
        if (color.A <= 0 || placement.GetDeterminant() == 0) return;

        item.Placement = placement;
        item.Color = color;
        item.Clip = Clip;
        items.Add(item);
    }
}

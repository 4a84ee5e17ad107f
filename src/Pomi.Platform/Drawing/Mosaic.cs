namespace Pomi.Platform.Drawing;

/// <summary>Many sprites that move as one, drawn in the order of adding: far cheaper than an object for each.</summary>
public sealed class Mosaic : Renderer
{
    private readonly List<(Sprite Sprite, Rect Source, Rect Area, Rect Bounds, Color Color)> tiles = [];
    private Rect extent;

    /// <summary>Multiplies every tile's colour.</summary>
    public Color Color { get; set; } = Color.White;

    public override Rect Bounds => extent.Transformed(Transform.LocalToWorld);

    /// <summary>Adds a sprite with its pivot at a local position. A negative scale mirrors it.</summary>
    public void Add(Sprite sprite, Vector2 position, Vector2? scale = null, Color? color = null)
    {
        var by = scale ?? Vector2.One;
        var area = new Rect(position + sprite.Area.Min * by, position + sprite.Area.Max * by);
        Add(sprite, Rect.Unit, area, color ?? Color.White);
    }

    /// <summary>Stretches what lies between a sliced sprite's borders over a local area, with sharp edges.</summary>
    public void Cover(Sprite sprite, Rect area)
    {
        var (slice, size) = (sprite.Slice, sprite.PixelSize);
        var middle = new Rect(new Vector2(slice.X, slice.Y) / size, Vector2.One - new Vector2(slice.Z, slice.W) / size);
        Add(sprite, middle, area, Color.White);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen, in Rect view)
    {
        if (!Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal)) return;

        var (localView, toScreen) = (view.Transformed(toLocal), Transform.LocalToWorld * worldToScreen);
        foreach (var tile in tiles)
        {
            if (!tile.Bounds.Overlaps(localView)) continue;
            list.AddSprite(tile.Sprite, tile.Source, tile.Area, toScreen, tile.Color * Color);
        }
    }

    private void Add(Sprite sprite, Rect source, Rect area, Color color)
    {
        var bounds = Rect.Between(area.Min, area.Max);
        extent = tiles.Count == 0 ? bounds : extent.Union(bounds);
        tiles.Add((sprite, source, area, bounds, color));
    }
}

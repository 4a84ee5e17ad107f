namespace Pomi.Platform.Drawing;

/// <summary>Many sprites that move as one, drawn in the order of adding: far cheaper than an object for each.</summary>
public sealed class Mosaic : Renderer
{
    private readonly List<(Sprite Sprite, Rect Area, Rect Bounds, Color Color)> tiles = [];
    private Rect extent;

    /// <summary>Multiplies every tile's colour.</summary>
    public Color Color { get; set; } = Color.White;

    public override Rect Bounds => extent.Transformed(Transform.LocalToWorld);

    /// <summary>Adds a sprite with its pivot at a local position. A negative scale mirrors it.</summary>
    public void Add(Sprite sprite, Vector2 position, Vector2? scale = null, Color? color = null)
    {
        var by = scale ?? Vector2.One;
        var area = new Rect(position + sprite.Area.Min * by, position + sprite.Area.Max * by);
        var bounds = Rect.Between(area.Min, area.Max);
        extent = tiles.Count == 0 ? bounds : extent.Union(bounds);
        tiles.Add((sprite, area, bounds, color ?? Color.White));
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen, in Rect view)
    {
        if (!Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal)) return;

        var (localView, toScreen) = (view.Transformed(toLocal), Transform.LocalToWorld * worldToScreen);
        foreach (var tile in tiles)
        {
            if (tile.Bounds.Overlaps(localView)) list.AddSprite(tile.Sprite, tile.Area, toScreen, tile.Color * Color);
        }
    }
}

namespace Pomi.Level;

/// <summary>One layer of a <see cref="Parallaxing"/> backdrop: its tiles, laid side by side.</summary>
public sealed class ParallaxLayer
{
    /// <summary>Part of the name of each object in a layer that is not a tile.</summary>
    public const string NotATile = "Container";

    // Neighbours overlap a little, so that no hairline opens between them.
    private const float LayoutOverlap = 0.1f;
    private const float WrapOverlap = 0.15f;

    private const int ScreenUnits = Screen.Width / 100;

    private readonly List<Transform> tiles;
    private readonly float depth;
    private readonly float tileWidth;
    private Vector2[] startPositions = [];

    internal ParallaxLayer(Transform layer)
    {
        depth = layer.Depth;
        tiles = [.. layer.Object.SelfAndDescendants()
            .Where(found => !found.Name.Contains(NotATile, StringComparison.Ordinal))
            .Select(found => found.Transform)
            .Reverse()];

        var width = layer.Object.GetInChildren<SpriteRenderer>()?.Bounds.Width ?? ScreenUnits;
        var widening = Widening(width);
        tileWidth = width * widening;
        var x = 0f;
        for (var i = 0; i < tiles.Count; i++)
        {
            x += tileWidth * i - LayoutOverlap;
            tiles[i].LocalScale = new Vector2(widening * layer.LocalScale.X, 1);
            tiles[i].LocalPosition = tiles[i].LocalPosition with { X = x };
        }
    }

    /// <summary>
    /// How wide a picture must start out to be <paramref name="tileWidth"/> wide once it is laid out.
    /// </summary>
    public static float WidthBeforeLayout(float tileWidth) => (tileWidth + ScreenUnits) / 2;

    internal void SavePositions() => startPositions = [.. tiles.Select(tile => tile.LocalPosition)];

    internal void LoadPositions()
    {
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].LocalPosition = startPositions[i];
        }
    }

    internal void Shift(float cameraX, float cameraStep, float smoothing)
    {
        var span = 2 * tileWidth - WrapOverlap;
        foreach (var tile in tiles)
        {
            var ahead = tile.Position.X - cameraX;
            var wrap = cameraStep > 0 ? (ahead < -tileWidth ? span : 0) : (ahead > tileWidth ? -span : 0);
            tile.LocalPosition += new Vector2((wrap - cameraStep * depth / smoothing) / tile.Parent!.WorldScale.X, 0);
        }
    }

    /// <summary>From 1, for a picture as wide as the screen, towards 2.</summary>
    private static float Widening(float width) => 2 - Math.Min(width, ScreenUnits) / Math.Max(width, ScreenUnits);
}

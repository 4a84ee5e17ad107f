using SkiaSharp;

namespace Pomi.Desktop;

/// <summary>A white square, from which fills are drawn in the same batch as everything else.</summary>
internal sealed class SolidArtwork : Artwork
{
    public static readonly SKRect Area = SKRect.Create(1, 1);

    public override Pixels Rasterise(Vector2 scale) => new(Area, Vector2.One, canvas => canvas.Clear(SKColors.White));
}

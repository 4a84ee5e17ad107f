using SkiaSharp;

namespace Pomi.Desktop;

/// <summary>Where a picture of fixed shape lies on a surface of any size: as large as fits, in the middle.</summary>
public readonly struct Letterbox
{
    /// <param name="view">The picture's size in its own units, whose origin is at the bottom left.</param>
    /// <param name="width">The surface's width in pixels, whose origin is at the top left.</param>
    /// <param name="height">The surface's height.</param>
    public Letterbox(Vector2 view, int width, int height)
    {
        var fitted = view * MathF.Min(width / view.X, height / view.Y);
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(fitted.X)), Math.Max(1, (int)MathF.Round(fitted.Y)));
        Area = SKRectI.Create(new SKPointI((width - size.Width) / 2, (height - size.Height) / 2), size);
        ToPixels = new Matrix3x2(size.Width / view.X, 0, 0, -size.Height / view.Y, Area.Left, Area.Bottom);
    }

    public SKRectI Area { get; }

    public Matrix3x2 ToPixels { get; }

    /// <summary>Pixels to one unit of the picture.</summary>
    public float Scale => MathF.Max(ToPixels.M11, -ToPixels.M22);

    public Vector2 ToView(Vector2 pixel) => (pixel - ToPixels.Translation) / new Vector2(ToPixels.M11, ToPixels.M22);
}

using SkiaSharp;

namespace Pomi.Desktop;

/// <summary>One letter in white, fattened by its outline if it has one, with the pen's place at the origin.</summary>
internal sealed class GlyphArtwork(SKFont font, int letter, float size, float outline) : Artwork
{
    private readonly SKPath shape = font.GetGlyphPath(font.GetGlyph(letter)) ?? new SKPath();
    private readonly float shrink = size / font.Size;

    public override Pixels Rasterise(Vector2 scale)
    {
        // The origin falls between pixels, so a letter put on a whole pixel is as crisp as it was rasterised.
        var ink = SKRect.Inflate(SKMatrix.CreateScale(shrink, shrink).MapRect(shape.Bounds), outline, outline);
        var area = new SKRect(
            (MathF.Floor(ink.Left * scale.X) - 1) / scale.X,
            (MathF.Floor(ink.Top * scale.Y) - 1) / scale.Y,
            (MathF.Ceiling(ink.Right * scale.X) + 1) / scale.X,
            (MathF.Ceiling(ink.Bottom * scale.Y) + 1) / scale.Y);
        return new Pixels(area, scale, Paint);
    }

    private void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(shrink);
        canvas.DrawPath(shape, paint);
        if (outline <= 0) return;

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2 * outline / shrink;
        canvas.DrawPath(shape, paint);
    }
}

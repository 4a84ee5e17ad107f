/*
 * Scales pictures into equal cells of a nearly square grid, on a black sheet that the caller then
 * owns. The first picture sets the shape of the cells, and the list must not be empty.
 */
using SkiaSharp;

namespace Pomi.Tools;

/// <summary>Several pictures of one size laid out in one, in reading order.</summary>
public static class ContactSheet
{
    private const int Gap = 6;
    private const int Width = 1920;

    public static SKBitmap Of(IReadOnlyList<SKBitmap> pictures)
    {
        // Five pictures give 3 columns and 2 rows.
        int columns = (int)Math.Ceiling(Math.Sqrt(pictures.Count));
        int rows = (pictures.Count + columns - 1) / columns;
        // Pictures are never enlarged. Three columns of 1280 x 720 give cells of 632 x 355.
        int width = Math.Min(pictures[0].Width, (Width - Gap) / columns - Gap);
        int height = width * pictures[0].Height / pictures[0].Width;

        var sheet = new SKBitmap(Gap + columns * (width + Gap), Gap + rows * (height + Gap), isOpaque: true);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromBitmap(picture);
            var (row, column) = Math.DivRem(index, columns);
            var cell = SKRect.Create(Gap + column * (width + Gap), Gap + row * (height + Gap), width, height);
            canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        return sheet;
    }
}

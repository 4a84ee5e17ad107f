/*
 * Compares red, green and blue separately, each within the tolerance; alpha is left out, so a
 * plain 0xRRGGBB, whose alpha is zero, can match an opaque pixel.
 */
using SkiaSharp;

namespace Pomi.Tests;

public static class PixelExtensions
{
    /// <summary>Whether a pixel is 0xRRGGBB but for rounding.</summary>
    public static bool IsNear(this SKColor pixel, uint rgb, int tolerance = 2) => pixel.IsNear(new SKColor(rgb), tolerance);

    public static bool IsNear(this SKColor pixel, SKColor other, int tolerance = 2)
    {
        int[] differences = [pixel.Red - other.Red, pixel.Green - other.Green, pixel.Blue - other.Blue];
        return differences.All(difference => Math.Abs(difference) <= tolerance);
    }
}

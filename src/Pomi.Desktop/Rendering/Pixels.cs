using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pomi.Desktop;

/// <summary>An artwork rasterised in memory with premultiplied alpha, on its way to a texture.</summary>
internal sealed class Pixels : IDisposable
{
    /// <summary>With its border, the most that every graphics card takes.</summary>
    private const int LongestSide = 4094;

    private readonly SKBitmap bitmap;
    private readonly SKRectI inked;

    /// <summary>
    /// Paints <paramref name="area"/>, fitted to whole pixels so that a tile fills its own to the edge.
    /// </summary>
    public Pixels(SKRect area, Vector2 scale, Action<SKCanvas> paint)
    {
        int width = (int)Math.Clamp(MathF.Round(area.Width * scale.X), 1, LongestSide);
        int height = (int)Math.Clamp(MathF.Round(area.Height * scale.Y), 1, LongestSide);
        var toPixels = SKMatrix.CreateTranslation(-area.Left, -area.Top)
            .PostConcat(SKMatrix.CreateScale(width / area.Width, height / area.Height));

        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Empty);
            canvas.SetMatrix(toPixels);
            paint(canvas);
        }

        inked = FindInk();
        Area = new SKRect(
            float.Lerp(area.Left, area.Right, (float)inked.Left / width),
            float.Lerp(area.Top, area.Bottom, (float)inked.Top / height),
            float.Lerp(area.Left, area.Right, (float)inked.Right / width),
            float.Lerp(area.Top, area.Bottom, (float)inked.Bottom / height));
    }

    /// <summary>Pixels rasterised before, with premultiplied alpha, all of which are kept.</summary>
    /// <param name="area">What they show, in the artwork's coordinates.</param>
    /// <param name="bitmap">Belongs to this from now on.</param>
    public Pixels(SKRect area, SKBitmap bitmap)
    {
        this.bitmap = bitmap;
        inked = SKRectI.Create(bitmap.Width, bitmap.Height);
        Area = area;
    }

    /// <summary>
    /// The part of the artwork that is kept. Empty margins are not, as they cost memory and fill rate.
    /// </summary>
    public SKRect Area { get; }

    public int Width => inked.Width;

    public int Height => inked.Height;

    public ReadOnlySpan<uint> Row(int y) => WholeRow(inked.Top + y).Slice(inked.Left, inked.Width);

    public void Dispose() => bitmap.Dispose();

    private ReadOnlySpan<uint> WholeRow(int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    private SKRectI FindInk()
    {
        var ink = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (int y = 0, height = bitmap.Height; y < height; y++)
        {
            var row = WholeRow(y);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            int last = row.LastIndexOfAnyExcept(0u);
            ink = new SKRectI(Math.Min(ink.Left, first), Math.Min(ink.Top, y), Math.Max(ink.Right, last + 1), y + 1);
        }

        if (ink.Width <= 0) return SKRectI.Create(1, 1);

        // One clear pixel stays all round, for the edge to fade into.
        return SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), SKRectI.Create(bitmap.Width, bitmap.Height));
    }
}

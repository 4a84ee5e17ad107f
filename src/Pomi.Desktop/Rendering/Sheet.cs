using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Pomi.Desktop;

/// <summary>A texture that is filled with rasters, shelf by shelf.</summary>
internal sealed class Sheet(GraphicsDevice device, int width, int height) : IDisposable
{
    /// <summary>Shelves come in multiples of this height, so that things of nearly one height share one.</summary>
    private const int ShelfStep = 16;

    private readonly List<SKRectI> freeShelves = [];
    private readonly List<(Raster Raster, long Pixels)> rasters = [];
    private int usedHeight;

    public Texture2D Texture { get; } = new(device, width, height);

    public long Bytes => (long)width * height * sizeof(uint);

    public long LastUsed { get; set; }

    public bool IsDisposed { get; private set; }

    public void Hold(Raster raster, SKSizeI size) => rasters.Add((raster, (long)size.Width * size.Height));

    /// <summary>Its rasters that have been drawn since that frame.</summary>
    public IEnumerable<Raster> DrawnSince(long frame) =>
        rasters.Where(held => held.Raster.LastDrawn >= frame).Select(held => held.Raster);

    /// <summary>The share of its pixels that hold rasters drawn since that frame.</summary>
    public float ShareDrawnSince(long frame) =>
        rasters.Where(held => held.Raster.LastDrawn >= frame).Sum(held => held.Pixels) / (float)(width * height);

    public bool TryReserve(SKSizeI size, out SKPointI place)
    {
        int shelfHeight = Math.Min((size.Height + ShelfStep - 1) / ShelfStep * ShelfStep, height);
        int index = freeShelves.FindIndex(free => free.Height == shelfHeight && free.Width >= size.Width);
        if (index < 0)
        {
            place = default;
            if (usedHeight + shelfHeight > height) return false;
            index = freeShelves.Count;
            freeShelves.Add(SKRectI.Create(0, usedHeight, width, shelfHeight));
            usedHeight += shelfHeight;
        }

        place = freeShelves[index].Location;
        freeShelves[index] = freeShelves[index] with { Left = place.X + size.Width };
        return true;
    }

    public void Dispose()
    {
        IsDisposed = true;
        Texture.Dispose();
    }
}

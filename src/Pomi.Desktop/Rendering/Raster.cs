using SkiaSharp;

namespace Pomi.Desktop;

/// <summary>An artwork at one detail: first only wanted, then perhaps ordered, and at last on a sheet.</summary>
internal sealed class Raster(Artwork artwork, Detail detail)
{
    public Artwork Artwork => artwork;

    public Detail Detail => detail;

    public int FramesWanted { get; set; }

    public long LastWanted { get; set; } = -1;

    public bool IsOrdered { get; set; }

    public Sheet? Sheet { get; set; }

    /// <summary>The frame that last drew it, itself or standing in for another detail.</summary>
    public long LastDrawn { get; set; } = -1;

    public bool IsReady => Sheet is { IsDisposed: false };

    /// <summary>What it shows, in the artwork's coordinates.</summary>
    public SKRect Area { get; set; }

    /// <summary>From the artwork's coordinates to those of the sheet's texture.</summary>
    public Matrix3x2 ToTexture { get; set; }
}

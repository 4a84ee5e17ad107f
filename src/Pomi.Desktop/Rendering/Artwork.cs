namespace Pomi.Desktop;

/// <summary>A drawing that can be rasterised at any scale, on any thread. Its coordinates run right and down.</summary>
internal abstract class Artwork
{
    /// <summary>The details it has been wanted at. They belong to the <see cref="RasterCache"/>.</summary>
    public List<Raster> Rasters { get; } = [];

    /// <param name="scale">Pixels to one of the artwork's own units.</param>
    public abstract Pixels Rasterise(Vector2 scale);
}

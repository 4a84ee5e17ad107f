using System.Runtime;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Pomi.Desktop;

/// <summary>Draws a <see cref="DrawList"/>, letterboxed, over the whole of the device's current target.</summary>
internal sealed class Painter(GraphicsDevice device, ArtLibrary library, bool isExact) : IDisposable
{
    /// <summary>
    /// Letters of no whole size, as those in the world or in mid-animation are, share rasters of this one.
    /// </summary>
    private const int SharedGlyphSize = 32;

    private const float Tolerance = 0.002f;

    private readonly QuadBatch batch = new(device);
    private readonly SolidArtwork solid = new();
    private Letterbox box;

    public RasterCache Cache { get; } = new(device, isExact);

    /// <inheritdoc cref="RasterCache.WarmUp"/>
    public void WarmUp(Sprite sprite) => Cache.WarmUp(library.Picture(sprite), sprite.PixelSize);

    /// <summary>
    /// From now on, each scene load of the current engine gives up what the last scene drew and the new one does not,
    /// and gives the freed memory back to the system before the new scene makes its rasters. The last scene's pictures
    /// were parsed into many megabytes that the collector would otherwise keep for later; compacted once, in a frame
    /// that is long anyway, they go back.
    /// </summary>
    public void FollowScenes() => Scene.Loaded.Add(_ =>
    {
        Cache.BeginScene();
        library.Forget();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    });

    public void Paint(DrawList list)
    {
        var target = SKRectI.Create(device.Viewport.Width, device.Viewport.Height);
        box = new Letterbox(list.Size, target.Width, target.Height);
        Cache.BeginFrame(box.Scale);

        // What has nothing to stand in for it, as in a scene's first frame, is made side by side first. Fills and
        // the bars are drawn with the solid.
        Cache.Want(solid, new Vector2(Cache.WindowScale));
        foreach (ref readonly var item in list.Items)
        {
            if (item.Kind == DrawKind.Sprite && PlaceSprite(item) is { } sprite)
            {
                Cache.Want(sprite.Artwork, sprite.Scale);
            }
            else if (item.Kind == DrawKind.Glyph)
            {
                var glyph = PlaceGlyph(item);
                Cache.Want(glyph.Artwork, glyph.Scale);
            }
        }

        Cache.MakeWanted();

        Rect? clip = null;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Clip != clip) batch.Clip = ToPixels((clip = item.Clip).Value);
            if (batch.Clip.Width <= 0 || batch.Clip.Height <= 0) continue;

            var tint = Premultiply(item.Color, item.IsAdditive);
            if (item.Kind == DrawKind.Sprite) AddSprite(item, tint);
            else if (item.Kind == DrawKind.Glyph) AddGlyph(item, tint);
            else AddFill(item.Placement * box.ToPixels, tint);
        }

        AddBars(target);
        device.Clear(Premultiply(list.Background.WithAlpha(1), isAdditive: false));
        batch.Flush();
    }

    public void Dispose()
    {
        Cache.Dispose();
        batch.Dispose();
    }

    private static Xna.Color Premultiply(Color color, bool isAdditive)
    {
        float alpha = MathF.Min(color.A, 1);
        return new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, isAdditive ? 0 : alpha);
    }

    private static Vector2 ScaleOf(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private static bool IsBetweenBorders(float from, float to, float firstBorder, float lastBorder, float length) =>
        firstBorder + lastBorder > 0 && from > firstBorder - 0.5f && to < length - lastBorder + 0.5f;

    private void AddSprite(in DrawItem item, Xna.Color tint)
    {
        if (PlaceSprite(item) is not { } placed) return;
        batch.Add(Cache.Find(placed.Artwork, placed.Scale), placed.Part, placed.ToPixels, tint);
    }

    private void AddGlyph(in DrawItem item, Xna.Color tint)
    {
        var placed = PlaceGlyph(item);
        var raster = Cache.Find(placed.Artwork, placed.Scale);
        batch.Add(raster, raster.Area, placed.ToPixels, tint);
    }

    /// <returns>
    /// The sprite's artwork, the part of it that shows, from that to the window's pixels, and the detail wanted;
    /// null when nothing of it shows.
    /// </returns>
    private (Artwork Artwork, SKRect Part, Matrix3x2 ToPixels, Vector2 Scale)? PlaceSprite(in DrawItem item)
    {
        var (sprite, source) = (item.Sprite!, item.Source);
        var size = sprite.PixelSize;
        var part = new SKRect(
            source.Min.X * size.X, (1 - source.Max.Y) * size.Y, source.Max.X * size.X, (1 - source.Min.Y) * size.Y);
        if (part.Width == 0 || part.Height == 0) return null;

        var toSquare = new Matrix3x2(
            1 / part.Width, 0, 0, -1 / part.Height, -part.Left / part.Width, part.Bottom / part.Height);
        var toPixels = toSquare * item.Placement * box.ToPixels;

        // The middle of a sliced picture is made to be stretched, and needs no more detail for it.
        var (scale, slice) = (ScaleOf(toPixels), sprite.Slice);
        if (IsBetweenBorders(part.Left, part.Right, slice.X, slice.Z, size.X)) scale.X = box.Scale;
        if (IsBetweenBorders(part.Top, part.Bottom, slice.W, slice.Y, size.Y)) scale.Y = box.Scale;
        return (library.Picture(sprite), part.Standardized, toPixels, scale);
    }

    private (Artwork Artwork, Matrix3x2 ToPixels, Vector2 Scale) PlaceGlyph(in DrawItem item)
    {
        var placement = item.Placement;
        float whole = MathF.Round(placement.M22);
        bool isAtRest = whole >= 1 && Vector4.Distance(
            new(placement.M11, placement.M12, placement.M21, placement.M22), new(whole, 0, 0, whole)) < Tolerance;

        int size = isAtRest ? (int)whole : SharedGlyphSize;
        var toPixels = Matrix3x2.CreateScale(1f / size, -1f / size) * placement * box.ToPixels;
        if (isAtRest) toPixels.Translation = Vector2.Round(toPixels.Translation);

        return (library.Glyph(item.Glyph, size, item.Thickening), toPixels, ScaleOf(toPixels));
    }

    private void AddFill(in Matrix3x2 toPixels, Xna.Color tint) =>
        batch.Add(Cache.Find(solid, new Vector2(Cache.WindowScale)), SolidArtwork.Area, toPixels, tint);

    /// <summary>Blacks out the two bars, which is less to fill than the background between them would be.</summary>
    private void AddBars(SKRectI target)
    {
        var area = box.Area;
        ReadOnlySpan<SKRectI> bars = area.Width < target.Width
            ? [target with { Right = area.Left }, target with { Left = area.Right }]
            : [target with { Bottom = area.Top }, target with { Top = area.Bottom }];
        batch.Clip = target;
        foreach (var bar in bars)
        {
            AddFill(new Matrix3x2(bar.Width, 0, 0, bar.Height, bar.Left, bar.Top), Xna.Color.Black);
        }
    }

    private SKRectI ToPixels(Rect clip)
    {
        var pixels = clip.Transformed(box.ToPixels);
        var rounded = SKRectI.Round(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
        return SKRectI.Intersect(rounded, box.Area);
    }
}

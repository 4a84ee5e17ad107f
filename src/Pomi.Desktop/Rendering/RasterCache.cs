using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;

namespace Pomi.Desktop;

/// <summary>
/// Finds each artwork a raster for the scale it is shown at. A near one stands in while the right one is made in the
/// background, and a scale that is only passed through gets none of its own.
/// </summary>
/// <param name="device">Where the textures are made.</param>
/// <param name="isExact">Never to use a stand-in: for pictures that must come out the same every time.</param>
internal sealed class RasterCache(GraphicsDevice device, bool isExact) : IDisposable
{
    /// <summary>
    /// The frames for which a detail, or a new window size, must be wanted before it is worth having.
    /// </summary>
    private const int SettleFrames = 10;

    private const int UploadPixelsPerFrame = 512 * 1024;

    /// <summary>The rasters that are made and wait to go on their sheets, at most.</summary>
    private const int MadeAhead = 2;

    /// <summary>
    /// Texture memory at a window scale of 1. It grows with the window's area. What a scene draws is kept whatever
    /// this says; beyond it, what has not been drawn for a moment goes, as it is read back from the store in no time
    /// when it is wanted again.
    /// </summary>
    private const long Budget = 16 * 1024 * 1024;

    /// <summary>
    /// A picture of more pixels than this is warmed up at half its size, as its scale is only a guess.
    /// </summary>
    private const float LargeArea = 512 * 512;

    private readonly Atlas atlas = new(device);
    private readonly BackgroundRasteriser background = new();
    private readonly HashSet<Raster> wanted = [];
    private long frame;
    private long latestCompaction;
    private float latestWindowScale;
    private long latestResize;
    private bool isSceneNew;

    /// <summary>
    /// The window scale that details are counted from. It lags behind a window that is being resized.
    /// </summary>
    public float WindowScale { get; private set; }

    public long TextureBytes => atlas.Bytes;

    /// <summary>How many rasters have been made so far.</summary>
    public int RasterCount { get; private set; }

    public void BeginFrame(float windowScale)
    {
        frame++;
        FollowWindow(windowScale);
        long budget = (long)(Budget * Math.Max(1, WindowScale * WindowScale));
        atlas.Trim(budget, frame);
        Compact(budget);
        for (int uploaded = 0; uploaded < UploadPixelsPerFrame && background.TryTake(out var result);)
        {
            using var pixels = result.Pixels;
            result.Raster.IsOrdered = false;
            if (result.WindowScale != WindowScale || result.Raster.IsReady) continue;
            Keep(result.Raster, pixels);
            uploaded += pixels.Width * pixels.Height;
        }
    }

    /// <summary>Has a picture that may soon be drawn parsed and rasterised in the background.</summary>
    public void WarmUp(Artwork artwork, Vector2 size)
    {
        if (isExact || NearestReady(artwork, default) is not null) return;
        int step = size.X * size.Y > LargeArea ? -Detail.StepsPerDoubling : 0;
        Order(RasterOf(artwork, new Detail(step, step)), isUrgent: false);
    }

    /// <summary>Notes what the frame will draw, before it is drawn. Every picture of the frame is to be noted.</summary>
    public void Want(Artwork artwork, Vector2 scale)
    {
        var raster = RasterOf(artwork, Detail.For(scale / WindowScale));
        var drawn = raster.IsReady ? raster : isExact ? null : NearestReady(artwork, raster.Detail);
        if (drawn is null) wanted.Add(raster);
        else MarkDrawn(drawn); // in use before the frame makes room for what it lacks
    }

    /// <summary>
    /// A new scene has begun: its first frame gives up all that the last scene drew and it does not, before it makes
    /// what it lacks, rather than keep it for a while as it would within a scene. Kept, the last scene's textures
    /// would stand beside the new one's at the moment when it makes the most of them; and a scene that is come back
    /// to reads its rasters back from the store.
    /// </summary>
    public void BeginScene() => isSceneNew = true;

    /// <summary>Makes what the frame wants and has nothing to stand in for.</summary>
    public void MakeWanted()
    {
        if (isSceneNew) atlas.DropAllBut(frame);
        isSceneNew = false;

        if (wanted.Count < 2)
        {
            wanted.Clear();
            return;
        }

        Raster[] rasters = [.. wanted];
        wanted.Clear();
        Make(rasters);
    }

    /// <param name="artwork">What is to be drawn in this frame.</param>
    /// <param name="scale">Pixels to one of its units.</param>
    public Raster Find(Artwork artwork, Vector2 scale)
    {
        var raster = RasterOf(artwork, Detail.For(scale / WindowScale));
        if (!raster.IsReady) raster = isExact ? MakeNow(raster) : StandInFor(raster);
        MarkDrawn(raster);
        return raster;
    }

    public void Dispose()
    {
        background.Dispose();
        atlas.Dispose();
    }

    /// <summary>
    /// Makes the rasters side by side on the cores, and puts each on its sheet as soon as it is made: held until the
    /// last was made, a scene's first rasters would be tens of megabytes of pixels at once. What cannot be made is left
    /// for <see cref="Find"/> to report.
    /// </summary>
    private void Make(IReadOnlyList<Raster> rasters)
    {
        using var stop = new CancellationTokenSource();
        using var made = new BlockingCollection<(Raster Raster, Pixels Pixels)>(MadeAhead);
        var making = Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(rasters, new ParallelOptions { CancellationToken = stop.Token }, raster =>
                {
                    Pixels pixels;
                    try
                    {
                        pixels = raster.Artwork.Rasterise(raster.Detail.Scale * WindowScale);
                    }
                    catch (AssetException)
                    {
                        return; // Find tries again, and says what is broken.
                    }

                    try
                    {
                        made.Add((raster, pixels), stop.Token);
                    }
                    catch (OperationCanceledException)
                    {
                        pixels.Dispose();
                        throw;
                    }
                });
            }
            finally
            {
                made.CompleteAdding();
            }
        });

        try
        {
            foreach (var (raster, pixels) in made.GetConsumingEnumerable())
            {
                using (pixels) Keep(raster, pixels);
            }
        }
        catch
        {
            // The makers stop rather than wait for room that no one makes.
            stop.Cancel();
            throw;
        }
        finally
        {
            Task.WaitAny(making); // which, unlike Wait, does not throw what the makers threw
            while (made.TryTake(out var left)) left.Pixels.Dispose();
        }

        making.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Over the budget, gives up the pages that are mostly unused and makes again what is drawn from them, on fresh
    /// pages before the frame is drawn, so that nothing stands in for it meanwhile. Not more often than the pages'
    /// use is counted over.
    /// </summary>
    private void Compact(long budget)
    {
        if (atlas.Bytes <= budget || frame - latestCompaction <= Atlas.PackingFrames) return;
        var drawn = atlas.GiveUpSparsePages(frame);
        if (drawn.Count == 0) return;
        latestCompaction = frame;
        Make(drawn);
    }

    private void MarkDrawn(Raster raster)
    {
        raster.Sheet!.LastUsed = frame;
        raster.LastDrawn = frame;
    }

    private static Raster RasterOf(Artwork artwork, Detail detail)
    {
        foreach (var raster in artwork.Rasters)
        {
            if (raster.Detail == detail) return raster;
        }

        artwork.Rasters.Add(new Raster(artwork, detail));
        return artwork.Rasters[^1];
    }

    private static Raster? NearestReady(Artwork artwork, Detail wanted)
    {
        Raster? nearest = null;
        foreach (var raster in artwork.Rasters)
        {
            if (!raster.IsReady) continue;
            if (nearest is null || raster.Detail.DistanceTo(wanted) < nearest.Detail.DistanceTo(wanted))
            {
                nearest = raster;
            }
        }

        return nearest;
    }

    private Raster StandInFor(Raster wanted)
    {
        if (NearestReady(wanted.Artwork, wanted.Detail) is not { } nearest) return MakeNow(wanted);
        if (nearest.Detail.Serves(wanted.Detail)) return nearest;

        if (wanted.LastWanted != frame) wanted.FramesWanted++;
        wanted.LastWanted = frame;

        int shortfall = nearest.Detail.ShortOf(wanted.Detail);
        if (shortfall > 2 * Detail.StepsPerDoubling) return MakeNow(wanted);
        if (shortfall >= Detail.StepsPerDoubling || wanted.FramesWanted >= SettleFrames) Order(wanted, isUrgent: true);
        return nearest;
    }

    private void Order(Raster raster, bool isUrgent)
    {
        if (raster.IsOrdered) return;
        raster.IsOrdered = true;
        background.Add(raster, WindowScale, isUrgent);
    }

    private Raster MakeNow(Raster raster)
    {
        using var pixels = raster.Artwork.Rasterise(raster.Detail.Scale * WindowScale);
        Keep(raster, pixels);
        return raster;
    }

    private void Keep(Raster raster, Pixels pixels)
    {
        atlas.Add(raster, pixels, frame);
        raster.FramesWanted = 0;
        RasterCount++;
    }

    private void FollowWindow(float windowScale)
    {
        if (windowScale != latestWindowScale) (latestWindowScale, latestResize) = (windowScale, frame);
        bool hasSettled = isExact || WindowScale == 0 || frame - latestResize >= SettleFrames;
        if (windowScale == WindowScale || !hasSettled) return;

        WindowScale = windowScale;
        atlas.Clear();
    }
}

using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Pomi.Desktop;

/// <summary>The textures that rasters live on: small ones share pages, and a large one has a sheet to itself.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSide = 1024;
    private const int LargestSharedSide = 512;
    private const int StagingPixels = 256 * 1024;

    /// <summary>
    /// A page is packed again only for what has been drawn from it over this many frames, as an animation comes back
    /// to its frames and a backdrop to its details within a few seconds: what was given up and is wanted again costs a
    /// frame to make.
    /// </summary>
    public const int PackingFrames = 180;

    /// <summary>A page of which less than this share is drawn from is sparse.</summary>
    private const float SparseShare = 0.5f;

    /// <summary>Within a scene, a sheet drawn from within this many frames counts as in use.</summary>
    private const int RecentFrames = 20;

    private readonly List<Sheet> sheets = [];
    private readonly List<Sheet> pages = [];
    private readonly uint[] staging = new uint[StagingPixels];
    private long lastPageTurn;
    private long latestBudget = long.MaxValue;

    public long Bytes { get; private set; }

    public void Add(Raster raster, Pixels pixels, long frame)
    {
        var size = new SKSizeI(pixels.Width + 2, pixels.Height + 2);
        var sheet = Reserve(size, frame, out var place);
        Upload(pixels, sheet.Texture, place);
        sheet.LastUsed = frame;
        sheet.Hold(raster, size);

        raster.Sheet = sheet;
        raster.Area = pixels.Area;
        raster.ToTexture = Matrix3x2.CreateTranslation(-pixels.Area.Left, -pixels.Area.Top)
            * Matrix3x2.CreateScale(pixels.Width / pixels.Area.Width, pixels.Height / pixels.Area.Height)
            * Matrix3x2.CreateTranslation(place.X + 1, place.Y + 1)
            * Matrix3x2.CreateScale(1f / sheet.Texture.Width, 1f / sheet.Texture.Height);
    }

    /// <summary>
    /// Gives up sheets until the rest fit the budget or are in use, the longest unused first. To be called between
    /// frames, as a page may go that the frame is drawing from.
    /// </summary>
    public void Trim(long budget, long frame)
    {
        latestBudget = budget;
        DropStale(frame);

        // One raster in use keeps a whole page of stale ones, so pages are also turned over by age, slowly.
        if (pages.Count == 0 || pages.Count * pages[0].Bytes <= budget || frame - lastPageTurn <= RecentFrames) return;
        lastPageTurn = frame;
        Remove(pages[0]);
    }

    /// <summary>
    /// Gives up the sparse pages, if there are two or more, and gives the rasters on them that are in use. Within a
    /// scene, pages fill with details that were passed through and pictures that have gone, while one raster in use
    /// keeps a whole page: what is drawn from the sparse ones fits on fewer once it is made again. To be called
    /// between frames.
    /// </summary>
    public List<Raster> GiveUpSparsePages(long frame)
    {
        long since = frame - PackingFrames;
        var sparse = pages.Where(page => page.ShareDrawnSince(since) < SparseShare).ToList();

        // Packed again on shelves, what is drawn takes up to twice its own pixels: it must fit on fewer pages.
        float drawn = sparse.Sum(page => page.ShareDrawnSince(since));
        if (sparse.Count < 2 || drawn / SparseShare > sparse.Count - 1) return [];

        var inUse = sparse.SelectMany(page => page.DrawnSince(since)).ToList();
        sparse.ForEach(Remove);
        return inUse;
    }

    public void Clear()
    {
        while (sheets.Count > 0) Remove(sheets[^1]);
    }

    public void Dispose() => Clear();

    private Sheet Reserve(SKSizeI size, long frame, out SKPointI place)
    {
        bool isShared = size.Width <= LargestSharedSide && size.Height <= LargestSharedSide;
        for (int i = 0; isShared && i < pages.Count; i++)
        {
            if (pages[i].TryReserve(size, out place)) return pages[i];
        }

        // What is stale goes before more is taken, as when a scene's first frame comes with many new rasters.
        DropStale(frame);

        var sheet = isShared ? new Sheet(device, PageSide, PageSide) : new Sheet(device, size.Width, size.Height);
        sheets.Add(sheet);
        if (isShared) pages.Add(sheet);
        Bytes += sheet.Bytes;
        sheet.TryReserve(size, out place);
        return sheet;
    }

    /// <summary>Over the budget, gives up the sheets that have gone unused for a while, the longest unused first.</summary>
    /// <param name="frame">The frame being drawn.</param>
    public void DropStale(long frame)
    {
        while (Bytes > latestBudget)
        {
            var stalest = sheets[0];
            foreach (var sheet in sheets)
            {
                if (sheet.LastUsed < stalest.LastUsed) stalest = sheet;
            }

            if (frame - stalest.LastUsed <= RecentFrames) break;
            Remove(stalest);
        }
    }

    /// <summary>Gives up every sheet that the frame does not draw from, whatever the budget.</summary>
    public void DropAllBut(long frame)
    {
        foreach (var sheet in sheets.Where(sheet => sheet.LastUsed < frame).ToList()) Remove(sheet);
    }

    private void Remove(Sheet sheet)
    {
        sheets.Remove(sheet);
        pages.Remove(sheet);
        Bytes -= sheet.Bytes;
        sheet.Dispose();
    }

    /// <summary>
    /// Copies the pixels with their outermost ones repeated all round. Filtering at an edge then finds neither a
    /// neighbour nor emptiness, which is what would show as a seam between tiles.
    /// </summary>
    private void Upload(Pixels pixels, Texture2D texture, SKPointI place)
    {
        int width = pixels.Width + 2, height = pixels.Height + 2;
        int stripHeight = staging.Length / width;
        for (int top = 0; top < height; top += stripHeight)
        {
            int rows = Math.Min(stripHeight, height - top);
            for (int row = 0; row < rows; row++)
            {
                var source = pixels.Row(Math.Clamp(top + row - 1, 0, pixels.Height - 1));
                var target = staging.AsSpan(row * width, width);
                source.CopyTo(target[1..]);
                target[0] = source[0];
                target[^1] = source[^1];
            }

            texture.SetData(0, new Xna.Rectangle(place.X, place.Y + top, width, rows), staging, 0, rows * width);
        }
    }
}

using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Pomi.Desktop;

/// <summary>
/// Collects a frame's quads and draws them with one call for each run that shares a sheet. A quad joins an earlier
/// run of its sheet when nothing added since then covers any of its pixels, which leaves the picture as it would be
/// in order: a draw call costs far more than a quad, above all under software OpenGL.
/// </summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int MostQuadsInRun = 4096;

    /// <summary>How many of the latest quads a new one is checked against for a run to join.</summary>
    private const int LookBack = 256;

    /// <summary>In pixels, well above the rounding of a quad's corners and well below a pixel.</summary>
    private const float EdgeTolerance = 1f / 32;

    private static readonly short[] Corners = [0, 1, 2, 2, 1, 3];

    private readonly short[] indices =
        [.. Enumerable.Range(0, MostQuadsInRun * 6).Select(index => (short)(index / 6 * 4 + Corners[index % 6]))];

    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Run> runs = [];
    private readonly List<Run> spareRuns = [];
    private readonly List<SKRect> bounds = [];
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096];
    private VertexPositionColorTexture[] ordered = new VertexPositionColorTexture[4096];
    private int quadCount;

    /// <summary>The pixels that the quads added from now on may touch.</summary>
    public SKRectI Clip { get; set; }

    /// <param name="raster">What to draw from.</param>
    /// <param name="part">The part to draw, in the artwork's coordinates.</param>
    /// <param name="toPixels">From the artwork's coordinates to the target's.</param>
    /// <param name="tint">Premultiplied. An alpha of 0 with some colour adds light.</param>
    public void Add(Raster raster, SKRect part, in Matrix3x2 toPixels, Xna.Color tint)
    {
        var area = raster.Area;
        float left = MathF.Max(part.Left, area.Left), right = MathF.Min(part.Right, area.Right);
        float top = MathF.Max(part.Top, area.Top), bottom = MathF.Min(part.Bottom, area.Bottom);
        if (left >= right || top >= bottom) return;

        if ((quadCount + 1) * 4 > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        var toTexture = raster.ToTexture;
        var box = SKRect.Empty;
        ReadOnlySpan<Vector2> corners = [new(left, top), new(right, top), new(left, bottom), new(right, bottom)];
        for (int i = 0; i < corners.Length; i++)
        {
            var place = Vector2.Transform(corners[i], toPixels);
            vertices[quadCount * 4 + i] = new(new Vector3(place, 0), tint, Vector2.Transform(corners[i], toTexture));
            box = i == 0 ? new SKRect(place.X, place.Y, place.X, place.Y) : Grow(box, place);
        }

        // A pixel is filled by the quad that covers its centre, so quads that share an edge share no pixel; a little
        // more allows for rounding.
        box.Inflate(EdgeTolerance, EdgeTolerance);
        box.Intersect(Clip);
        bounds.Add(box);
        RunFor(raster.Sheet!, box).Quads.Add(quadCount++);
    }

    /// <summary>Draws what has been added, and forgets it.</summary>
    public void Flush()
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();

        if (ordered.Length < vertices.Length) ordered = new VertexPositionColorTexture[vertices.Length];
        int start = 0;
        foreach (var run in runs)
        {
            foreach (int quad in run.Quads)
            {
                vertices.AsSpan(quad * 4, 4).CopyTo(ordered.AsSpan(start));
                start += 4;
            }

            int count = run.Quads.Count * 4;
            device.Textures[0] = run.Sheet.Texture;
            device.ScissorRectangle = new Xna.Rectangle(run.Clip.Left, run.Clip.Top, run.Clip.Width, run.Clip.Height);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, ordered, start - count, count, indices, 0, count / 2);
            run.Quads.Clear();
        }

        spareRuns.AddRange(runs);
        runs.Clear();
        bounds.Clear();
        quadCount = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
    }

    private static SKRect Grow(SKRect box, Vector2 place) => new(
        MathF.Min(box.Left, place.X), MathF.Min(box.Top, place.Y),
        MathF.Max(box.Right, place.X), MathF.Max(box.Bottom, place.Y));

    /// <summary>The latest run of the sheet and the clip that nothing since covers the box in, or a new one.</summary>
    private Run RunFor(Sheet sheet, SKRect box)
    {
        int looked = 0;
        for (int i = runs.Count - 1; i >= 0 && looked < LookBack; i--)
        {
            var run = runs[i];
            if (run.Sheet == sheet && run.Clip == Clip && run.Quads.Count < MostQuadsInRun) return run;
            foreach (int quad in run.Quads)
            {
                if (bounds[quad].IntersectsWith(box)) return Begin(sheet);
            }

            looked += run.Quads.Count;
        }

        return Begin(sheet);
    }

    private Run Begin(Sheet sheet)
    {
        Run run;
        if (spareRuns.Count > 0)
        {
            run = spareRuns[^1];
            spareRuns.RemoveAt(spareRuns.Count - 1);
        }
        else
        {
            run = new Run();
        }

        (run.Sheet, run.Clip) = (sheet, Clip);
        runs.Add(run);
        return run;
    }

    private sealed class Run
    {
        public Sheet Sheet { get; set; } = null!;

        public SKRectI Clip { get; set; }

        public List<int> Quads { get; } = [];
    }
}

using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Pomi.Desktop;

/// <summary>Collects a frame's quads and draws them in order, with one call for each run that shares a sheet.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int MostQuadsInRun = 4096;

    private static readonly short[] Corners = [0, 1, 2, 2, 1, 3];

    private readonly short[] indices =
        [.. Enumerable.Range(0, MostQuadsInRun * 6).Select(index => (short)(index / 6 * 4 + Corners[index % 6]))];

    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Run> runs = [];
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096];
    private int vertexCount;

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

        if (runs.Count == 0 || !Continues(runs[^1], raster.Sheet!)) runs.Add(new Run(raster.Sheet!, Clip, vertexCount));
        if (vertexCount == vertices.Length) Array.Resize(ref vertices, vertexCount * 2);

        var toTexture = raster.ToTexture;
        ReadOnlySpan<Vector2> corners = [new(left, top), new(right, top), new(left, bottom), new(right, bottom)];
        foreach (var corner in corners)
        {
            var place = new Vector3(Vector2.Transform(corner, toPixels), 0);
            vertices[vertexCount++] = new(place, tint, Vector2.Transform(corner, toTexture));
        }
    }

    /// <summary>Draws what has been added, and forgets it.</summary>
    public void Flush()
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        for (int i = 0; i < runs.Count; i++)
        {
            var (sheet, clip, start) = runs[i];
            int count = (i + 1 < runs.Count ? runs[i + 1].Start : vertexCount) - start;
            device.Textures[0] = sheet.Texture;
            device.ScissorRectangle = new Xna.Rectangle(clip.Left, clip.Top, clip.Width, clip.Height);
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, start, count, indices, 0, count / 2);
        }

        runs.Clear();
        vertexCount = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
    }

    private bool Continues(Run run, Sheet sheet) =>
        run.Sheet == sheet && run.Clip == Clip && vertexCount - run.Start < MostQuadsInRun * 4;

    private readonly record struct Run(Sheet Sheet, SKRectI Clip, int Start);
}

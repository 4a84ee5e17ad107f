using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Pomi.Desktop;

/// <summary>Draws frames as the window would, with no display. All of a process's must share one thread.</summary>
public sealed class Offscreen : IDisposable
{
    public const int LongestSide = 16384;

    /// <summary>MonoGame can be started only once in a process.</summary>
    private static readonly Lazy<GraphicsGame> Game = new(Open);

    private RenderTarget2D? target;

    /// <param name="assets">Where the art is.</param>
    /// <param name="isExact">To wait for every raster, where the window would let a near one stand in.</param>
    /// <exception cref="SetupException">The machine cannot draw.</exception>
    public Offscreen(IAssetSource assets, bool isExact = true) =>
        Painter = new Painter(Device, new ArtLibrary(assets), isExact);

    internal GraphicsDevice Device => Game.Value.GraphicsDevice;

    internal Painter Painter { get; }

    /// <inheritdoc cref="Painter.FollowScenes"/>
    public void FollowScenes() => Painter.FollowScenes();

    public static void SavePng(SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Writes a picture of the list: of the list's own size, or letterboxed in another.</summary>
    public void SavePng(DrawList list, string path, Vector2? size = null)
    {
        using var picture = Capture(list, size);
        SavePng(picture, path);
    }

    /// <summary>A picture of the list: of the list's own size, or letterboxed in another.</summary>
    public SKBitmap Capture(DrawList list, Vector2? size = null)
    {
        Draw(list, size);
        var picture = new SKBitmap(target!.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var bytes = new byte[picture.ByteCount];
        target.GetData(bytes);
        bytes.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    /// <summary>Draws the list and waits until the last pixel is done, for measuring.</summary>
    public void Draw(DrawList list, Vector2? size = null)
    {
        Begin(size ?? list.Size);
        Painter.Paint(list);
        Finish();
    }

    public void Dispose()
    {
        Painter.Dispose();
        target?.Dispose();
    }

    /// <summary>Points the device at a target of some size.</summary>
    internal void Begin(Vector2 size)
    {
        var (width, height) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        if (Math.Min(width, height) < 1 || Math.Max(width, height) > LongestSide)
        {
            throw new SetupException($"Cannot draw {width} x {height} pixels: keep each side from 1 to {LongestSide}.");
        }

        if (target?.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget2D(
                Device, width, height, false, default, default, 0, RenderTargetUsage.PreserveContents);
        }

        Device.SetRenderTarget(target);
    }

    /// <summary>Waits for the drawing to be done. Presenting is also when disposed textures are really freed.</summary>
    internal void Finish()
    {
        Device.SetRenderTarget(null);
        Device.Present();
        Sdl.FinishDrawing();
    }

    private static GraphicsGame Open()
    {
        Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
        var game = new GraphicsGame();
        game.Open();
        return game;
    }
}

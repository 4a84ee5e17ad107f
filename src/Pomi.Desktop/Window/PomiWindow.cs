using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Pomi.Desktop;

/// <summary>The game's window. It steps an engine at the game's pace, and shows what that draws.</summary>
internal sealed class PomiWindow : GraphicsGame
{
    private const string IconPath = "art/UI/app_icon.svg";
    private const int IconSide = 128;

    /// <summary>
    /// On a large display the window opens larger, in half steps, while it covers at most this share.
    /// </summary>
    private const float DisplayShare = 0.75f;

    private readonly FramePacer pacer = new();
    private readonly Engine engine;
    private readonly ArtLibrary library;
    private readonly WindowInput input;
    private readonly FrameTrace trace = FrameTrace.FromEnvironment();
    private Task<SKBitmap>? icon;
    private long lastUpdate;

    public PomiWindow(Engine engine, ArtLibrary library)
    {
        (this.engine, this.library) = (engine, library);
        Window.Title = "Pomi";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;

        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        float fit = MathF.Min((float)display.Width / Screen.Width, (float)display.Height / Screen.Height);
        float scale = MathF.Max(MathF.Min(fit, 1), MathF.Floor(2 * fit * DisplayShare) / 2);
        Graphics.PreferredBackBufferWidth = (int)(Screen.Width * scale);
        Graphics.PreferredBackBufferHeight = (int)(Screen.Height * scale);
        Open();

        Painter = new Painter(GraphicsDevice, library, isExact: false);
        input = new WindowInput(
            engine.Input, () => GraphicsDevice.PresentationParameters.Bounds.Size.ToVector2().ToNumerics());
    }

    /// <summary>Raised once for each time the engine is stepped.</summary>
    public event Action? Stepped;

    public Painter Painter { get; }

    /// <summary>Connects to the display, which must come before anything else of the window's.</summary>
    /// <exception cref="SetupException">There is none.</exception>
    public static void RequireDisplay()
    {
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Left to itself, SDL falls back on a driver that shows nothing.
        bool IsUnseen() => Sdl.VideoDriver is "offscreen" or "dummy" or "evdev"
            && Sdl.VideoDriver != Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        using var muted = NativeChatter.Mute();
        if (Sdl.Init(Sdl.Video) != 0 || IsUnseen())
        {
            throw new SetupException("Cannot open a window: start Pomi from a desktop, or set DISPLAY.");
        }
    }

    protected override void BeginRun()
    {
        Sdl.SetWindowMinimumSize(Window.Handle, Screen.Width / 4, Screen.Height / 4);

        // Drawn on another thread, the icon does not hold up the first frame.
        icon = Task.Run(() => library.Picture(IconPath).ToBitmap(new Vector2(IconSide), SKAlphaType.Unpremul));
        lastUpdate = Stopwatch.GetTimestamp();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (icon is { IsCompleted: true }) SetIcon(icon);

        // MonoGame updates once before its loop, with no frame drawn after: the first steps wait for one that is.
        if (gameTime.TotalGameTime == TimeSpan.Zero) return;
        long now = Stopwatch.GetTimestamp();
        int frames = pacer.Advance(Stopwatch.GetElapsedTime(lastUpdate, now));
        lastUpdate = now;
        for (int i = 0; i < frames && !engine.IsQuitRequested; i++)
        {
            engine.Step();
            Stepped?.Invoke();
        }

        if (engine.IsQuitRequested) Exit();
        if (frames > 0) return;

        SuppressDraw();
        Thread.Sleep(pacer.UntilNextFrame);
    }

    protected override void Draw(Xna.GameTime gameTime) => Painter.Paint(engine.Draw());

    protected override void EndDraw()
    {
        base.EndDraw();
        trace.Shown(lastUpdate, engine);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            Painter.Dispose();
            trace.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <exception cref="AssetException">The icon is broken.</exception>
    private void SetIcon(Task<SKBitmap> drawn)
    {
        icon = null;
        using var bitmap = drawn.GetAwaiter().GetResult();
        Sdl.SetWindowIcon(Window.Handle, bitmap.GetPixels(), IconSide);
    }
}

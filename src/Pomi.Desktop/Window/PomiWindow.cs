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

    /// <summary>Pixels of a window that must lie on a display for it to open where it was left.</summary>
    private const int KeptInView = 64;

    /// <summary>Frames after a move until the window manager has placed the window.</summary>
    private const int FramesToSettle = 10;

    /// <summary>
    /// On a large display the window opens larger, in half steps, while it covers at most this share.
    /// </summary>
    private const float DisplayShare = 0.75f;

    private readonly FramePacer pacer = new();
    private readonly Engine engine;
    private readonly ArtLibrary library;
    private readonly WindowInput input;
    private readonly FrameTrace trace = FrameTrace.FromEnvironment();
    private readonly string placementPath;
    private Task<SKBitmap>? icon;
    private long lastUpdate;
    private WindowPlacement? onDesktop;
    private Xna.Point? placeWanted;
    private int framesShown;

    /// <param name="placementPath">The file that keeps the window's place from one run to the next.</param>
    public PomiWindow(Engine engine, ArtLibrary library, string placementPath)
    {
        (this.engine, this.library, this.placementPath) = (engine, library, placementPath);
        Window.Title = "Pomi";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;

        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        float fit = MathF.Min((float)display.Width / Screen.Width, (float)display.Height / Screen.Height);
        float scale = MathF.Max(MathF.Min(fit, 1), MathF.Floor(2 * fit * DisplayShare) / 2);
        var left = WindowPlacement.Read(placementPath);
        onDesktop = left is not null && left.IsOnAny(Sdl.Displays, KeptInView) ? left : null;
        Graphics.PreferredBackBufferWidth = Math.Min(left?.Width ?? (int)(Screen.Width * scale), display.Width);
        Graphics.PreferredBackBufferHeight = Math.Min(left?.Height ?? (int)(Screen.Height * scale), display.Height);
        Graphics.HardwareModeSwitch = false;
        if (left is { IsFullScreen: true })
        {
            (Graphics.PreferredBackBufferWidth, Graphics.PreferredBackBufferHeight) = (display.Width, display.Height);
            Graphics.IsFullScreen = true;
        }

        Open();
        if (onDesktop is not null && !Graphics.IsFullScreen) MoveTo(new Xna.Point(onDesktop.X, onDesktop.Y));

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

    /// <summary>Where and how large the window is on the desktop, and whether it fills the screen now.</summary>
    public WindowPlacement? Placement => onDesktop is null ? null : onDesktop with { IsFullScreen = Graphics.IsFullScreen };

    protected override void Update(Xna.GameTime gameTime)
    {
        if (icon is { IsCompleted: true }) SetIcon(icon);
        if (input.TakeFullScreenToggle()) ToggleFullScreen();
        if (placeWanted is { } wanted && ++framesShown == FramesToSettle) Correct(wanted);
        if (!Graphics.IsFullScreen && placeWanted is null) KeepPlace();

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

    /// <summary>Fills the display that the window is on, or goes back to where the window was on the desktop.</summary>
    private void ToggleFullScreen()
    {
        if (Graphics.IsFullScreen && onDesktop is { } before)
        {
            (Graphics.PreferredBackBufferWidth, Graphics.PreferredBackBufferHeight) = (before.Width, before.Height);
            Graphics.IsFullScreen = false;
            Graphics.ApplyChanges();
            MoveTo(new Xna.Point(before.X, before.Y));
            return;
        }

        KeepPlace();
        var display = GraphicsDevice.Adapter.CurrentDisplayMode;
        (Graphics.PreferredBackBufferWidth, Graphics.PreferredBackBufferHeight) = (display.Width, display.Height);
        Graphics.IsFullScreen = !Graphics.IsFullScreen;
        Graphics.ApplyChanges();
    }

    /// <summary>
    /// Moves the window, and again once it has settled: a window manager may place a window by its frame until it
    /// has framed it, and by its inside after.
    /// </summary>
    private void MoveTo(Xna.Point place)
    {
        Window.Position = place;
        (placeWanted, framesShown) = (place, 0);
    }

    private void Correct(Xna.Point wanted)
    {
        Window.Position = wanted;
        placeWanted = null;
    }

    private void KeepPlace()
    {
        var (place, size) = (Window.Position, Window.ClientBounds);
        if (size.Width > 0 && size.Height > 0) onDesktop = new(place.X, place.Y, size.Width, size.Height, false);
    }

    /// <exception cref="AssetException">The icon is broken.</exception>
    private void SetIcon(Task<SKBitmap> drawn)
    {
        icon = null;
        using var bitmap = drawn.GetAwaiter().GetResult();
        Sdl.SetWindowIcon(Window.Handle, bitmap.GetPixels(), IconSide);
    }
}

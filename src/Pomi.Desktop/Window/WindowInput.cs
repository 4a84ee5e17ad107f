/*
 * Turns SDL events into the engine's input events as they happen. The constructor registers a
 * watch, Translate sorts each event by kind to the key, mouse or touch method, and what comes back
 * is pushed on the queue; null drops the event. Full-screen keys are kept back as a flag,
 * collected through TakeFullScreenToggle. Dispose ends the calls from SDL.
 */
namespace Pomi.Desktop;

/// <summary>
/// Hands the engine every event of the mouse, touch screen and keyboard. Polling would miss the quick ones.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private const int KeypadEnter = 88;
    private const int F11 = 68;
    private const int LeftAlt = 226;
    private const int RightAlt = 230;

    private readonly InputQueue queue;
    private readonly Func<Vector2> windowSize;
    /// <summary>
    /// SDL's finger ids against the engine's, kept from touch down to touch up.
    /// </summary>
    private readonly Dictionary<long, int> fingers = [];

    /// <summary>Held so that it is not collected while SDL still calls it.</summary>
    private readonly Sdl.EventWatch watch;

    private Vector2 mouse;
    private bool isMouseDown;
    private bool isAltDown;
    /// <summary>
    /// Volatile because SDL may call the watch on another thread than the one that takes the flag.
    /// </summary>
    private volatile bool isFullScreenWanted;
    /// <summary>
    /// Counted up before use, so the first touch gets MouseFinger + 1, apart from the mouse.
    /// </summary>
    private int lastFinger = InputEvent.MouseFinger;

    public WindowInput(InputQueue queue, Func<Vector2> windowSize)
    {
        (this.queue, this.windowSize) = (queue, windowSize);
        watch = (nint _, in SdlEvent sdlEvent) =>
        {
            if (Translate(sdlEvent) is { } input) this.queue.Push(input);
            return 0;
        };
        // Comes last, since events can arrive as soon as the watch is registered.
        Sdl.AddEventWatch(watch);
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch);

    /// <summary>Whether F11 or Alt and Enter was pressed since the last call.</summary>
    public bool TakeFullScreenToggle()
    {
        bool wanted = isFullScreenWanted;
        isFullScreenWanted = false;
        return wanted;
    }

    /// <summary>The window's own keys, F11 and Alt with Enter, go no further.</summary>
    private InputEvent? FromKey(in SdlEvent key)
    {
        bool isDown = key.Type == SdlEvent.Kind.KeyDown;
        if (key.Scancode is LeftAlt or RightAlt) isAltDown = isDown;
        var which = key.Scancode == KeypadEnter ? KeyboardKey.Enter : (KeyboardKey)key.Scancode;
        // F11 is swallowed on press and release, Enter only on a press with Alt down; its release
        // goes on as KeyUp.
        if (key.Scancode == F11 || (isDown && isAltDown && which == KeyboardKey.Enter))
        {
            // Only the first press counts, or a held key would flip the window back and forth.
            isFullScreenWanted |= isDown && key.KeyRepeat == 0;
            return null;
        }

        if (!isDown) return InputEvent.KeyUp(which);
        return key.KeyRepeat == 0 ? InputEvent.KeyDown(which) : InputEvent.KeyRepeat(which);
    }

    private InputEvent? Translate(in SdlEvent sdlEvent) => sdlEvent.Type switch
    {
        SdlEvent.Kind.KeyDown or SdlEvent.Kind.KeyUp => FromKey(sdlEvent),
        SdlEvent.Kind.TextInput => InputEvent.Typed(sdlEvent.Text),
        >= SdlEvent.Kind.MouseMotion and <= SdlEvent.Kind.MouseButtonUp => FromMouse(sdlEvent),
        SdlEvent.Kind.MouseWheel => InputEvent.WheelTurned(mouse, sdlEvent.Wheel),
        >= SdlEvent.Kind.FingerDown and <= SdlEvent.Kind.FingerMotion => FromTouch(sdlEvent),
        SdlEvent.Kind.Window when sdlEvent.WindowChange == SdlEvent.FocusLost => LoseFocus(),
        _ => null,
    };

    /// <summary>An Alt let go in another window is not heard.</summary>
    private InputEvent LoseFocus()
    {
        isAltDown = false;
        return InputEvent.FocusLost;
    }

    private InputEvent? FromMouse(in SdlEvent sdlEvent)
    {
        if (sdlEvent.MouseId == SdlEvent.TouchAsMouse) return null;
        // Half a pixel moves the point to the pixel's centre: 10 becomes 10.5. Stored before the
        // button check so that the wheel has a fresh position.
        mouse = ToScreen(new Vector2(sdlEvent.MouseX + 0.5f, sdlEvent.MouseY + 0.5f));
        if (sdlEvent.Type == SdlEvent.Kind.MouseMotion) return isMouseDown ? InputEvent.FingerMove(mouse) : null;
        if (sdlEvent.MouseButton != SdlEvent.LeftButton) return null;

        isMouseDown = sdlEvent.Type == SdlEvent.Kind.MouseButtonDown;
        return isMouseDown ? InputEvent.FingerDown(mouse) : InputEvent.FingerUp(mouse);
    }

    private InputEvent? FromTouch(in SdlEvent touch)
    {
        // A trackpad reports its fingers too, but they are on no window.
        if (touch.FingerWindow == 0) return null;

        var place = ToScreen(touch.FingerPlace * windowSize());
        // A finger not known to be down falls through to the last case and gives null, also on its
        // release.
        return touch.Type switch
        {
            SdlEvent.Kind.FingerDown => InputEvent.FingerDown(place, fingers[touch.FingerId] = ++lastFinger),
            SdlEvent.Kind.FingerUp when fingers.Remove(touch.FingerId, out int id) => InputEvent.FingerUp(place, id),
            _ => fingers.TryGetValue(touch.FingerId, out int id) ? InputEvent.FingerMove(place, id) : null,
        };
    }

    private Vector2 ToScreen(Vector2 pixel)
    {
        // Read anew each time, as the window may have been resized.
        var size = windowSize();
        return new Letterbox(Screen.Size, (int)size.X, (int)size.Y).ToView(pixel);
    }
}

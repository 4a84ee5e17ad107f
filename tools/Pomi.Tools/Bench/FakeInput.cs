using System.Runtime.InteropServices;

namespace Pomi.Tools;

/// <summary>
/// Keys and the mouse on an X screen through its test extension, from this process. A call takes well under a
/// millisecond where starting xdotool takes several, and as much as a frame on a busy machine, which would send the
/// player's timed deeds a frame late.
/// </summary>
public sealed class FakeInput : IDisposable
{
    private const string X = "libX11.so.6";
    private const string Test = "libXtst.so.6";
    private const int LeftButton = 1;

    private readonly nint display;

    /// <param name="screen">The value for <c>DISPLAY</c>.</param>
    /// <exception cref="SetupException">The screen or its test extension cannot be had.</exception>
    public FakeInput(string screen)
    {
        try
        {
            display = XOpenDisplay(screen);
            if (display == 0) throw new SetupException($"Cannot connect to the X screen {screen}.");
            if (!XTestQueryExtension(display, out _, out _, out _, out _))
            {
                XCloseDisplay(display);
                throw new SetupException($"The X screen {screen} has no test extension.");
            }
        }
        catch (DllNotFoundException)
        {
            throw new SetupException("Cannot load libX11 and libXtst: install xdotool, which needs them.");
        }
    }

    /// <param name="key">An X key name, e.g. <c>space</c>, <c>Left</c> or <c>a</c>.</param>
    public void Key(string key, bool isDown)
    {
        ulong symbol = XStringToKeysym(key);
        byte code = symbol == 0 ? (byte)0 : XKeysymToKeycode(display, symbol);
        if (code == 0) throw new ArgumentException($"The X screen knows no key {key}.", nameof(key));
        XTestFakeKeyEvent(display, code, isDown, 0);
        XFlush(display);
    }

    /// <summary>Moves the mouse to a pixel of the screen and presses or lets go of its left button there.</summary>
    public void Button(int x, int y, bool isDown)
    {
        XTestFakeMotionEvent(display, -1, x, y, 0);
        XTestFakeButtonEvent(display, LeftButton, isDown, 0);
        XFlush(display);
    }

    public void Dispose() => XCloseDisplay(display);

    [DllImport(X)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X)]
    private static extern int XFlush(nint display);

    [DllImport(X)]
    private static extern ulong XStringToKeysym(string name);

    [DllImport(X)]
    private static extern byte XKeysymToKeycode(nint display, ulong symbol);

    [DllImport(Test)]
    private static extern bool XTestQueryExtension(
        nint display, out int eventBase, out int errorBase, out int major, out int minor);

    [DllImport(Test)]
    private static extern int XTestFakeKeyEvent(
        nint display, uint code, bool isPress, ulong delay);

    [DllImport(Test)]
    private static extern int XTestFakeButtonEvent(
        nint display, uint button, bool isPress, ulong delay);

    [DllImport(Test)]
    private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);
}

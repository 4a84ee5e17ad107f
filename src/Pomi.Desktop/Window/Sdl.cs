/*
 * Declares native SDL functions under one library name, and wraps those that hand out pointers or
 * take several steps. The static constructor ties that name to the file name used on each system
 * before the first call is made. Init comes before the queries about drivers and displays, which
 * depend on the video subsystem. The clipboard text and the icon surface that SDL allocates are
 * freed here, so callers have nothing to release.
 */
using System.Runtime.InteropServices;

namespace Pomi.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL for which it has no public counterpart.</summary>
internal static class Sdl
{
    public const uint Video = 0x20;

    private const string Library = "SDL2";

    /// <summary>
    /// Returning 0 for another name leaves it to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    /// <summary>
    /// SDL holds only a bare function pointer, so the caller must keep the delegate referenced
    /// while it is registered, or the garbage collector may take it.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent sdlEvent);

    /// <summary>
    /// SDL gives a null pointer until a video driver is running, which becomes "".
    /// </summary>
    public static string VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    public static string Clipboard
    {
        get
        {
            nint text = GetClipboardText();
            string copy = Marshal.PtrToStringUTF8(text) ?? "";
            // SDL allocated this text for the caller, so it is freed, and only after the copy is
            // made.
            Free(text);
            return copy;
        }
        set => SetClipboardText(value);
    }

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [DllImport(Library, EntryPoint = "SDL_Init")]
    public static extern int Init(uint subsystems);

    [DllImport(Library, EntryPoint = "SDL_SetHintWithPriority")]
    public static extern int SetHint(string name, string value, int priority = 2);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData = 0);

    /// <summary>
    /// SDL finds the watch by its function and user data together, so pass the same delegate and
    /// value as when adding it.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData = 0);

    /// <summary>Where each display lies on the desktop, and how large it is.</summary>
    public static IEnumerable<(int X, int Y, int Width, int Height)> Displays
    {
        get
        {
            // The displays are asked for afresh on each enumeration, and one whose bounds cannot
            // be read is skipped.
            for (int i = 0; i < NumberOfDisplays(); i++)
            {
                if (DisplayBounds(i, out var bounds) == 0) yield return (bounds.X, bounds.Y, bounds.Width, bounds.Height);
            }
        }
    }

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>Waits until OpenGL has drawn all that it was given.</summary>
    public static void FinishDrawing() => Marshal.GetDelegateForFunctionPointer<Action>(GetGlFunction("glFinish"))();

    /// <summary>Sets a window's icon from straight (not premultiplied) RGBA bytes.</summary>
    public static void SetWindowIcon(nint window, nint pixels, int side)
    {
        // A row takes four bytes a pixel, so 512 for a side of 128. The masks put red in the
        // lowest byte. The surface borrows the pixels, which must stay valid until this method
        // returns.
        nint surface = CreateSurface(pixels, side, side, 32, side * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static extern nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    private static extern nint GetGlFunction(string name);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static extern nint GetClipboardText();

    /// <summary>
    /// Without the attribute the string would go through the ANSI code page on Windows and lose
    /// characters.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_SetClipboardText")]
    private static extern int SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(Library, EntryPoint = "SDL_free")]
    private static extern void Free(nint memory);

    [DllImport(Library, EntryPoint = "SDL_GetNumVideoDisplays")]
    private static extern int NumberOfDisplays();

    [DllImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    private static extern int DisplayBounds(int display, out Bounds bounds);

    /// <summary>
    /// The order and size of the fields must match SDL's rectangle, which native code fills in.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Bounds
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;
    }
}

/*
 * Forwards clipboard reads and writes to SDL and keeps no copy.
 */
namespace Pomi.Desktop;

/// <summary>The desktop's clipboard.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text { get => Sdl.Clipboard; set => Sdl.Clipboard = value; }
}

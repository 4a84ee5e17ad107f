using System.Runtime.InteropServices;

namespace Pomi.Desktop;

/// <summary>
/// Linux's display and sound libraries print a complaint for each device that they try in vain, which would bury the
/// game's own one line. While one of these lives, the process's error stream goes nowhere.
/// </summary>
internal sealed class NativeChatter : IDisposable
{
    private const int ErrorStream = 2;

    private readonly int original = -1;

    private NativeChatter()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        original = Duplicate(ErrorStream);
        Redirect((int)nowhere.DangerousGetHandle(), ErrorStream);
    }

    public static NativeChatter Mute() => new();

    public void Dispose()
    {
        if (original < 0) return;
        Redirect(original, ErrorStream);
        Close(original);
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Duplicate(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Redirect(int to, int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}

using SkiaSharp;

namespace Pomi.Tests;

/// <summary>A program in its real window on a display of its own, worked with a real mouse and keyboard.</summary>
/// <remarks>Places are the window's pixels, from its top left.</remarks>
public sealed class RealWindow : IDisposable
{
    private readonly string id;
    private readonly bool ownsDisplay;

    /// <param name="command">What to run, e.g. <c>ChildProcess.Dotnet("Pomi.Desktop")</c>.</param>
    /// <param name="data">The folder for the player's files.</param>
    /// <param name="soundSettings">OpenAL's settings. With none, the program finds no sound device.</param>
    /// <param name="display">A display to share with an earlier window; by default, one of its own.</param>
    /// <param name="isMoved">Moves the window to the top left corner, as it opens.</param>
    public RealWindow(
        string[] command, TempFolder data, string soundSettings = "drivers = none", VirtualDisplay? display = null,
        bool isMoved = true)
    {
        (Display, ownsDisplay) = (display ?? new VirtualDisplay(), display is null);
        Program = new ChildProcess(command, new Dictionary<string, string?>
        {
            ["DISPLAY"] = Display.Name,
            ["SDL_VIDEODRIVER"] = "x11",
            ["ALSOFT_CONF"] = data.Write("alsoft.conf", soundSettings),
            [DataFolder.PathVariable] = data.Path,
        });
        try
        {
            const string search = "xdotool search --onlyvisible --name '^Pomi$' || true";
            string[] found = [];
            Until(() => (found = Display.Run("sh", "-c", search)) is [_], "it opens");
            id = found[0];
            Xdotool(isMoved ? $"windowmove {id} 0 0 windowfocus {id}" : $"windowfocus {id}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; }

    /// <summary>Where the window is on the display, and how large, as "X,Y WIDTHxHEIGHT".</summary>
    public string Geometry => string.Join(' ', Display.Run("xdotool", "getwindowgeometry", "--shell", id)
        .Where(line => !line.StartsWith("WINDOW", StringComparison.Ordinal) && !line.StartsWith("SCREEN", StringComparison.Ordinal)));

    public ChildProcess Program { get; }

    /// <summary>Runs xdotool's commands, e.g. <c>key Escape</c> or <c>keydown Right</c>.</summary>
    public void Xdotool(string commands) => Display.Run(["xdotool", .. commands.Split(' ')]);

    /// <summary>A click so quick that it is over within a frame.</summary>
    public void Click(int x, int y) => Xdotool($"mousemove --window {id} {x} {y} mousedown 1 mouseup 1");

    public void Resize(int width, int height) => Xdotool($"windowsize {id} {width} {height} windowmove {id} 0 0");

    /// <summary>Waits for something, unless the program ends first.</summary>
    public void Until(Func<bool> condition, string what) => Eventually.True(
        () =>
        {
            Assert.False(Program.HasExited, $"Ended before {what}:\n{string.Join('\n', Program.Errors)}");
            return condition();
        },
        what);

    public void UntilShown(Func<SKBitmap, bool> condition, string what) => Until(
        () =>
        {
            using var screen = Display.Capture();
            return condition(screen);
        },
        what);

    public void UntilPixel(int x, int y, uint rgb) =>
        UntilShown(screen => screen.GetPixel(x, y).IsNear(rgb), $"({x}, {y}) is #{rgb:x6}");

    public void Dispose()
    {
        Program.Dispose();
        if (ownsDisplay) Display.Dispose();
    }
}

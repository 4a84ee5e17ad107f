using System.Diagnostics;

namespace Pomi.Tools;

/// <summary>
/// An X server of the bench's own, whose OpenGL is the software renderer, and programs in windows on it.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process server;

    public VirtualScreen()
    {
        server = Process.Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp", "-noreset", "-nocursor"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new SetupException("Cannot start Xvfb.");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        string number = server.StandardOutput.ReadLine() ?? throw new SetupException("Xvfb did not start: install xvfb.");
        Name = ":" + number;
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Starts one of the solution's programs, e.g. <c>Pomi.Desktop</c>, on this screen.</summary>
    /// <param name="data">The folder for the player's files.</param>
    /// <param name="environment">More variables to set.</param>
    public WindowProgram Start(string program, string data, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll")]);
        start.Environment["DISPLAY"] = Name;
        start.Environment["SDL_VIDEODRIVER"] = "x11";
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["GALLIUM_DRIVER"] = "llvmpipe";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["vblank_mode"] = "0"; // a frame's time is then its work, with no wait for the display
        start.Environment[DataFolder.PathVariable] = data;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        return new WindowProgram(start);
    }

    /// <summary>Runs xdotool's commands, e.g. <c>key Escape</c>, and gives what it printed.</summary>
    private string Xdotool(params string[] commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start) ?? throw new SetupException("Cannot start xdotool: install it.");
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Waits for the window of that title to show, and moves it to the top left.</summary>
    public void AwaitWindow(WindowProgram program, string title)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience)
        {
            program.ThrowIfEnded();
            if (Xdotool("search", "--onlyvisible", "--name", $"^{title}$") is { Length: > 0 } found)
            {
                string id = found.Split('\n')[0];
                Xdotool("windowmove", id, "0", "0", "windowfocus", id);
                return;
            }

            Thread.Sleep(10);
        }

        throw new TimeoutException($"{title} did not open a window.");
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}

/*
 * Runs the probe program as a real process and drives it from outside with keys, mouse and window
 * changes. What the game did is read back from its output lines, the pixels on the display and the
 * files in its data folder. Input arrives later than it is sent, so each step waits for its effect
 * before the next one builds on it.
 */
using Pomi.Desktop;

namespace Pomi.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Colours are red, green and blue from the highest byte down: the camera's green background
    /// and the blue tile.
    /// </summary>
    private const uint Backdrop = 0x00FF00;
    private const uint Marker = 0x0000FF;

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheWindowHearsEveryInputAtAnySizeAndSavesOnClosing()
    {
        using var window = new RealWindow(ProbeProgram.Command("input"), data);
        // The count must match exactly, so an input reported twice fails as surely as one that is
        // lost.
        void UntilHeard(string line, int times = 1) =>
            window.Until(() => window.Program.Output.Count(heard => heard == line) == times, $"{times} x {line}");
        window.UntilPixel(640, 360, Marker);

        for (int i = 0; i < 10; i++) window.Click(100, 200);
        // The game counts y upwards from the bottom and takes the middle of a pixel: 720 - 200.5 =
        // 519.5, printed as 519.
        UntilHeard("FingerDown 100,519", times: 10);
        window.UntilPixel(100, 200, Marker);
        window.UntilPixel(640, 360, Backdrop);

        window.Xdotool("key --delay 0 Escape a click 4 click 3");
        UntilHeard("KeyUp Escape");
        UntilHeard("Text a");
        UntilHeard("Wheel 1");

        window.Xdotool("key Home End");
        UntilHeard("Clipboard ポミ");
        // Asking the display from another program shows that the text has left the game's own
        // memory.
        Assert.Equal(["ポミ"], window.Display.Run("xclip", "-selection", "clipboard", "-out"));

        // Half the size, with a bar of 120 pixels above and below.
        window.Resize(640, 600);
        // The picture is now 640 by 360 below a bar of 120, so the last click moves to x 100 / 2 =
        // 50 and y 120 + 200 / 2 = 220.
        window.UntilPixel(50, 220, Marker);
        window.UntilPixel(300, 110, 0);
        window.Xdotool("mousemove 300 300 mousedown 1 mousemove 500 400 mouseup 1");
        // Each pixel now covers two units: x is 500.5 * 2 = 1001, and y is 720 - (400.5 - 120) * 2
        // = 159.
        UntilHeard("FingerMove 1001,159");
        window.UntilPixel(500, 400, Marker);

        window.Xdotool("keydown Right");
        UntilHeard("KeyDown Right");
        // Taking the focus away while the key is held must release it, or the game would go on
        // walking.
        window.Xdotool("windowfocus 0");
        UntilHeard("KeyUp Right");

        Assert.Equal(0, window.Program.Terminate());
        // Ten clicks and the end of the drag make 11. The right click adds nothing.
        Assert.Contains("\"clicks\": 11", File.ReadAllText(data.PathOf("preferences.json")));
    }

    [Fact]
    public void F11AndAltEnterFillTheScreenAndTheWindowOpensAgainAsItWasLeft()
    {
        // The display outlives the first window, so the second one opens on the same screen.
        using var display = new VirtualDisplay();
        using (var window = new RealWindow(ProbeProgram.Command("input"), data, display: display))
        {
            window.Xdotool("key --delay 0 a");
            window.Until(() => window.Program.Output.Contains("KeyUp A"), "the window hears keys");
            window.Resize(1000, 600);
            window.Xdotool("search --name ^Pomi$ windowmove 50 60");
            window.Until(() => window.Geometry == "X=50 Y=60 WIDTH=1000 HEIGHT=600", "it moves");
            // On, off and on again leaves full screen set. Hearing the b that follows shows that
            // the keys before it have been dealt with.
            window.Xdotool("key --delay 100 F11 F11 alt+Return b");
            window.Until(() => window.Program.Output.Contains("KeyUp B"), "the window hears keys");
            Assert.Equal(0, window.Program.Terminate());
            Assert.DoesNotContain(window.Program.Output, line => line.Contains("Enter") || line.Contains("68"));
        }

        // The saved bounds are those of the window before it filled the screen, which is what
        // leaving full screen needs. White space is dropped so that the file's layout does not
        // matter.
        Assert.Equal(
            """{"X":50,"Y":60,"Width":1000,"Height":600,"IsFullScreen":true}""",
            string.Concat(File.ReadAllText(data.PathOf(DesktopHost.WindowPlacementFile)).Where(c => !char.IsWhiteSpace(c))));

        // With no window manager on the display, full screen changes nothing there to be seen.
        using var again = new RealWindow(ProbeProgram.Command("input"), data, display: display, isMoved: false);
        again.Xdotool("key F11");
        again.Until(() => again.Geometry == "X=50 Y=60 WIDTH=1000 HEIGHT=600", "it goes back to where it was");
    }

    [Theory]
    [InlineData("no display", "Cannot open a window")]
    [InlineData("second copy", "Pomi is already running")]
    [InlineData("unwritable folder", "Cannot write to")]
    [InlineData("bad settings", "\"offline\" must be true or false")]
    [InlineData("torn", "assets/art/torn.svg is broken")]
    public void WhatStopsTheGameIsToldInOneLine(string trouble, string expected)
    {
        // Holding the data folder for the whole test makes the child the second copy.
        using var firstCopy = trouble == "second copy" ? new DataFolder(data.Path) : null;
        if (trouble == "bad settings") data.Write("settings.json", """{ "offline": 1 }""");
        // The name of the trouble is also the probe's mode, but only "torn" changes its scene. The
        // others come from the environment and the files set up here.
        using var game = new ChildProcess(ProbeProgram.Command(trouble), new Dictionary<string, string?>
        {
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = "none",
            ["SDL_VIDEODRIVER"] = trouble == "no display" ? null : "offscreen",
            [DataFolder.PathVariable] = trouble == "unwritable folder" ? data.Write("a-file", "") : data.Path,
        });

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(expected, Assert.Single(game.Errors));
    }

    [Fact]
    public void FramesAreDrawnRightly() => ChildProcess.Run(ProbeProgram.Command("pictures"));
}

namespace Pomi.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private const uint Backdrop = 0x00FF00;
    private const uint Marker = 0x0000FF;

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheWindowHearsEveryInputAtAnySizeAndSavesOnClosing()
    {
        using var window = new RealWindow(ProbeProgram.Command("input"), data);
        void UntilHeard(string line, int times = 1) =>
            window.Until(() => window.Program.Output.Count(heard => heard == line) == times, $"{times} x {line}");
        window.UntilPixel(640, 360, Marker);

        for (int i = 0; i < 10; i++) window.Click(100, 200);
        UntilHeard("FingerDown 100,519", times: 10);
        window.UntilPixel(100, 200, Marker);
        window.UntilPixel(640, 360, Backdrop);

        window.Xdotool("key --delay 0 Escape a click 4 click 3");
        UntilHeard("KeyUp Escape");
        UntilHeard("Text a");
        UntilHeard("Wheel 1");

        window.Xdotool("key Home End");
        UntilHeard("Clipboard ポミ");
        Assert.Equal(["ポミ"], window.Display.Run("xclip", "-selection", "clipboard", "-out"));

        // Half the size, with a bar of 120 pixels above and below.
        window.Resize(640, 600);
        window.UntilPixel(50, 220, Marker);
        window.UntilPixel(300, 110, 0);
        window.Xdotool("mousemove 300 300 mousedown 1 mousemove 500 400 mouseup 1");
        UntilHeard("FingerMove 1001,159");
        window.UntilPixel(500, 400, Marker);

        window.Xdotool("keydown Right");
        UntilHeard("KeyDown Right");
        window.Xdotool("windowfocus 0");
        UntilHeard("KeyUp Right");

        Assert.Equal(0, window.Program.Terminate());
        Assert.Contains("\"clicks\": 11", File.ReadAllText(data.PathOf("preferences.json")));
    }

    [Theory]
    [InlineData("no display", "Cannot open a window")]
    [InlineData("second copy", "Pomi is already running")]
    [InlineData("unwritable folder", "Cannot write to")]
    [InlineData("bad settings", "\"offline\" must be true or false")]
    [InlineData("torn", "assets/art/torn.svg is broken")]
    public void WhatStopsTheGameIsToldInOneLine(string trouble, string expected)
    {
        using var firstCopy = trouble == "second copy" ? new DataFolder(data.Path) : null;
        if (trouble == "bad settings") data.Write("settings.json", """{ "offline": 1 }""");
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

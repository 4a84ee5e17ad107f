/*
 * Starts the tool and the game as separate processes, as a player would, and judges them by their
 * pictures, exit code and error output.
 */
using SkiaSharp;

namespace Pomi.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheShippedProgramsDrawTheGameAndEndCleanly()
    {
        string path = folder.PathOf("boot.png");
        ChildProcess.Run(ChildProcess.Dotnet("Pomi.Tools", "shot", "Boot", path, "--time", "0"));
        using var shot = SKBitmap.Decode(path);
        Assert.True(shot.Pixels.Distinct().Count() > 100, "The shot is blank.");

        using var window = new RealWindow(ChildProcess.Dotnet("Pomi.Desktop"), folder);
        // Skip(100).Any() stops at the 101st distinct colour, so a drawn screen is not counted
        // through.
        window.UntilShown(screen => screen.Pixels.Distinct().Skip(100).Any(), "the game draws");

        Assert.Equal(0, window.Program.Terminate());
        Assert.Empty(window.Program.Errors);
    }
}

using System.Buffers.Binary;
using SkiaSharp;

namespace Pomi.Tests;

/// <summary>An X display of a test's own, on the first free number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1920;
    private const int Height = 1200;

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;

    public VirtualDisplay()
    {
        string screen = $"{Width}x{Height}x24";
        server = new ChildProcess(
            ["Xvfb", "-displayfd", "1", "-screen", "0", screen, "-fbdir", folder.Path, "-noreset", "-nocursor"]);
        Eventually.True(() => server.Output.Length > 0 || server.HasExited, "Xvfb starts");
        Assert.False(server.HasExited, string.Join('\n', server.Errors));
        Name = ":" + server.Output[0];
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Runs a program on this display and gives the lines it printed.</summary>
    public string[] Run(params string[] command) =>
        ChildProcess.Run(command, new Dictionary<string, string?> { ["DISPLAY"] = Name });

    /// <summary>What the display shows now.</summary>
    public SKBitmap Capture()
    {
        // The server keeps its screen as an XWD file: a header, a table of colours, then the pixels.
        byte[] dump = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        int colours = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        int start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * colours;
        for (int alpha = start + 3; alpha < dump.Length; alpha += 4) dump[alpha] = byte.MaxValue;

        var screen = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(start, screen.ByteCount).CopyTo(screen.GetPixelSpan());
        return screen;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }
}

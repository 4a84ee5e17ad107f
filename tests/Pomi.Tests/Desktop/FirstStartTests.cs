using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pomi.Tests.Desktop;

/// <summary>The game in its real window, worked with a real mouse and keyboard from a first start on.</summary>
[Collection(RealTime.Name)]
public sealed class FirstStartTests : IDisposable
{
    private const int Rate = 22050;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    /// <summary>What a mark must show, and in what share of its pixels at least; "dim" in at most that share.</summary>
    private static readonly Dictionary<string, (Func<SKColor, bool> Looks, double Share)> Marks = new()
    {
        ["green"] = (pixel => pixel.Green > pixel.Red + 40 && pixel.Green > pixel.Blue + 40, 0.3),
        ["blue"] = (pixel => pixel.Blue > pixel.Red + 60 && pixel.Blue > pixel.Green, 0.3),
        ["grey"] = (pixel => pixel.Red is > 70 and < 190 && Math.Abs(pixel.Red - pixel.Green) < 25 && Math.Abs(pixel.Green - pixel.Blue) < 30, 0.3),
        ["gold"] = (IsGold, 0.3),
        ["dim"] = (IsGold, 0.05),
    };

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// From an empty folder through the title, the comic and the map, the first level is won by its route in the
    /// window, with sound; the next start shows its stars on the map and the second level open.
    /// </summary>
    [Fact]
    public void The_first_level_is_won_in_the_window_and_the_next_start_finds_it_on_the_map()
    {
        string recording = data.PathOf("played.wav");
        using (var window = new RealWindow(ProbeProgram.Command(Pilot.Mode), data, Recorded(recording)))
        {
            var pilot = new Relay(window);
            SKBitmap? before = null;
            foreach (string sight in (string[])["title", "map", "level", "won"])
            {
                var screen = pilot.Until(sight);
                Assert.True(before is null || Changed(before, screen) > 0.3, $"The screen is still the one before {sight}.");
                before?.Dispose();
                before = screen;
            }

            before?.Dispose();
            Assert.Equal(0, window.Program.Terminate());
        }

        // A tenth of a second counts when something in it is loud.
        Assert.InRange(File.ReadAllBytes(recording).Chunk(Rate / 10 * sizeof(short)).Count(IsLoud), 20, int.MaxValue);

        using (var window = new RealWindow(ProbeProgram.Command(Pilot.Mode), data))
        {
            new Relay(window).Until("won").Dispose();
            Assert.Equal(0, window.Program.Terminate());
        }
    }

    private static string Recorded(string file) =>
        $"drivers = wave\nfrequency = {Rate}\nchannels = mono\nsample-type = int16\n[wave]\nfile = {file}\n";

    private static bool IsLoud(byte[] samples) =>
        MemoryMarshal.Cast<byte, short>(samples).ContainsAnyInRange((short)2000, short.MaxValue);

    private static bool IsGold(SKColor pixel) => pixel is { Red: > 200, Green: > 130, Blue: < 110 };

    /// <summary>The share of the window's pixels that differ between two pictures of the display.</summary>
    private static double Changed(SKBitmap before, SKBitmap after)
    {
        const int Step = 4;
        var (changed, all) = (0, 0);
        for (int y = 0; y < Screen.Height; y += Step)
        {
            for (int x = 0; x < Screen.Width; x += Step, all++)
            {
                if (!before.GetPixel(x, y).IsNear(after.GetPixel(x, y))) changed++;
            }
        }

        return (double)changed / all;
    }

    /// <summary>Checks that each mark of a sight, "kind:left,top,width,height", shows on the display.</summary>
    private static void Check(string sight, SKBitmap screen, IEnumerable<string> marks)
    {
        foreach (var mark in marks)
        {
            var (kind, box) = (mark.Split(':')[0], mark.Split(':')[1].Split(',').Select(int.Parse).ToArray());
            // The middle half, clear of the neighbours that overlap its edges.
            var (left, top, width, height) = (box[0] + box[2] / 4, box[1] + box[3] / 4, box[2] / 2, box[3] / 2);
            var pixels = Enumerable.Range(top, height)
                .SelectMany(y => Enumerable.Range(left, width).Select(x => screen.GetPixel(x, y))).ToList();
            double share = (double)pixels.Count(Marks[kind].Looks) / pixels.Count;
            Assert.True(
                kind == "dim" ? share <= Marks[kind].Share : share >= Marks[kind].Share,
                $"At {sight}, {mark} is {share:P0} {kind}.");
        }
    }

    /// <summary>Makes real the keys and clicks that the pilot asks for, and waits for what it says it sees.</summary>
    private sealed class Relay(RealWindow window)
    {
        /// <summary>Keys asked for together, which go in one run of xdotool, as each run takes a few frames.</summary>
        private readonly List<string> keys = [];
        private int heard;

        /// <summary>Waits until the pilot sees <paramref name="sight"/>, and gives the display that shows it.</summary>
        public SKBitmap Until(string sight)
        {
            var clock = Stopwatch.StartNew();
            while (true)
            {
                Assert.False(window.Program.HasExited, $"Ended before {sight}:\n{string.Join('\n', window.Program.Errors)}");
                Assert.True(clock.Elapsed < Limit, $"Never saw {sight}.");
                var lines = window.Program.Output;
                for (; heard < lines.Length; heard++)
                {
                    var words = lines[heard].Split(' ');
                    if (lines[heard].StartsWith(Pilot.Do)) Perform(words[1..]);
                    if (!lines[heard].StartsWith(Pilot.Seen)) continue;
                    Press();
                    Assert.NotEqual("failure", words[1]);
                    if (words[1] != sight) continue;

                    var screen = window.Display.Capture();
                    Check(sight, screen, words[2..]);
                    heard++;
                    return screen;
                }

                Press();
                Thread.Sleep(1);
            }
        }

        private void Perform(string[] command)
        {
            if (command is not ["click", var x, var y])
            {
                keys.AddRange(command);
                return;
            }

            Press();
            window.Click(int.Parse(x), int.Parse(y));
        }

        private void Press()
        {
            if (keys.Count == 0) return;
            window.Xdotool(string.Join(' ', keys));
            keys.Clear();
        }
    }
}

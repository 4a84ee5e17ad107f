using System.Diagnostics;
using Pomi.Desktop;

namespace Pomi.Tools;

/// <summary>
/// The desktop program in its real window, under Xvfb with software OpenGL: how soon it starts, and a player's way
/// through the title screen and the map into the heaviest level and along its route, in Japanese. The route's keys
/// come at the frames at which they came without a window, give or take a frame, so she may not reach its end; but
/// the stretch must hold an explosion.
/// </summary>
public sealed class WindowBench
{
    private const string Game = "Pomi.Desktop";
    private const string Bare = "Pomi.Bare";
    private const int StartRounds = 5;

    /// <summary>The title screen's Play button is clicked once in this many frames until a click is taken.</summary>
    private const int StepsPerClick = 2;

    /// <summary>After the last thing that the player does, the window plays on for its outcome to be saved.</summary>
    private static readonly TimeSpan Aftermath = TimeSpan.FromSeconds(6);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly Lazy<WindowBench> Measured =
        new(() => new WindowBench(Journey.To(LevelBench.Results.Heaviest)));

    private readonly double frameP99Milliseconds;
    private readonly double peakMemoryMegabytes;

    /// <summary>Why the stretch does not count, if it does not: the figures of the start still do.</summary>
    private readonly string? miss;

    private WindowBench(Journey journey)
    {
        using var files = new TempFolder();
        using var screen = new VirtualScreen();

        // The first start finds none of what the game keeps for later starts. The second finds what the first kept,
        // and the player's files as they were before the first.
        using (var firstStart = Start(screen, files, journey, "first.trace"))
        {
            FirstMenuReadyMilliseconds = firstStart.MenuReady();
            firstStart.Game.Terminate();
        }

        foreach (string file in Directory.GetFiles(files.Path)) File.Delete(file);
        foreach (string folder in Directory.GetDirectories(files.Path).Where(folder => folder != files.PathOf(RasterStore.FolderName)))
        {
            Directory.Delete(folder, recursive: true);
        }

        using var second = Start(screen, files, journey, "frames.trace");
        var (game, trace, input) = (second.Game, second.Trace, second.Input);
        MenuReadyMilliseconds = second.MenuReady();

        foreach (var deed in journey.Deeds.Where(deed => deed.Scene != SceneNames.MainMenu))
        {
            // What is sent now is heard by the next frame.
            int before = deed.Frame - 1;
            Until(
                game,
                () => trace.FirstStepOf(deed.Scene) is { } first && trace.Frames[^1].Steps - first >= before,
                $"{deed}");
            Do(input, deed.Input);
        }

        Thread.Sleep(Aftermath);
        peakMemoryMegabytes = game.PeakMegabytes;
        game.Terminate();
        if (!HasExploded(files.PathOf("achievements.json"))) miss = $"Nothing exploded in {journey.Level} in the window";

        var stretch = trace.Frames.SkipWhile(frame => frame.Scene != SceneNames.MainMenu).ToList();
        var work = stretch.Select(frame => frame.WorkMilliseconds).Order().ToList();
        frameP99Milliseconds = work[work.Count * 99 / 100];
    }

    public static WindowBench Results => Measured.Value;

    /// <summary>From the start of the process until a click on Play is taken, on a second start.</summary>
    public double MenuReadyMilliseconds { get; }

    /// <summary>The same on the first start, with nothing kept from an earlier one.</summary>
    public double FirstMenuReadyMilliseconds { get; }

    /// <summary>Over every frame from the first of the title screen to the end of the route.</summary>
    /// <exception cref="RouteFailure">The stretch held no explosion.</exception>
    public double FrameP99Milliseconds => miss is null ? frameP99Milliseconds : throw new RouteFailure(miss);

    /// <inheritdoc cref="FrameP99Milliseconds"/>
    public double PeakMemoryMegabytes => miss is null ? peakMemoryMegabytes : throw new RouteFailure(miss);

    /// <summary>The time from the start of the game's process to its first frame, over a bare window's.</summary>
    public static double StartOverhead()
    {
        using var screen = new VirtualScreen();
        return SideBySide.Ratio(
            () => UntilFirstFrame(screen, Game), () => UntilFirstFrame(screen, Bare), StartRounds, warmUpRounds: 1);
    }

    private static double UntilFirstFrame(VirtualScreen screen, string program)
    {
        using var files = new TempFolder();
        string tracePath = files.PathOf("frames.trace");
        using var started = screen.Start(program, files.Path, Traced(tracePath));
        using var trace = new FrameTraceReader(tracePath);
        long? shown = null;
        Until(started, () => (shown = program == Game
            ? trace.Frames.FirstOrDefault()?.Shown
            : started.Output.FirstOrDefault() is { } line ? long.Parse(line) : null) is not null);

        // Closed as a player closes it, so that the next start has what this one recorded, as a player's has.
        started.Terminate();
        return started.MillisecondsTo(shown!.Value);
    }

    /// <summary>Starts the game on the journey's files, and follows it to its title screen.</summary>
    private static Started Start(VirtualScreen screen, TempFolder files, Journey journey, string traceName)
    {
        File.WriteAllBytes(files.PathOf("preferences.json"), journey.Preferences);
        string tracePath = files.PathOf(traceName);
        var game = screen.Start(Game, files.Path, Traced(tracePath));
        var trace = new FrameTraceReader(tracePath);
        screen.AwaitWindow(game, "Pomi");
        return new Started(game, trace, new FakeInput(screen.Name), journey.Play);
    }

    private static Dictionary<string, string> Traced(string path) => new() { [FrameTrace.PathVariable] = path };

    private static void Until(
        WindowProgram program,
        Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            program.ThrowIfEnded();
            if (waited.Elapsed > Patience) throw new TimeoutException($"The window did not come to {what}.");
            Thread.Sleep(1);
        }
    }

    /// <summary>The window lies at the screen's top left.</summary>
    private static void Click(FakeInput input, Vector2 place)
    {
        var (x, y) = Pixel(place);
        input.Button(x, y, isDown: true);
        input.Button(x, y, isDown: false);
    }

    private static void Do(FakeInput input, InputEvent deed)
    {
        var (x, y) = Pixel(deed.Position);
        switch (deed.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyUp:
                input.Key(KeyName(deed.Key), deed.Kind == InputKind.KeyDown);
                break;
            case InputKind.FingerDown or InputKind.FingerUp:
                input.Button(x, y, deed.Kind == InputKind.FingerDown);
                break;
        }
    }

    /// <summary>The screen's places go up from its bottom; the window's pixels go down from its top.</summary>
    private static (int X, int Y) Pixel(Vector2 place) =>
        ((int)MathF.Round(place.X), (int)MathF.Round(Screen.Height - place.Y));

    private static string KeyName(KeyboardKey key) => key switch
    {
        KeyboardKey.Space => "space",
        _ when key.ToString() is [var letter] => $"{char.ToLowerInvariant(letter)}",
        _ => key.ToString(),
    };

    /// <summary>The game in its window, with what it has shown and a way to work it.</summary>
    private sealed record Started(WindowProgram Game, FrameTraceReader Trace, FakeInput Input, Vector2 Play)
        : IDisposable
    {
        /// <summary>
        /// Clicks Play until a click is taken, and gives the time from the start of the process. The game takes a
        /// press and its release in two frames, so a click sent before the last was taken would wait in its queue and
        /// be played out on the screens after the title screen.
        /// </summary>
        public double MenuReady()
        {
            TracedFrame? ready = null;
            int? clickedAt = null;
            Until(Game, () =>
            {
                ready = Trace.Frames.FirstOrDefault(frame => frame.Scene == SceneNames.MainMenu && frame.Clicks > 0);
                if (ready is null && Trace.Frames is [.., var last]
                    && (clickedAt is null || last.Steps >= clickedAt + StepsPerClick))
                {
                    Click(Input, Play);
                    clickedAt = last.Steps;
                }

                return ready is not null;
            });
            return Game.MillisecondsTo(ready!.Shown);
        }

        public void Dispose()
        {
            Input.Dispose();
            Trace.Dispose();
            Game.Dispose();
        }
    }

    /// <summary>Whether the achievements hold any progress that only an explosion makes.</summary>
    private static bool HasExploded(string achievements)
    {
        // With no progress at all, the game writes none.
        if (!File.Exists(achievements)) return false;
        var store = new MemoryPreferenceStore();
        store.TryLoad(File.ReadAllBytes(achievements));
        return new LocalGameService(store).PercentOf(new AchievementTable()[AchievementName.Exploder].Id) > 0;
    }
}

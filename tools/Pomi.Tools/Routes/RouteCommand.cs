/*
 * Plays levels through their routes, prints one line for each and returns true only if all were
 * won. Without a trace or sheet the levels are played in parallel; otherwise exactly one is
 * allowed, and an observer hooks into its game and run. Report turns the expected failures into a
 * FAILED line, so one lost level does not keep the others from being reported.
 */
using Pomi.Desktop;
using SkiaSharp;
using static System.FormattableString;

namespace Pomi.Tools;

/// <summary>Puts levels to the three proofs of their routes, and says how each went.</summary>
public static class RouteCommand
{
    public const string Usage = """
        [LEVEL...] [--items] [--trace] [--sheet OUT.png [--every SECONDS]]
              --items plays each route once with every style of projectile and of bomb, in place of the proofs.
              --trace tells where each step ends. --sheet saves a frame from the end of each line, or one every so often.
        """;

    public static bool Run(Arguments arguments)
    {
        var (isTraced, sheet, every) = (arguments.Flag("trace"), arguments.Option("sheet"), arguments.Number("every", 0f));
        bool withItems = arguments.Flag("items");
        var levels = LevelNames.Chosen(arguments.Rest());
        if (!isTraced && sheet is null)
        {
            // AsOrdered keeps the lines in the order of the chosen levels, and nothing is printed
            // until all have finished.
            var results = levels.AsParallel().AsOrdered().Select(level => withItems ? ProveItems(level) : Prove(level)).ToList();
            results.ForEach(result => Console.WriteLine(result.Line));
            return results.TrueForAll(result => result.IsWon);
        }

        if (levels is not [var only]) throw new UsageException("Name one level to trace or to picture.");

        // Stays null when only a trace is wanted; using accepts null.
        using var offscreen = sheet is null ? null : new Offscreen(AssetFolder.Installed);
        var pictures = new List<SKBitmap>();
        var (isWon, line) = Prove(only, (game, run) =>
        {
            if (isTraced) run.StepEnded += step => Console.WriteLine(Trace(run, step));
            if (offscreen is not null) OnEachPicture(game, run, every, () => pictures.Add(offscreen.Capture(game.Engine.Draw())));
        });
        // A sheet cannot be laid out from no pictures. When the route fails, Prove returns instead
        // of throwing, so the pictures taken until then are still saved.
        if (pictures.Count > 0) Offscreen.SavePng(ContactSheet.Of(pictures), sheet!);
        Console.WriteLine(line);
        return isWon;
    }

    public static (bool IsWon, string Line) Prove(string level, Action<HeadlessGame, RouteRun>? observe = null) =>
        Report(level, () =>
        {
            var win = new Proofs(level).All(observe);
            var covered = win.Covered.Count == 0 ? "" : $" under the HUD: {string.Join(", ", win.Covered)}";
            return Invariant($"stars={win.Stars} seconds={win.Seconds:0.0}{covered}");
        });

    /// <summary>Whatever the player has bought, the level can be won.</summary>
    public static (bool IsWon, string Line) ProveItems(string level) => Report(level, () =>
    {
        // A loadout that fails throws out of the loop, so the count is reported only when every
        // one was won.
        foreach (var loadout in Loadout.OfEveryStyle) new Proofs(level).WonWith(loadout);
        return $"loadouts={Loadout.OfEveryStyle.Count}";
    });

    private static (bool IsWon, string Line) Report(string level, Func<string> prove)
    {
        try
        {
            return (true, $"{level} won {prove()}");
        }
        catch (Exception failure) when (failure is RouteFailure or AssetException)
        {
            return (false, $"{level} FAILED {failure.Message}");
        }
    }

    /// <param name="where">Which step it was; by default the line of the file.</param>
    public static string Trace(RouteRun run, RouteStep step, string? where = null)
    {
        // The cast comes before the division, which would otherwise drop the fraction of a second.
        // The counts come from the live game, so call this while the run's level is loaded.
        var (data, seconds) = (GameDataController.Instance!, (float)run.Frames / Clock.FramesPerSecond);
        where ??= Invariant($"line {step.Where.Line,3}");
        return Invariant($"{seconds,5:0.0} s  {where}  x {run.Position.X,5:0.0}  y {run.Position.Y,4:0.0}  ")
            + $"bonus {data.BonusesCollected} stars {data.ProjectilesCount} bombs {data.BombsCount}  {step.Text}";
    }

    private static void OnEachPicture(HeadlessGame game, RouteRun run, float everySeconds, Action shoot)
    {
        // An interval of zero, or one shorter than a frame, truncates to 0 and selects a picture
        // at the end of each line instead.
        var frames = (int)(everySeconds * Clock.FramesPerSecond);
        run.StepEnded += step =>
        {
            if (frames == 0 && step.EndsLine) shoot();
        };
        game.Stepped += () =>
        {
            // Frames stays 0 until she is first free to move, and 0 divides evenly by anything, so
            // without the middle test each frame of the opening would be shot.
            if (frames > 0 && run.Frames > 0 && run.Frames % frames == 0) shoot();
        };
    }
}

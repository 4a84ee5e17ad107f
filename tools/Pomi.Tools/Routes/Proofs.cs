namespace Pomi.Tools;

/// <summary>How a level was won by its route.</summary>
/// <param name="Stars">The bonus stars taken, which are all there are.</param>
/// <param name="Seconds">From her first free frame to the win.</param>
/// <param name="Returns">For each checkpoint on the way, the return that puts it to the proof.</param>
/// <param name="Covered">The pick-ups that the HUD hides on the way, as <see cref="HudCover"/> names them.</param>
public sealed record Win(
    int Stars, float Seconds, IReadOnlyList<CheckpointReturn> Returns, IReadOnlyList<string> Covered);

/// <summary>Play on to <paramref name="Frame"/>, return, and go on with the step during which the checkpoint was touched.</summary>
public sealed record CheckpointReturn(Vector2 Checkpoint, int StepIndex, int Frame);

/// <summary>What a level's route has to prove. Each proof throws a <see cref="RouteFailure"/> when it fails.</summary>
/// <param name="level">The name of the level's scene.</param>
/// <param name="start">Starts a game in that scene; by default, a new player's.</param>
public sealed class Proofs(string level, Func<HeadlessGame, HeadlessGame>? start = null)
{
    /// <summary>A return comes this many frames short of the next checkpoint, or of the exit.</summary>
    private const int ShortOf = 30;

    private static readonly int[] LateSeeds = [2, 3, 4];

    /// <summary>Runs all three proofs.</summary>
    public Win All(Action<HeadlessGame, RouteRun>? observe = null)
    {
        var win = WonWithAllStars(observe);
        Array.ForEach(LateSeeds, WonWithLatePresses);
        foreach (var checkpoint in win.Returns) WonAfterReturn(checkpoint);
        return win;
    }

    /// <param name="observe">Called before the first step, to watch the run.</param>
    public Win WonWithAllStars(Action<HeadlessGame, RouteRun>? observe = null)
    {
        using var game = Start(seed: 1);
        var run = new RouteRun(game);
        var returns = new List<CheckpointReturn>();
        var freeFrames = new List<int>();
        var cover = new HudCover();
        CheckPoint? current = GameManager.Instance!.CurrentCheckPoint;
        game.Stepped += () =>
        {
            if (GameManager.Instance!.CurrentCheckPoint is { } touched && touched != current)
            {
                SettleLastReturn();
                returns.Add(new CheckpointReturn((current = touched).Transform.Position, run.StepIndex, run.Frames + 1));
            }

            if (!run.IsFree) return;
            freeFrames.Add(run.Frames + 1);
            cover.Look();
        };
        observe?.Invoke(game, run);
        run.PlayToWin();
        SettleLastReturn();

        var (taken, placed) = (GameDataController.Instance!.BonusesCollected, GameDataController.Instance!.BonusesOnLevel);
        return taken == placed
            ? new Win(taken, (float)run.Frames / Clock.FramesPerSecond, returns, [.. cover.Findings])
            : throw new RouteFailure($"the route takes {taken} of {placed} stars; left at {StarsLeft()}");

        void SettleLastReturn()
        {
            if (returns is not [.., var last]) return;

            var latest = freeFrames[Math.Max(0, freeFrames.Count - ShortOf)];
            returns[^1] = last with { Frame = Math.Max(last.Frame, latest) };
        }
    }

    public void WonWithLatePresses(int seed) =>
        Attempt(seed, $"with late presses (seed {seed})", game => new RouteRun(game, new SeededRandom(seed)).PlayToWin());

    public void WonWith(Loadout loadout) => Attempt(seed: 1, $"with {loadout}", game =>
    {
        loadout.Equip();
        new RouteRun(game).PlayToWin();
    });

    public void WonAfterReturn(CheckpointReturn plan) =>
        Attempt(seed: 1, $"after a return to the checkpoint at x {plan.Checkpoint.X}", game =>
        {
            var run = new RouteRun(game);
            run.PlayUntil(() => run.Frames >= plan.Frame && run.IsFree);
            run.ReturnToCheckpoint(plan.StepIndex);
            run.PlayToWin();
        });

    private static string StarsLeft() => string.Join(", ", Scene.FindAll<LevelElement>()
        .Where(element => element.Name.Contains("StarBonus") && !element.IsDestroyed)
        .Select(star => Cell.At(star.Transform.Position))
        .Select(cell => $"x {cell.Column} y {cell.Row}"));

    private HeadlessGame Start(int seed) => (start?.Invoke(new HeadlessGame(seed)) ?? new HeadlessGame(seed).Start(level)).WithSave();

    private void Attempt(int seed, string circumstance, Action<HeadlessGame> play)
    {
        using var game = Start(seed);
        try
        {
            play(game);
        }
        catch (RouteFailure failure)
        {
            throw new RouteFailure($"{failure.Message}, {circumstance}");
        }
    }
}

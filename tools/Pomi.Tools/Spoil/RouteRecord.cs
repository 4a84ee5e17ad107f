namespace Pomi.Tools;

/// <summary>Where she is and what she holds as a line of the route begins.</summary>
/// <param name="Line">The line's place in the route, from 1.</param>
/// <param name="StepIndex">Its first step.</param>
/// <param name="Frame">Frames played since she was first free.</param>
/// <param name="Checkpoint">The checkpoint last touched, whose return a waste would not spoil.</param>
/// <param name="KeysLeft">The letters of keys that lie there still and that the route takes later.</param>
/// <param name="NearLoose">A loose thing lies within reach of a push.</param>
public sealed record LineStart(
    int Line,
    int StepIndex,
    int Frame,
    float X,
    bool FacesLeft,
    int Stars,
    int Bombs,
    bool WearsPack,
    Vector2? Checkpoint,
    IReadOnlyList<char> KeysLeft,
    bool NearLoose);

/// <summary>A checkpoint that the route touches, and the step during which it does.</summary>
public sealed record Touch(Vector2 Checkpoint, int StepIndex);

/// <summary>A level's route played once as it is written, with what a spoiler needs to know along the way.</summary>
public sealed class RouteRecord
{
    /// <summary>The kinds that she can push away.</summary>
    private static readonly HashSet<string> Loose =
    [
        "crate", "log", "board", "looseIce", "smallStone", "bigStone", "roundStone", "boulder", "canister", "barrel",
        "smallGas", "bigGas", "roundBomb", "timeBomb", "cart",
    ];

    private static readonly Vector2 PushReach = new(6, 2.5f);

    private RouteRecord(IReadOnlyList<string> steps, IReadOnlyList<LineStart> lines, IReadOnlyList<Touch> touches,
        IReadOnlyList<int> stepEnds, Triage triage, Booster? booster, IReadOnlyList<Booster> offer)
    {
        (Steps, Lines, Touches, StepEnds, Triage, Booster, Offer) = (steps, lines, touches, stepEnds, triage, booster, offer);
    }

    /// <summary>The text of each step.</summary>
    public IReadOnlyList<string> Steps { get; }

    public IReadOnlyList<LineStart> Lines { get; }

    public IReadOnlyList<Touch> Touches { get; }

    /// <summary>The frame at which each step ended.</summary>
    public IReadOnlyList<int> StepEnds { get; }

    public Triage Triage { get; }

    /// <summary>The booster used as the level began, if any.</summary>
    public Booster? Booster { get; }

    /// <summary>The boosters that the level sells.</summary>
    public IReadOnlyList<Booster> Offer { get; }

    /// <exception cref="RouteFailure">The route does not win the level as it is.</exception>
    public static RouteRecord Of(string level, Func<HeadlessGame, HeadlessGame>? start = null, Booster? booster = null)
    {
        using var game = Spoiler.Start(level, start, booster);
        var manager = BoostersManager.Instance!;
        Booster[] offer = [.. Enum.GetValues<Booster>().Where(each => manager.GetBoosterOnLevelById((int)each) is not null)];
        var run = new RouteRun(game);
        var (lines, touches) = (new List<LineStart>(), new List<Touch>());
        var stepEnds = new int[run.Steps.Count];
        var keys = game.Level.Things.Where(thing => thing.Kind.Name == "key").ToList();
        var loose = game.Level.Things.Where(thing => Loose.Contains(thing.Kind.Name)).ToList();
        var current = GameManager.Instance!.CurrentCheckPoint;
        var lineCount = 0;

        game.Stepped += () =>
        {
            if (GameManager.Instance!.CurrentCheckPoint is { } touched && touched != current)
            {
                touches.Add(new Touch((current = touched).Transform.Position, run.StepIndex));
            }

            if (lines.Count == 0 && run.IsFree) Note();
        };
        run.StepEnded += step =>
        {
            stepEnds[run.StepIndex - 1] = run.Frames;
            if (step.EndsLine && !run.IsOver) Note();
        };
        run.PlayToWin();

        var taken = keys.Where(key => !IsThere(key.Object)).Select(key => key.Letter).ToHashSet();
        var kept = lines.ConvertAll(line => line with { KeysLeft = [.. line.KeysLeft.Where(taken.Contains)] });
        return new RouteRecord(
            [.. run.Steps.Select(step => step.Text)], kept, touches, stepEnds, Triage.Of(game.Level), booster, offer);

        void Note()
        {
            // Inside a portal she is nowhere, and has nothing to waste until she comes out.
            lineCount++;
            if (Scene.Find<Player>() is not { } her) return;
            var data = GameDataController.Instance!;
            var at = her.Transform.Position;
            lines.Add(new LineStart(
                lineCount,
                run.StepIndex,
                run.Frames,
                at.X,
                her.IsFacingLeft,
                data.ProjectilesCount,
                data.BombsCount,
                her.IsJetPackExists,
                current?.Transform.Position,
                [.. keys.Where(key => IsThere(key.Object)).Select(key => key.Letter).Distinct()],
                loose.Exists(thing => IsThere(thing.Object) && IsNear(thing.Object.Transform.Position - at))));
        }
    }

    private static bool IsNear(Vector2 offset) => Math.Abs(offset.X) < PushReach.X && Math.Abs(offset.Y) < PushReach.Y;

    private static bool IsThere(SceneObject thing) => thing.IsActive && thing.Get<LevelElement>()?.IsDestroyed != true;
}

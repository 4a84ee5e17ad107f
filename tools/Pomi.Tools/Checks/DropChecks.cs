namespace Pomi.Tools;

/// <summary>
/// What the map tells of unfair falls: a fatal drop onto a floor out of view with no sign by its edge, and a
/// checkpoint that she can touch again after a drop that she cannot climb back, which stores what she used above it.
/// Where she can be is read from the map, from wherever the level's route takes her.
/// </summary>
public static class DropChecks
{
    /// <summary>How near the edge a sign must stand, in cells, across and up or down.</summary>
    private const int SignReach = 3;

    private static readonly HashSet<string> Signs = ["signDanger", "signDangerBelow", "signStop"];

    public static IEnumerable<string> Faults() => LevelNames.WithRoutes.AsParallel().AsOrdered().SelectMany(level =>
    {
        using var game = new HeadlessGame().Start(level).WithSave();
        return Judged(game.Level, [.. FaultsOf(game)]);
    });

    /// <summary>The faults that the level's triage has not judged, and each judgement that no longer meets a fault.</summary>
    public static IEnumerable<string> Judged(LevelBuild level, List<string> faults)
    {
        var triage = Triage.Of(level, Triage.ByCheck);
        foreach (var fault in faults.Where(fault => !triage.Names.Any(name => fault.Contains(name, StringComparison.Ordinal))))
        {
            yield return fault;
        }

        foreach (var name in triage.Names.Where(name => !faults.Exists(fault => fault.Contains(name, StringComparison.Ordinal))))
        {
            yield return $"{level.Fields[Triage.Field]!.Where}: the judged finding \"{name}\" is no longer found. Take it out.";
        }
    }

    /// <summary>Plays the route of the loaded level, and names the faults of its falls.</summary>
    public static IEnumerable<string> FaultsOf(HeadlessGame game)
    {
        var footholds = new Footholds(game.Level);
        var walked = Walk(game, footholds);
        return FaultsOf(game.Level, footholds, walked.Stood, walked.Touches)
            .Concat(PassChecks.FaultsOf(game.Level, footholds, walked.Standing, walked.Firsts))
            .Concat(SupplyChecks.FaultsOf(game.Level, walked.Arrivals));
    }

    /// <param name="stood">The cells that she stood in, in order.</param>
    /// <param name="touches">The checkpoints touched, each with the number of cells that she had stood in by then.</param>
    public static IEnumerable<string> FaultsOf(
        LevelBuild level, Footholds footholds, IReadOnlyList<Cell> stood, IReadOnlyList<(Cell Checkpoint, int Since)> touches)
    {
        var signs = level.Things.Where(thing => Signs.Contains(thing.Kind.Name)).Select(thing => thing.Cell).ToList();
        var drops = footholds.Drops.Where(drop => drop.Landing is not null).ToList();
        var map = level.File.Map;

        var reach = footholds.Reach(stood);
        foreach (var drop in drops.Where(drop => drop.Height >= Footholds.FatalDrop && reach.Contains(drop.Top)))
        {
            if (signs.Exists(sign => IsNear(sign, drop.Top))) continue;

            yield return $"{map.LineOf(drop.Top)}: she can walk off column {drop.Top.Column} at row {drop.Top.Row} and fall " +
                $"{drop.Height} onto a floor out of view. Put a signDanger or signDangerBelow by that edge, or make the drop " +
                $"less than {Footholds.FatalDrop}.";
        }

        var below = new Dictionary<Cell, HashSet<Cell>>();
        // Touched again while it is still the last one touched, a checkpoint stores nothing; so only after another.
        foreach (var ((checkpoint, _), (_, since)) in touches.Zip(touches.Skip(1)).Where(pair => pair.First.Checkpoint != pair.Second.Checkpoint))
        {
            var later = footholds.Reach(stood.Skip(since));
            var oneWay = drops.FirstOrDefault(drop =>
                drop.Height < Footholds.FatalDrop && later.Contains(drop.Top) && Below(drop.Landing!.Value) is var onward
                && !onward.Contains(drop.Top) && onward.Contains(checkpoint));
            if (oneWay is null) continue;

            yield return $"{map.LineOf(checkpoint)}: the checkpoint in column {checkpoint.Column} can be touched again after " +
                $"the drop from column {oneWay.Top.Column} at row {oneWay.Top.Row}, which she cannot climb back, and would " +
                "store what she used above it. Move the checkpoint where that drop does not lead.";
        }

        HashSet<Cell> Below(Cell landing) => below.TryGetValue(landing, out var known) ? known : below[landing] = footholds.Reach(landing);
    }

    /// <summary>What the route shows of her way through the level.</summary>
    /// <param name="Stood">The cells that she stands in, in order, read down to the floor below where she stands.</param>
    /// <param name="Touches">The checkpoints that it touches, each with the number of cells stood in before.</param>
    /// <param name="Arrivals">The side from which she came to each.</param>
    /// <param name="Standing">The cells that she stands in, in order, on an edge the edge's own.</param>
    /// <param name="Firsts">The zone of each checkpoint touched for the first time, counted in the cells standing.</param>
    private sealed record Walked(
        List<Cell> Stood, List<(Cell Checkpoint, int Since)> Touches, List<Arrival> Arrivals, List<Cell> Standing, List<FirstTouch> Firsts);

    private static Walked Walk(HeadlessGame game, Footholds footholds)
    {
        var her = Scene.Find<Player>()!;
        var walked = new Walked([], [], [], [], []);
        var (stood, standing, firsts) = (walked.Stood, walked.Standing, walked.Firsts);
        if (footholds.Floor(Cell.At(her.Transform.Position)) is { } start)
        {
            stood.Add(start);
            standing.Add(start);
        }
        var touched = new HashSet<CheckPoint>();
        var current = GameManager.Instance!.CurrentCheckPoint;
        game.Stepped += () =>
        {
            if (her.IsGrounded)
            {
                if (footholds.Floor(Cell.At(her.Transform.Position)) is { } cell && (stood.Count == 0 || stood[^1] != cell)) stood.Add(cell);
                if (footholds.StandingAt(her.Transform.Position, Heroine.HalfWidth) is { } on && (standing.Count == 0 || standing[^1] != on))
                {
                    standing.Add(on);
                }
            }

            if (GameManager.Instance!.CurrentCheckPoint is not { } now || now == current) return;

            var place = (current = now).Transform.Position;
            walked.Arrivals.Add(new Arrival(place, her.Transform.Position.X < place.X ? 1 : -1));
            if (footholds.Floor(Cell.At(place)) is not { } foot) return;

            walked.Touches.Add((foot, stood.Count));
            Close();
            if (touched.Add(now) && now.Get<BoxCollider>() is { } zone) firsts.Add(new FirstTouch(foot, zone.Bounds, standing.Count, -1));
        };
        try
        {
            new RouteRun(game).PlayToWin();
        }
        catch (RouteFailure)
        {
            // The route's proofs tell of that; what she stood in so far still counts.
        }

        Close();
        return walked;

        // The checkpoint touched first before this one ends its stretch here.
        void Close()
        {
            if (firsts.Count > 0 && firsts[^1].Until < 0) firsts[^1] = firsts[^1] with { Until = standing.Count };
        }
    }

    private static bool IsNear(Cell sign, Cell edge) =>
        Math.Abs(sign.Column - edge.Column) <= SignReach && Math.Abs(sign.Row - edge.Row) <= SignReach;
}

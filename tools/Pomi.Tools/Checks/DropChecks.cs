namespace Pomi.Tools;

/// <summary>
/// What the map alone tells of unfair falls: a fatal drop onto a floor out of view with no sign by its edge, and a
/// checkpoint that she can touch again after a drop that she cannot climb back, which stores what she used above it.
/// </summary>
public static class DropChecks
{
    private static readonly HashSet<string> Signs = ["signDanger", "signDangerBelow", "signStop"];

    /// <summary>How near the edge a sign must stand, in cells, across and up or down.</summary>
    private const int SignReach = 3;

    public static IEnumerable<string> Faults() => LevelNames.All.AsParallel().AsOrdered().SelectMany(level =>
    {
        using var game = new HeadlessGame().Start(level);
        return FaultsOf(game.Level, Cell.At(Scene.Find<Player>()!.Transform.Position)).ToList();
    });

    /// <param name="start">Where she starts.</param>
    public static IEnumerable<string> FaultsOf(LevelBuild level, Cell start)
    {
        var footing = new Footing(level);
        if (footing.Floor(start) is not { } ground) yield break;

        var reach = footing.Reach(ground);
        var signs = level.Things.Where(thing => Signs.Contains(thing.Kind.Name)).Select(thing => thing.Cell).ToList();
        var drops = footing.Drops.Where(drop => drop.Landing is not null).ToList();
        var map = level.File.Map;

        foreach (var drop in drops.Where(drop => drop.Height >= Footing.FatalDrop && !signs.Exists(sign => IsNear(sign, drop.Top))))
        {
            yield return $"{map.LineOf(drop.Top)}: she can walk off column {drop.Top.Column} at row {drop.Top.Row} and fall " +
                $"{drop.Height} onto a floor out of view. Put a signDanger or signDangerBelow by that edge, or make the drop " +
                $"less than {Footing.FatalDrop}.";
        }

        var checkpoints = level.Things.Where(thing => thing.Kind.Name == "checkpoint")
            .Select(thing => footing.Floor(thing.Cell)).OfType<Cell>().Where(reach.Contains).ToList();
        var below = new Dictionary<Cell, HashSet<Cell>>();
        foreach (var drop in drops.Where(drop => drop.Height < Footing.FatalDrop && reach.Contains(drop.Top)))
        {
            var landing = drop.Landing!.Value;
            var onward = below.TryGetValue(landing, out var known) ? known : below[landing] = footing.Reach(landing);
            if (onward.Contains(drop.Top)) continue;

            var before = footing.Reach(ground, (drop.Top, landing));
            foreach (var checkpoint in checkpoints.Where(checkpoint => onward.Contains(checkpoint) && before.Contains(checkpoint)))
            {
                yield return $"{map.LineOf(checkpoint)}: the checkpoint in column {checkpoint.Column} can be touched again after " +
                    $"the drop from column {drop.Top.Column} at row {drop.Top.Row}, which she cannot climb back, and would " +
                    "store what she used above it. Move the checkpoint where that drop does not lead.";
            }
        }
    }

    private static bool IsNear(Cell sign, Cell edge) =>
        Math.Abs(sign.Column - edge.Column) <= SignReach && Math.Abs(sign.Row - edge.Row) <= SignReach;
}

namespace Pomi.Tools;

/// <summary>A checkpoint that the route touches, and the way she was going: 1 rightward, -1 leftward.</summary>
public readonly record struct Arrival(Vector2 Checkpoint, int Way);

/// <summary>
/// A supply that stands in a checkpoint's cell, or in the cell before it on her way, is taken a step before the
/// checkpoint is touched, so that she can stop in between, spend it, and have the checkpoint store it spent.
/// </summary>
public static class SupplyChecks
{
    private const int CheckpointHeight = 3;

    /// <summary>What she uses up, and so what a checkpoint must not store spent.</summary>
    private static readonly HashSet<string> Supplies = ["stars", "bombs", "jetPack", "key"];

    public static IEnumerable<string> FaultsOf(LevelBuild level, IReadOnlyList<Arrival> arrivals)
    {
        var checkpoints = level.Things.Where(thing => thing.Kind.Name == "checkpoint").ToList();
        var supplies = level.Things.Where(thing => Supplies.Contains(thing.Kind.Name)).ToList();
        foreach (var arrival in arrivals)
        {
            if (checkpoints.MinBy(checkpoint => Math.Abs(checkpoint.Cell.Column - arrival.Checkpoint.X)) is not { } checkpoint)
            {
                continue;
            }

            foreach (var supply in supplies.Where(supply => IsJustBefore(supply.Cell, checkpoint, arrival.Way)))
            {
                yield return $"{level.File.Map.LineOf(supply.Cell)}: the {supply.Kind.Name} in column {supply.Cell.Column} " +
                    $"are taken just before the checkpoint in column {checkpoint.Cell.Column} is touched, so that she can " +
                    $"spend them in between and have it store them spent. Put them {(arrival.Way > 0 ? "right" : "left")} " +
                    "of the checkpoint, a cell or more past it.";
            }
        }
    }

    private static bool IsJustBefore(Cell supply, Placement checkpoint, int way)
    {
        var height = checkpoint.Fields["height"]?.Whole ?? CheckpointHeight;
        var before = checkpoint.Cell.Column - supply.Column;
        return (before == 0 || before == way)
            && supply.Row >= checkpoint.Cell.Row && supply.Row < checkpoint.Cell.Row + height;
    }
}

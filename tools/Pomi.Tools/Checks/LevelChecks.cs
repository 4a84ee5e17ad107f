namespace Pomi.Tools;

/// <summary>Every level builds, starts, can be ended, and has a route that can be read.</summary>
public static class LevelChecks
{
    public static IEnumerable<string> Faults() =>
        LevelNames.All.AsParallel().AsOrdered().Select(level => FaultOf(game => game.Start(level))).OfType<string>();

    /// <summary>The first fault of the level that <paramref name="start"/> loads, if it has one.</summary>
    public static string? FaultOf(Action<HeadlessGame> start) => AssetChecks.FaultOf(() =>
    {
        using var game = new HeadlessGame();
        start(game);
        if (!Scene.Name.StartsWith("Level_", StringComparison.Ordinal)) return;

        if (!Scene.FindAll<LevelElement>(includeInactive: true).Any(way => way is Exit or ExitRocket or CellWithAnimal))
        {
            throw game.Level.Fields.Require("map").Where.Fault("the level has no exit. Put an E on the map.");
        }

        _ = new Route(game.Level);
    });
}

using System.Collections.Concurrent;

namespace Pomi.Tools;

/// <summary>
/// Every level builds, starts, can be ended, and has a route that can be read; and every kind of thing stands in
/// one level at least, so that none ships unplayed.
/// </summary>
public static class LevelChecks
{
    private const int HelpCards = 26;
    private const string BoosterCheckpoint = "a checkpoint for the booster";

    public static IEnumerable<string> Faults()
    {
        var used = new ConcurrentDictionary<string, byte>();
        var faults = LevelNames.All.AsParallel().AsOrdered()
            .Select(level => FaultOf(game =>
            {
                game.Start(level);
                foreach (var word in KindsIn(game)) used.TryAdd(word, 0);
            }))
            .OfType<string>()
            .ToList();
        if (faults.Count > 0) return faults;

        return Kinds.All.Select(kind => kind.Name).Concat(DeviceKinds.Drops).Concat(Features).Distinct()
            .Where(word => !used.ContainsKey(word))
            .Select(word => $"assets/levels: no level has {word}. Use it in a level, or remove it from the game.");
    }

    /// <summary>What a level may have besides its kinds of things, each of which some level should show.</summary>
    private static IEnumerable<string> Features =>
        Enumerable.Range(0, HelpCards).Select(CardWord).Append(BoosterCheckpoint);

    private static string CardWord(int card) => $"help card {card}";

    /// <summary>The words of the kinds that the loaded level places, of what its dispensers drop, and its features.</summary>
    private static IEnumerable<string> KindsIn(HeadlessGame game) =>
        Scene.Find<LevelScene>() is { Level.Things: var things } ? things.SelectMany(WordsOf) : [];

    private static IEnumerable<string> WordsOf(Placement thing)
    {
        yield return thing.Kind.Name;
        foreach (var drop in thing.Fields["drops"]?.Items ?? []) yield return drop.Text;
        if (thing.Kind.Name == "help" && thing.Fields["card"] is { } card) yield return CardWord(card.Whole);
        if (thing.Kind.Name == "checkpoint" && thing.Fields["booster"]?.Flag == true) yield return BoosterCheckpoint;
    }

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

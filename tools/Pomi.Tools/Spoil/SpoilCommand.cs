using System.Collections.Concurrent;

namespace Pomi.Tools;

/// <summary>Tries to make each level's checkpoints store a state from which its route no longer wins.</summary>
public static class SpoilCommand
{
    public const string Usage = """
        [LEVEL...] [--every] [--only FINDING [--trace]]
              --every tells of every attack and how it went: unreached, held or spoiled.
              --only plays one attack by the name that a finding gives, and prints its steps; --trace tells where each step ends.
        """;

    public static bool Run(Arguments arguments)
    {
        var (only, isTraced, isEvery) = (arguments.Option("only"), arguments.Flag("trace"), arguments.Flag("every"));
        var levels = LevelNames.Chosen(arguments.Rest());
        if (only is not null) return levels is [var level] ? Replay(level, only, isTraced) : throw new UsageException("Name the level.");
        if (isTraced) throw new UsageException("--trace goes with --only.");

        var results = Spoil(levels);
        foreach (var line in results.SelectMany(result => result.Lines(isEvery))) Console.WriteLine(line);
        var findings = results.Sum(result => result.Findings.Count + result.Stale.Count);
        Console.WriteLine(findings == 0 ? "Nothing spoiled." : $"Findings: {findings}");
        return results.TrueForAll(result => result.IsSound);
    }

    /// <summary>The booster that a level is attacked with once more, if it sells it: it brings checkpoints of its own.</summary>
    public const Booster Bought = Booster.Checkpoints;

    /// <summary>Attacks the levels side by side, all of their attacks in one queue.</summary>
    /// <param name="start">Starts a game in a level; by default, a new player's in the level of that name.</param>
    public static List<LevelSpoils> Spoil(IReadOnlyList<string> levels, Func<HeadlessGame, HeadlessGame>? start = null)
    {
        var records = levels.AsParallel().AsOrdered().Select(level => (level, Records: Records(level, start).ToList())).ToList();
        var attacks = records.SelectMany(each => AttacksOn(each.level, each.Records)).ToList();
        var verdicts = new ConcurrentDictionary<Attack, Verdict>();

        // The longest first, so that none is left running alone at the end.
        var queue = attacks.OrderByDescending(attack => attack.Deadline).ToList();
        Partitioner.Create(queue, loadBalance: true).AsParallel()
            .ForAll(attack => verdicts[attack] = Spoiler.Play(attack, start));

        return records.ConvertAll(each => new LevelSpoils(
            each.level,
            [.. attacks.Where(attack => attack.Level == each.level).Select(attack => verdicts[attack])],
            each.Records[0].Value?.Triage,
            each.Records.Select(record => record.Fault).FirstOrDefault(fault => fault is not null)));
    }

    /// <summary>
    /// The level's route played as it is written, and, if the level sells the booster, played again with it used.
    /// </summary>
    private static IEnumerable<(RouteRecord? Value, string? Fault)> Records(string level, Func<HeadlessGame, HeadlessGame>? start)
    {
        var plain = Record(level, start, null);
        yield return plain;
        if (plain.Value?.Offer.Contains(Bought) == true) yield return Record(level, start, Bought);
    }

    /// <summary>Every attack on the level; of those with the booster, only the ones that play otherwise than without it.</summary>
    private static IEnumerable<Attack> AttacksOn(string level, List<(RouteRecord? Value, string? Fault)> records)
    {
        var attacks = records.Select(record => record.Value is { } found ? Attack.On(level, found).ToList() : []).ToList();
        var plain = attacks[0].Select(attack => attack.Plays).ToHashSet();
        return attacks.SelectMany((each, i) => i == 0 ? each : each.Where(attack => !plain.Contains(attack.Plays)));
    }

    private static (RouteRecord? Value, string? Fault) Record(string level, Func<HeadlessGame, HeadlessGame>? start, Booster? booster)
    {
        try
        {
            return (RouteRecord.Of(level, start, booster), null);
        }
        catch (Exception failure) when (failure is RouteFailure or AssetException)
        {
            return (null, booster is { } used ? Attack.With(used) + failure.Message : failure.Message);
        }
    }

    /// <summary>The attack that a finding names, in a level started as <paramref name="start"/> says.</summary>
    /// <exception cref="RouteFailure">The route does not win the level.</exception>
    public static Attack? Named(string level, string name, Func<HeadlessGame, HeadlessGame>? start = null) =>
        Records(level, start)
            .Select(record => record.Value ?? throw new RouteFailure(record.Fault!))
            .SelectMany(record => Attack.On(level, record))
            .FirstOrDefault(attack => attack.Name == name);

    private static bool Replay(string level, string name, bool isTraced)
    {
        var attack = Named(level, name)
            ?? throw new UsageException($"{level} has no attack \"{name}\". A finding's first line gives its name.");

        Console.WriteLine($"steps: {attack.Text}");
        var verdict = Spoiler.Play(attack, observe: (_, run) =>
        {
            if (isTraced) run.StepEnded += step => Console.WriteLine(RouteCommand.Trace(run, step, $"step {run.StepIndex,3}"));
        });
        Console.WriteLine(verdict.Outcome switch
        {
            Outcome.Unreached => $"{level} unreached: the checkpoint at x {attack.Checkpoint.X} was not touched",
            Outcome.Held => $"{level} held: the route wins after the return",
            _ => $"{level} SPOILED {verdict.Failure}",
        });
        return verdict.Outcome != Outcome.Spoiled;
    }
}

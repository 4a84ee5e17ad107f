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

    /// <summary>Attacks the levels side by side, all of their attacks in one queue.</summary>
    /// <param name="start">Starts a game in a level; by default, a new player's in the level of that name.</param>
    public static List<LevelSpoils> Spoil(IReadOnlyList<string> levels, Func<HeadlessGame, HeadlessGame>? start = null)
    {
        var records = levels.AsParallel().AsOrdered().Select(level => (level, Record: Record(level, start))).ToList();
        var attacks = records.SelectMany(each => each.Record.Value is { } record ? Attack.On(each.level, record) : []).ToList();
        var verdicts = new ConcurrentDictionary<Attack, Verdict>();

        // The longest first, so that none is left running alone at the end.
        var queue = attacks.OrderByDescending(attack => attack.Deadline).ToList();
        Partitioner.Create(queue, loadBalance: true).AsParallel()
            .ForAll(attack => verdicts[attack] = Spoiler.Play(attack, start));

        return records.ConvertAll(each => new LevelSpoils(
            each.level,
            [.. attacks.Where(attack => attack.Level == each.level).Select(attack => verdicts[attack])],
            each.Record.Value?.Triage,
            each.Record.Fault));
    }

    private static (RouteRecord? Value, string? Fault) Record(string level, Func<HeadlessGame, HeadlessGame>? start)
    {
        try
        {
            return (RouteRecord.Of(level, start), null);
        }
        catch (Exception failure) when (failure is RouteFailure or AssetException)
        {
            return (null, failure.Message);
        }
    }

    private static bool Replay(string level, string name, bool isTraced)
    {
        var (record, fault) = Record(level, null);
        if (record is null) throw new RouteFailure(fault!);
        var attack = Attack.On(level, record).FirstOrDefault(each => each.Name == name)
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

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

    /// <summary>What a booster changes in an attack, and so which attacks are played once more with it used.</summary>
    public enum Change
    {
        /// <summary>
        /// Nothing that an attack plays: the navigator and the crystals only show and pay, and an attack spends one
        /// return of the three that everyone has.
        /// </summary>
        None,

        /// <summary>More checkpoints to touch: the attacks whose steps differ from those without it.</summary>
        Touches,

        /// <summary>
        /// More to throw: the attacks that throw what she has none of without it, or from elsewhere. More of what she
        /// throws anyway lands where that did.
        /// </summary>
        Throws,

        /// <summary>She moves otherwise: every attack.</summary>
        Moves,

        /// <summary>It saves her from a death: the attacks in which she died before anything was stored.</summary>
        Rescues,

        /// <summary>The jet pack flies longer: the flights back that stored nothing.</summary>
        Reach,
    }

    public static Change ChangeOf(Booster booster) => booster switch
    {
        Booster.Checkpoints => Change.Touches,
        Booster.Ammunition => Change.Throws,
        Booster.Speed => Change.Moves,
        Booster.Boots or Booster.BlastShield or Booster.Helmet => Change.Rescues,
        Booster.Fuel => Change.Reach,
        _ => Change.None,
    };

    /// <summary>Attacks the levels side by side, all of their attacks in one queue.</summary>
    /// <param name="start">Starts a game in a level; by default, a new player's in the level of that name.</param>
    public static List<LevelSpoils> Spoil(IReadOnlyList<string> levels, Func<HeadlessGame, HeadlessGame>? start = null)
    {
        var records = levels.AsParallel().AsOrdered().Select(level => (level, Records: Records(level, start).ToList())).ToList();
        var made = records.ConvertAll(level => level.Records.ConvertAll(record =>
            (record.Value?.Booster, Attacks: record.Value is { } found ? Attack.On(level.level, found).ToList() : [])));
        var verdicts = new ConcurrentDictionary<Attack, Verdict>();

        // Which attacks a rescue or a longer flight changes shows only once those without the booster are played.
        var first = made.SelectMany(level => AttacksOn(level, null)).ToList();
        PlayAll(first, verdicts, start);
        var then = made.SelectMany(level => AttacksOn(level, verdicts)).ToList();
        PlayAll(then, verdicts, start);

        return records.ConvertAll(each => new LevelSpoils(
            each.level,
            [.. first.Concat(then).Where(attack => attack.Level == each.level).Select(attack => verdicts[attack])],
            each.Records[0].Value?.Triage,
            each.Records.Select(record => record.Fault).FirstOrDefault(fault => fault is not null)));
    }

    private static void PlayAll(List<Attack> attacks, ConcurrentDictionary<Attack, Verdict> verdicts, Func<HeadlessGame, HeadlessGame>? start)
    {
        // The longest first, so that none is left running alone at the end.
        var queue = attacks.OrderByDescending(attack => attack.Deadline).ToList();
        Partitioner.Create(queue, loadBalance: true).AsParallel()
            .ForAll(attack => verdicts[attack] = Spoiler.Play(attack, start));
    }

    /// <summary>
    /// The level's route played as it is written, and played again with each booster that it sells and that changes
    /// what an attack plays.
    /// </summary>
    private static IEnumerable<(RouteRecord? Value, string? Fault)> Records(string level, Func<HeadlessGame, HeadlessGame>? start)
    {
        var plain = Record(level, start, null);
        yield return plain;
        foreach (var booster in plain.Value?.Offer ?? [])
        {
            if (ChangeOf(booster) != Change.None) yield return Record(level, start, booster);
        }
    }

    /// <summary>
    /// Without <paramref name="plain"/>, the attacks without a booster and those with a booster that changes what she
    /// touches, throws or how she moves; with the verdicts on the first, the attacks with a rescue or a longer flight that those verdicts leave
    /// worth playing.
    /// </summary>
    /// <param name="records">The attacks made in each record of one level, the one without a booster first.</param>
    private static IEnumerable<Attack> AttacksOn(List<(Booster? Booster, List<Attack> Attacks)> records,
        IReadOnlyDictionary<Attack, Verdict>? plain)
    {
        var plays = records[0].Attacks.ToLookup(attack => attack.Plays);
        var shapes = records[0].Attacks.Select(attack => attack.Shape).ToHashSet();
        for (var i = 0; i < records.Count; i++)
        {
            var change = records[i].Booster is { } booster ? ChangeOf(booster) : Change.None;
            if ((change is Change.Rescues or Change.Reach) != (plain is not null)) continue;

            foreach (var attack in records[i].Attacks)
            {
                List<Verdict> without = plain is null ? [] : [.. plays[attack.Plays].Select(alike => plain[alike])];
                var isWorth = change switch
                {
                    _ when i == 0 || change == Change.Moves => true,
                    Change.Touches => !plays.Contains(attack.Plays),
                    Change.Throws => !plays.Contains(attack.Plays) && !shapes.Contains(attack.Shape),
                    Change.Rescues => without.Count == 0 || without.Exists(verdict => verdict.Died),
                    _ => attack.IsFlight && (without.Count == 0 || without.Exists(verdict => verdict.Outcome == Outcome.Unreached)),
                };
                if (isWorth) yield return attack;
            }
        }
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

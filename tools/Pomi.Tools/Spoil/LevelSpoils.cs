namespace Pomi.Tools;

/// <summary>What the attacks on one level found, judged against its triage.</summary>
/// <param name="Fault">Why the level could not be attacked at all, e.g. its route does not win.</param>
public sealed partial record LevelSpoils(string Level, IReadOnlyList<Verdict> Verdicts, Triage? Triage, string? Fault = null)
{
    /// <summary>
    /// The spoiled states, one of each kind: attacks that spoil the same checkpoint and fail the same way after the
    /// return are one finding, named by an attack without a booster before one with it, then by the attack that
    /// wastes nothing, or else by the first.
    /// </summary>
    public IEnumerable<Verdict> Spoiled => Verdicts.Where(verdict => verdict.Outcome == Outcome.Spoiled)
        .GroupBy(verdict => (verdict.Attack.Checkpoint, Way(verdict.Failure)))
        .Select(group => Namer(group) with { Alike = group.Count() - 1 });

    private static Verdict Namer(IEnumerable<Verdict> alike) =>
        alike.OrderBy(verdict => verdict.Attack.Booster is not null).ThenBy(verdict => !verdict.Attack.WastesNothing).First();

    public List<Verdict> Findings => [.. Spoiled.Where(verdict => Triage?.Reason(verdict.Attack.Name) is null)];

    /// <summary>Judged findings that the tool no longer finds: the judgement is to be taken out of the file.</summary>
    public List<string> Stale => [.. (Triage?.Names ?? []).Except(Spoiled.Select(verdict => verdict.Attack.Name))];

    /// <summary>How a route failed, without where she was to the tenth.</summary>
    private static string? Way(string? failure) => failure is null ? null : Place().Replace(failure, "");

    [System.Text.RegularExpressions.GeneratedRegex(@" at x -?[\d.]+ y -?[\d.]+")]
    private static partial System.Text.RegularExpressions.Regex Place();

    public bool IsSound => Fault is null && Findings.Count == 0 && Stale.Count == 0;

    /// <param name="isEvery">Tells of every attack, and how it went, before the findings.</param>
    public IEnumerable<string> Lines(bool isEvery = false)
    {
        foreach (var verdict in isEvery ? Verdicts : [])
        {
            yield return $"{Level} {verdict.Outcome.ToString().ToLowerInvariant()} {verdict.Attack.Name}";
        }

        if (Fault is not null)
        {
            yield return $"{Level} FAILED {Fault}";
            yield break;
        }

        foreach (var verdict in Spoiled)
        {
            var (attack, why) = (verdict.Attack, Triage?.Reason(verdict.Attack.Name));
            yield return why is null ? $"{Level} SPOILED {attack.Name}" : $"{Level} triaged {attack.Name}: {why}";
            if (why is not null) continue;

            var alike = verdict.Alike > 0 ? $" (and {verdict.Alike} more attacks that end so)" : "";
            yield return $"    after the return, {verdict.Failure}{alike}";
            yield return $"    again: scripts/tool spoil {Level} --only \"{attack.Name}\" --trace";
        }

        foreach (var name in Stale) yield return $"{Level} STALE triage \"{name}\": it is no longer found; take it out";

        var stored = Verdicts.Count(verdict => verdict.Outcome != Outcome.Unreached);
        yield return $"{Level} {(IsSound ? "held" : "spoiled")} attacks={Verdicts.Count} stored={stored} findings={Findings.Count}";
    }
}

namespace Pomi.Tools;

/// <summary>
/// The findings of the spoil tool, or of the level checks, that a person has judged: the tool is wrong there, or a
/// player plainly still wins. A level keeps them in its file, each by the finding's name and with the reason, where a
/// review sees them; `by: check` marks a judgement of the level checks.
/// </summary>
public sealed class Triage
{
    public const string Field = "triage";

    /// <summary>The tool whose findings an entry judges, when it says none.</summary>
    public const string BySpoil = "spoil";

    public const string ByCheck = "check";

    private readonly Dictionary<string, string> reasons;

    private Triage(Dictionary<string, string> reasons) => this.reasons = reasons;

    public IReadOnlyCollection<string> Names => reasons.Keys;

    /// <param name="by">Whose findings: <see cref="BySpoil"/> or <see cref="ByCheck"/>.</param>
    /// <exception cref="LevelFault">An entry names no finding, gives no reason or names another tool.</exception>
    public static Triage Of(LevelBuild level, string by = BySpoil)
    {
        var reasons = new Dictionary<string, string>();
        foreach (var entry in level.Fields[Field]?.Items ?? [])
        {
            var fields = entry.Fields();
            var (finding, why, tool) = (fields.Require("finding"), fields.Require("why"), fields["by"]);
            fields.RejectUnread();
            if (tool is not null && tool.Text is not (BySpoil or ByCheck)) throw tool.MustBe($"{BySpoil} or {ByCheck}");
            if (string.IsNullOrWhiteSpace(why.Text)) throw why.MustBe("the reason why a player still wins from there");
            if ((tool?.Text ?? BySpoil) != by) continue;
            if (!reasons.TryAdd(finding.Text, why.Text)) throw finding.MustBe("a finding that is not judged twice");
        }

        return new Triage(reasons);
    }

    public string? Reason(string finding) => reasons.GetValueOrDefault(finding);
}

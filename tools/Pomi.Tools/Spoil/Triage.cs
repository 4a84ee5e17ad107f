namespace Pomi.Tools;

/// <summary>
/// The findings of the spoil tool that a person has judged: the route fails there, but a player plainly still wins.
/// A level keeps them in its file, each by the finding's name and with the reason, where a review sees them.
/// </summary>
public sealed class Triage
{
    public const string Field = "triage";

    private readonly Dictionary<string, string> reasons;

    private Triage(Dictionary<string, string> reasons) => this.reasons = reasons;

    public IReadOnlyCollection<string> Names => reasons.Keys;

    /// <exception cref="LevelFault">An entry names no finding or gives no reason.</exception>
    public static Triage Of(LevelBuild level)
    {
        var reasons = new Dictionary<string, string>();
        foreach (var entry in level.Fields[Field]?.Items ?? [])
        {
            var fields = entry.Fields();
            var (finding, why) = (fields.Require("finding"), fields.Require("why"));
            fields.RejectUnread();
            if (string.IsNullOrWhiteSpace(why.Text)) throw why.MustBe("the reason why a player still wins from there");
            if (!reasons.TryAdd(finding.Text, why.Text)) throw finding.MustBe("a finding that is not judged twice");
        }

        return new Triage(reasons);
    }

    public string? Reason(string finding) => reasons.GetValueOrDefault(finding);
}

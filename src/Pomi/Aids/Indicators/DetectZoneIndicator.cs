namespace Pomi.Aids;

/// <summary>One rule of a <see cref="DetectZoneIndicator"/>.</summary>
public sealed record ZoneParam
{
    public string Title { get; init; } = "";

    /// <summary>The class of component that marks what to point at. Without it the rule only names a zone.</summary>
    public string SearchScript { get; init; } = "";

    /// <summary>The seconds for which the arrow stays; 0 keeps it.</summary>
    public float TimeShow { get; init; }

    public bool DontShowAgainAfterTimer { get; init; }

    public int IndicatorID { get; init; }

    public int ZoneID { get; init; }
}

/// <summary>
/// An area that gives things of chosen kinds an arrow, which shows while the heroine is in the area too.
/// </summary>
public sealed class DetectZoneIndicator : Component
{
    private readonly HashSet<SceneObject> shownOnce = [];

    public IReadOnlyList<ZoneParam> ZoneParams { get; init; } = [];

    /// <summary>Whose entry makes this the current zone.</summary>
    public LayerMask LayerMask { get; init; }

    public bool DiactivateOnExit { get; init; } = true;

    private static OffScreenIndicator Arrows => GameManager.Instance!.OffScreenIndicator!;

    protected override void OnTriggerEnter(Collider other)
    {
        var visitor = other.Object;
        if (shownOnce.Contains(visitor)) return;
        if (LayerMask.Contains(visitor.Layer))
        {
            Arrows.ActivateObject.ZoneIds = [.. ZoneParams.Select(rule => rule.ZoneID)];
        }

        foreach (var rule in RulesFor(visitor))
        {
            Arrows.AddIndicator(visitor.Transform, rule.IndicatorID, 0, rule.ZoneID);
            if (rule.TimeShow > 0) StartTimeObject(visitor, rule);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!DiactivateOnExit) return;
        if (LayerMask.Contains(other.Object.Layer)) Arrows.ActivateObject.ZoneIds = [];
        if (RulesFor(other.Object).Any()) RemoveArrow(other.Transform);
    }

    private static void RemoveArrow(Transform target)
    {
        if (Arrows.Shows(target)) Arrows.RemoveIndicator(target);
    }

    private static IEnumerator<Wait> RemoveTimeObjectIndicator(Transform target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Log.Debug(" RemoveTimeObjectIndicator ");
        RemoveArrow(target);
    }

    private IEnumerable<ZoneParam> RulesFor(SceneObject visitor) =>
        ZoneParams.Where(rule => rule.SearchScript != "" && visitor.Get(rule.SearchScript) is not null);

    private void StartTimeObject(SceneObject visitor, ZoneParam rule)
    {
        Log.Debug($" StartTimeObjectgobj: {visitor} IsTimeObjectContains: {shownOnce.Contains(visitor)}");
        if (shownOnce.Contains(visitor)) return;
        if (rule.DontShowAgainAfterTimer) shownOnce.Add(visitor);
        StartRoutine(RemoveTimeObjectIndicator(visitor.Transform, rule.TimeShow));
    }
}

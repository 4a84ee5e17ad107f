namespace Pomi.Aids;

/// <summary>When one of the navigator's goals is done.</summary>
public enum CompleteTargetCondition { Removed, DistToHero, Completed, DistToPlace }

/// <summary>How a goal's further elements count.</summary>
public enum AdditinalType { One, All, AdditionalOnly }

/// <summary>One of the navigator's goals: remove this, go there, or bring that to a place.</summary>
public sealed record TargetLevelElement
{
    public string Title { get; init; } = "";

    public LevelElement? Target { get; set; }

    public IReadOnlyList<LevelElement> AdditionalTargets { get; init; } = [];

    public AdditinalType AdditinalType { get; init; }

    /// <summary>How near the heroine must come to the element, or the element to its destination.</summary>
    public float Distance { get; init; }

    /// <summary>The destination. Its components are sent "Activate" and "Diactivate".</summary>
    public Transform? TargetDist { get; init; }

    /// <summary>The style of the destination's arrow.</summary>
    public int TDistindicatorID { get; init; }

    /// <summary>The style of the element's arrow.</summary>
    public int IndicatorID { get; init; }

    public CompleteTargetCondition CompleteTargetCondition { get; init; }

    public bool IsCompleted { get; set; }

    public bool TargetDistIndicated { get; set; }
}

namespace Pomi.Aids;

/// <summary>
/// A booster that a level offers, and its state there. The state lasts for the run and is never saved.
/// </summary>
public sealed class BoosterOnLevel
{
    /// <summary>Its name in the log and in analytics.</summary>
    public string Title { get; init; } = "";

    public int Id { get; init; }

    /// <summary>The boosters frame shows it highlighted.</summary>
    public bool Recommended { get; init; }

    public bool IsActive { get; set; }

    /// <summary>The uses left.</summary>
    public int Units { get; set; }

    /// <summary>The uses that one activation grants.</summary>
    public int UnitsDef { get; private set; }

    /// <inheritdoc cref="BoosterParam.AlwayseCanUse"/>
    public bool AlwayseCanUse { get; set; }

    /// <summary>It has just been used, and cannot be used again yet.</summary>
    public bool IsBusy { get; set; }

    public void SaveUnitsDef() => UnitsDef = Units;

    public void ResetUnitsToDef() => Units = UnitsDef;
}

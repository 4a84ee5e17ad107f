namespace Pomi.Aids;

/// <summary>A kind of booster: what one activation grants, and how a use looks and sounds.</summary>
public sealed class BoosterParam
{
    public string Title { get; init; } = "";

    public int Id { get; init; }

    /// <summary>The uses that one activation grants; 0 for a booster that is not used up.</summary>
    public int Units { get; init; }

    /// <summary>It may be used again while it is active with all its units.</summary>
    public bool AlwayseCanUse { get; init; }

    /// <summary>A copy of each is put on the heroine at a use.</summary>
    public IReadOnlyList<Template> EffectsVisual { get; init; } = [];

    public SoundClip? EffectSound { get; init; }
}

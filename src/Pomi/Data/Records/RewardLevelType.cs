namespace Pomi.Data;

/// <summary>What an advertisement pick-up in a level pays.</summary>
public enum RewardLevelType
{
    Checkpoint,
    Bombs,
    Booster,
    Crystals,
}

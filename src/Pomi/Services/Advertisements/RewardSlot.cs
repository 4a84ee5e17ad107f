namespace Pomi.Services;

/// <summary>What a rewarded advertisement is watched for. Each slot has its own unit id and its own cooldown.</summary>
public static class RewardSlot
{
    /// <summary>Crystals, from any unit. Rests together with <see cref="Crystals"/>.</summary>
    public const int General = -1;

    public const int Crystals = 0;
    public const int Checkpoint = 1;
    public const int ShopItem = 2;
    public const int LevelPickUp = 3;
}

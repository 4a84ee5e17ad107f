namespace Pomi.Data;

/// <summary>The ids of the shop's special items.</summary>
public static class SpecialItem
{
    public const int CrystalsForAdvertisement = 0;
    public const int ExtraCheckpoint = 1;
    public const int ResetProgress = 4;
}

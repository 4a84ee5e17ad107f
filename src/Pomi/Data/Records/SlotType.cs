namespace Pomi.Data;

/// <summary>The shop's categories. Each is also the index of its section of saved slots; 3 is reserved.</summary>
public static class SlotType
{
    public const int Shells = 0;
    public const int Bombs = 1;
    public const int Special = 2;
    public const int Boosters = 4;

    public const int SectionCount = 5;

    public static List<List<SlotInfo>> EmptySections() =>
        [.. Enumerable.Range(0, SectionCount).Select(_ => new List<SlotInfo>())];
}

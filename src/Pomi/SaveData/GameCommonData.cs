namespace Pomi.SaveData;

/// <summary>All progress that outlasts a run. The members are named and ordered as in the save document.</summary>
/// <remarks>The lists are shared with the <see cref="GameDataController"/>, not copied.</remarks>
public sealed class GameCommonData
{
    public int currCoins { get; set; }

    public int currCrystals { get; set; }

    public int totalCollectedCoins { get; set; }

    public int totalCollectedCrystals { get; set; }

    public int totalStars { get; set; }

    /// <summary>The most checkpoint returns that an attempt has.</summary>
    public int checkpointsCount { get; set; }

    public string? lastPlayedLevel { get; set; }

    public string? date { get; set; }

    public int unixTime { get; set; }

    public List<LevelData> listLevelsData { get; set; } = [];

    public List<WatchedHelp> listWatchedCloudHelp { get; set; } = [];

    /// <summary>No sections, or one for each <see cref="SlotType"/>.</summary>
    public List<List<SlotInfo>> listSlotsInfo { get; set; } = [];
}

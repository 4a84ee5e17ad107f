namespace Pomi.Data;

// The records of levels and of the hints already shown.
public sealed partial class GameDataController
{
    /// <summary>The map is to open every level.</summary>
    public Signal OnOpenAll { get; } = new();

    /// <summary>A record for each level won, and for each special level opened.</summary>
    public List<LevelData> ListLevelsData { get; private set; } = [];

    /// <summary>In the order in which they were first shown.</summary>
    public List<WatchedHelp> ListWatchedCloudHelp { get; private set; } = [];

    public LevelData? GetLevelDataByName(string? lvlName) => ListLevelsData.Find(level => level.levelName == lvlName);

    /// <summary>Stores a level's record and gives back the one it replaced: null on a first win.</summary>
    public LevelData? SetLevelData(LevelData levelData)
    {
        var replaced = GetLevelDataByName(levelData.levelName);
        if (replaced is null) ListLevelsData.Add(levelData);
        else ListLevelsData[ListLevelsData.IndexOf(replaced)] = levelData;
        return replaced;
    }

    public void SetLevelsData(IEnumerable<LevelData> levelsData) => ListLevelsData = [.. levelsData];

    /// <summary>Stores the records of special levels that the map has opened, but never over a better one.</summary>
    public void SetSpecialLevelsData(IEnumerable<LevelData> specialLevels)
    {
        foreach (var level in specialLevels)
        {
            var stored = GetLevelDataByName(level.levelName);
            if (stored is null || stored.starsCollected < level.starsCollected) SetLevelData(level);
        }

        Save(localOnly: true);
    }

    public void OpenAllLevels()
    {
        HelpManager.Instance?.ShowHiddenUIElements();
        if (Scene.Name == SceneNames.LevelsMap) OnOpenAll.Raise();
    }

    public bool IsHelpShown(int id) => GetWatchedHelp(id) is not null;

    public WatchedHelp? GetWatchedHelp(int id) => ListWatchedCloudHelp.Find(help => help.helpId == id);

    /// <summary>Also gives the highest id shown so far, or -1.</summary>
    public WatchedHelp? GetWatchedHelp(int id, out int maxId)
    {
        maxId = ListWatchedCloudHelp.Select(help => help.helpId).DefaultIfEmpty(-1).Max();
        return ListWatchedCloudHelp.FindLast(help => help.helpId == id);
    }

    public void AddHelpIdWatched(int id, bool saveData)
    {
        if (IsHelpShown(id)) return;
        ListWatchedCloudHelp.Add(new WatchedHelp { helpId = id });
        if (saveData) Save(localOnly: true);
    }

    public void AddHelpIdWatched(int[] ids, bool saveData)
    {
        foreach (int id in ids) AddHelpIdWatched(id, saveData: false);
        if (saveData) Save(localOnly: true);
    }
}

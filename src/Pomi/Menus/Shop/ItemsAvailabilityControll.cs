namespace Pomi.Menus;

/// <summary>On the map, puts on sale what the level just won has unlocked, and has the news told.</summary>
public sealed class ItemsAvailabilityControll : Component
{
    private const float CheckDelay = 1.2f;

    public static ItemsAvailabilityControll? Instance => Single<ItemsAvailabilityControll>.Find();

    private static GameDataController Data => GameDataController.Instance;

    /// <summary>The player has been to the shop: its badges come off.</summary>
    public static void ForgetNews()
    {
        GamePlayerPrefs.SetIntData(PrefKeys.ShowNewItems, 0);
        GamePlayerPrefs.SetIntData(PrefKeys.ShowNewProjectiles, 0);
        GamePlayerPrefs.SetIntData(PrefKeys.ShowNewBombs, 0);
    }

    public void Init()
    {
        if (Scene.Name == SceneNames.LevelsMap) CallAfter(CheckDelay, CheckForNewItems);
    }

    private static void CheckForNewItems()
    {
        var level = Data.GetLevelDataByName(GameGlobalData.LAST_PLAYED_LEVEL_NAME);
        Log.Debug($"CheckForNewItems levelData: {level}");
        Log.Debug($"CheckForNewItems LAST_PLAYED_LEVEL_NAME: {GameGlobalData.LAST_PLAYED_LEVEL_NAME}");
        if (level is not { completed: true }) return;

        List<SlotInfo> opened =
        [
            .. Open(SlotType.Shells, level.levelNum, PrefKeys.ShowNewProjectiles),
            .. Open(SlotType.Bombs, level.levelNum, PrefKeys.ShowNewBombs),
        ];
        if (opened.Exists(slot => slot.IsNew))
        {
            GamePlayerPrefs.SetIntData(PrefKeys.ShowNewItems, 1);
            Scene.Find<LevelsMapController>()?.ShowCloudNewItems();
        }

        if (opened.Count > 0) SaveDataManager.Instance.SaveLocal();
    }

    /// <summary>Opens all of a category up to a level. Only the last item of that very level counts as new.</summary>
    private static List<SlotInfo> Open(int type, int level, string badgeKey)
    {
        var due = Data.GetSavedSlotsByType(type)?.FindAll(slot => !slot.opened && slot.lvlNeeded <= level) ?? [];
        foreach (var slot in due)
        {
            bool isNew = slot.lvlNeeded == level;
            if (isNew)
            {
                Data.SlotsResetNewStateByType(type);
                GamePlayerPrefs.SetIntData(badgeKey, 1);
            }

            (slot.opened, slot.IsNew) = (true, isNew);
        }

        return due;
    }
}

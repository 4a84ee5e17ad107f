namespace Pomi.Level;

/// <summary>Books a win of the loaded level: its record, the balances and totals, and the save.</summary>
internal sealed class LevelRecorder(GameDataController data, SaveDataManager? saves)
{
    /// <param name="forceSave">The attempt replaces the record even when that was as good.</param>
    /// <param name="extraCrystals">Crystals beyond what the stars pay.</param>
    public void SaveLevelData(bool forceSave, int extraCrystals)
    {
        Credit(extraCrystals);
        var record = data.GetLevelDataByName(Scene.Name);
        if (!forceSave && record is { completed: true } && record.bonusesCollected >= data.BonusesCollected)
        {
            record.coinsCollected = data.CoinsCollected;
            CheckInListLevelData(record);
            return;
        }

        CheckInListLevelData(new LevelData
        {
            levelName = Scene.Name,
            levelNum = GameGlobalData.CURRENT_LEVEL_NUM,
            opened = true,
            completed = true,
            bonusesCollected = data.BonusesCollected,
            bonusesOnLevel = data.BonusesOnLevel,
            starsCollected = data.CurrentStars,
            coinsCollected = data.CoinsCollected,
            bonusTaked = record?.bonusTaked ?? false,
        });
    }

    private void CheckInListLevelData(LevelData levelData)
    {
        CalculateTotalItems(data.SetLevelData(levelData));
        saves?.SaveGame(localOnly: true, popupSavedCloud: false);
        GoogleServicesManager.CheckInternetConnection(isOnline =>
        {
            if (isOnline) GamePlayerPrefs.SetStringData(PrefKeys.NeedSaveCloudWithScene, SceneNames.LevelsMap);
        });
    }

    /// <summary>Coins are paid at every win; stars, their crystals and bonuses only beyond the best so far.</summary>
    private void CalculateTotalItems(LevelData? previous)
    {
        data.AddCurrentCoins(data.CoinsCollected);
        data.AddTotalCollectedCoins(data.CoinsCollected);

        var newStars = data.CurrentStars - (previous?.starsCollected ?? 0);
        if (newStars > 0) data.AddTotalStars(newStars);
        Credit(data.GetDifferenceCrystals(newStars));

        var newBonuses = data.BonusesCollected - (previous?.bonusesCollected ?? 0);
        if (newBonuses > 0) data.AddTotalCollectedBonuses(newBonuses);
    }

    private void Credit(int crystals)
    {
        // To the data controller, an amount of 0 stands for the level's whole yield.
        if (crystals <= 0) return;
        data.AddCurrentCrystals(crystals);
        data.AddTotalCollectedCrystals(crystals);
    }
}

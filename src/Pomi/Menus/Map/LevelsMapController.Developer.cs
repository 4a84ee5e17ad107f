namespace Pomi.Menus;

// Controls for developers. No player's map has buttons for them.
public sealed partial class LevelsMapController
{
    /// <summary>A button of this name directly under the map deletes the saved game.</summary>
    public const string ButtonClearDataName = "ButtonClearData";

    private const float LateRewardDelay = 0.35f;

    private Routine? lateRewardCor;

    public Button? ButtonGiveMoney { get; set; }

    public void ClearIconsLevels()
    {
        // The live data go too, or the save that follows the deletion would bring them all back.
        Data.ClearData();
        GamePlayerPrefs.SetIntData(PrefKeys.ShowNewProjectiles, 0);
        GamePlayerPrefs.SetIntData(PrefKeys.ShowNewBombs, 0);
        GamePlayerPrefs.SetIntData(PrefKeys.ShowNewItems, 0);
        foreach (var (index, icon) in levelsIcons.Index())
        {
            icon.Completed = false;
            icon.LevelIconUpdate(opened: index == 0, stars: 0);
            icon.bonus?.Require<Button>().Interactable = false;
            if (index > 0) icon.EventLevelIcon.Clear();
        }

        PomiSymbol.Object.SetActive(false);
        ArrowOnLevel.Object.SetActive(false);
        SetHiddenUIObjectsState(HelpManager.Instance is not { ShowTips: true });
    }

    public void GiveMoney()
    {
        Data.AddCurrentCoins(50000);
        Data.AddCurrentCrystals(5000);
        SetGameMoneyTextFields(0, 0);
        Saves.SaveLocal();
    }

    public void TestPopup() => PopUpManager.Instance?.CreateSimplePopUp(
        new PopUpMessage(GameTexts.Get("needSaveCloudData"), GameGlobalData.POP_UP_DIALOG)
        {
            ActionYes = () => Log.Debug("test test"),
        });

    public void TestGiveReward() => OnRewardedHandler();

    public void OnRewardedHandler() => Restart(ref lateRewardCor, DoLateReward(LateRewardDelay));

    /// <summary>Books a perfect win of a level without playing or saving it. <paramref name="test"/> is not read.</summary>
    public void StartSelectedLevel(string levelName, bool test)
    {
        const int Bonuses = 10;
        var win = new LevelData
        {
            levelName = levelName,
            levelNum = int.Parse(SceneNames.NumberText(levelName)),
            opened = true,
            completed = true,
            bonusesCollected = Bonuses,
            bonusesOnLevel = Bonuses,
            starsCollected = 3,
            coinsCollected = 25,
        };
        var records = Data.ListLevelsData;
        int index = records.FindIndex(record => record.levelNum == win.levelNum);
        if (index < 0) records.Add(win);
        else if (records[index].bonusesCollected < Bonuses) records[index] = win;
    }

    /// <summary>Takes the whole map down and gives its memory back.</summary>
    public void DestroyAllElements()
    {
        ClearData();
        Object.Remove();
        GC.Collect();
    }

    private IEnumerator<Wait> DoLateReward(float delay)
    {
        yield return Wait.Seconds(delay);
        Pay("gotReward", Chance.Range(100, 300), Chance.Range(1, 3));
        SaveEverywhere();
    }
}

namespace Pomi.Level;

public sealed partial class GameManager
{
    private const float SlowMotionScale = 0.25f;
    private const float MilestoneEventDelay = 0.2f;
    private const int FastWinCoins = 222;
    private const int FastWinBonuses = 5;
    private const int MostStars = 3;

    private static readonly string[] MilestoneLevels =
        ["Level_1", "Level_5", "Level_10", "Level_16", "Level_20", "Level_25", "Level_30"];

    private Routine? finishCor;
    private Routine? slowMotionCoroutine;

    /// <summary>The length of the slow motion at a loss, in seconds of game time.</summary>
    public float RespawnTime { get; set; }

    /// <summary>The level is won or lost, and no respawn has followed.</summary>
    public bool IsLevelFinished { get; private set; }

    /// <summary>The number of a level whose completion analytics hears of by name; null for any other.</summary>
    public static string? GetLevelNumToSend(string levelName) =>
        MilestoneLevels.Contains(levelName) ? SceneNames.NumberText(levelName) : null;

    /// <summary>Ends the level. Its result is counted and shown after <paramref name="delay"/> seconds.</summary>
    public void FinishLevel(bool isWin, float delay)
    {
        MarkFinished(isWin);
        Restart(ref finishCor, DelayShowPopUpFinish(isWin, delay));
    }

    public void ForceStopFinish() => Stop(ref finishCor);

    public void StartSlowMotion() => Restart(ref slowMotionCoroutine, SlowMotion());

    /// <summary>For developers: wins at once, with every bonus.</summary>
    public void FastWinLevel()
    {
        if (gameDataController is not { } data) return;

        MarkFinished(isWin: true);
        data.CollectCoins(FastWinCoins, 0);
        data.CollectBonus(false, data.BonusesOnLevel);
        data.CalculateStarsAndCrystals();
        data.GetLevelDataByName(currentSceneName)?.starsCollected = MostStars;

        var boost = SpendCrystalsBooster(data.CurrentStars);
        var crystals = data.CrystalsCollected + boost;
        Log.Debug($"BOOSTER_CRYSTALS_MULTIPLIER currCrystals: {crystals} IsBoosterCrystalsMuti: {boost > 0}");
        PopUps?.CreateLevelFinishPopUp(
            GameTexts.Get("levelWin"), FastWinBonuses, FastWinBonuses, data.CoinsCollected, crystals, data.CurrentStars,
            true, [OnLevelFinish], boost > 0);
        Player?.DestroyLevelElement();
        new LevelRecorder(data, saveDataManager).SaveLevelData(forceSave: true, boost);
    }

    /// <summary>The extra crystals that the booster gives for that many stars; 0 when it is not on.</summary>
    private static int SpendCrystalsBooster(int stars)
    {
        const int CrystalsPerStar = 5;
        const int Booster = GameGlobalData.BOOSTER_CRYSTALS_MULTIPLIER;
        if (BoostersManager.Instance is not { } boosters || !boosters.IsActiveBooster(Booster)) return 0;
        boosters.DiactivateBooster(Booster);
        return (stars + 1) * CrystalsPerStar;
    }

    private void MarkFinished(bool isWin)
    {
        IsLevelFinished = true;
        GameGlobalData.LAST_LEVEL_IS_WIN = isWin;
        Log.Debug($" GameGlobalData.LAST_LEVEL_IS_WIN : {isWin}");
    }

    private IEnumerator<Wait> DelayShowPopUpFinish(bool isWin, float delay)
    {
        if (isWin) AudioControllerGame.Instance.PlaySound("victory_2");
        yield return Wait.Seconds(delay);
        if (gameDataController is not { } data) yield break;

        data.CalculateStarsAndCrystals();

        // The map's bonus for a win: a lost level keeps no coins, so its window shows none added.
        var minCoins = GamePlayerPrefs.GetIntData(PrefKeys.MinCoinsWin, 0);
        if (isWin && minCoins > 0) data.CollectCoins(minCoins, 0);

        var (stars, bonuses, coins) = (data.CurrentStars, data.BonusesCollected, data.CoinsCollected);
        var best = data.GetLevelDataByName(currentSceneName) is { completed: true } record ? record : null;
        var crystals = best is null ? data.CrystalsCollected : data.GetDifferenceCrystals(stars - best.starsCollected);
        var boost = SpendCrystalsBooster(stars);

        // The win is booked before the wait below, so that leaving through that other window cannot lose it.
        if (isWin && best is null && SceneNames.IsSpecialLevel(currentSceneName))
        {
            TryReportAchievement(AchievementName.RabbitRescuer);
        }

        if (isWin) new LevelRecorder(data, saveDataManager).SaveLevelData(forceSave: false, boost);
        while (PopUps is { IsPopUpExists: true }) yield return Wait.NextFrame;

        var title = GameTexts.Get(isWin ? "levelWin" : "levelLose");
        PopUps?.CreateLevelFinishPopUp(
            title, bonuses, data.BonusesOnLevel, coins, crystals + boost, stars, isWin, [OnLevelFinish], boost > 0);
    }

    /// <summary>The finish window has closed.</summary>
    private void OnLevelFinish()
    {
        var level = currentSceneName;
        if (!GameGlobalData.LAST_LEVEL_IS_WIN || !SceneNames.IsLevel(level)) return;

        AdmobManager.Instance?.ShowInterstitialAd(DefaultAdUnit);
        var isFirst = !GamePlayerPrefs.HasKey(level);
        if (isFirst) GamePlayerPrefs.SetStringData(level, "completed");
        Analytics.LogEvent(
            "level_end", ("level_name", level), ("success", isFirst ? "first_complete" : "repeat_complete"));
        ActionsUtil.StartActionCoroutine(
            SendFinishLevelBySpecialNum, MilestoneEventDelay, nameof(SendFinishLevelBySpecialNum));

        void SendFinishLevelBySpecialNum()
        {
            if (GetLevelNumToSend(level) is { } number)
            {
                Analytics.LogEvent($"level_{number}_completed", "Completed", level);
            }
        }
    }

    private IEnumerator<Wait> SlowMotion()
    {
        Clock.Scale = SlowMotionScale;
        yield return Wait.Seconds(RespawnTime);
        Clock.Scale = 1;
    }
}

namespace Pomi.Data;

/// <summary>
/// Owns the player's live data for the whole run. Each scene load fills it anew from the save document, so what
/// was not saved before a scene change is gone after it.
/// </summary>
/// <remarks>Throughout, adding an amount of 0 adds what the current level has earned instead.</remarks>
public sealed partial class GameDataController : Component
{
    private const int DefaultCheckpointsCount = 3;
    private const float DefaultVolumeMusic = 0.36f;

    private SafeInt currentCoins;
    private SafeInt currentCrystals;
    private SafeInt totalStars;
    private SafeInt totalCollectedCoins;
    private SafeInt totalCollectedCrystals;
    private SafeInt totalCollectedBonuses;
    private SafeInt maxCheckpointsCount;
    private SafeInt currentCheckpointsCount;
    private string? lastPlayedLevelName;

    /// <summary>There from the first scene after the boot scene on; null before that.</summary>
    public static GameDataController Instance => Single<GameDataController>.Find()!;

    /// <summary>
    /// Crystals are about to be granted. Each scene load drops its listeners: subscribe in the start step.
    /// </summary>
    public Signal<ChangeCurrencyEventArgs> ChangeCurrencyEvent { get; } = new();

    /// <summary>The price of one checkpoint return.</summary>
    public SafeInt CheckpointCrystalCost { get; set; }

    public int CurrentCoins => currentCoins;

    public int CurrentCrystals => currentCrystals;

    public int TotalStars => totalStars;

    public int TotalCollectedCoins => totalCollectedCoins;

    public int TotalCollectedCrystals => totalCollectedCrystals;

    /// <summary>Bonus stars collected. Unlike the other totals, it is not saved.</summary>
    public int TotalCollectedFruits => totalCollectedBonuses;

    public int MaxCheckpointsCount => maxCheckpointsCount;

    /// <summary>Checkpoint returns left in this attempt.</summary>
    public int CurrentCheckpointsCount => currentCheckpointsCount;

    /// <summary>One of <see cref="Languages"/>.</summary>
    public int Language { get; set; }

    /// <summary>1 is on and 0 is off, here and in the next two.</summary>
    public int TipsOn { get; set; }

    public int SoundOn { get; set; }

    public int MusicOn { get; set; }

    public float VolumeSound { get; set; }

    public float VolumeMusic { get; set; }

    public string? LastPlayedLevelName
    {
        get => lastPlayedLevelName;
        set => GameGlobalData.LAST_PLAYED_LEVEL_NAME = lastPlayedLevelName = value ?? "";
    }

    public void LoadDataFromPlayerPrefs()
    {
        Language = Languages.Stored;
        VolumeSound = GamePlayerPrefs.GetFloatData(PrefKeys.VolumeSound, 1);
        VolumeMusic = GamePlayerPrefs.GetFloatData(PrefKeys.VolumeMusic, DefaultVolumeMusic);
        TipsOn = GamePlayerPrefs.GetIntData(PrefKeys.TipsOn, 1);
        SoundOn = GamePlayerPrefs.GetIntData(PrefKeys.SoundOn, 1);
        MusicOn = GamePlayerPrefs.GetIntData(PrefKeys.MusicOn, 1);
    }

    public void SaveDataToPlayerPrefs()
    {
        GamePlayerPrefs.SetIntData(PrefKeys.Language, Language);
        GamePlayerPrefs.SetIntData(PrefKeys.TipsOn, TipsOn);
        GamePlayerPrefs.SetFloatData(PrefKeys.VolumeSound, VolumeSound);
        GamePlayerPrefs.SetFloatData(PrefKeys.VolumeMusic, VolumeMusic);
        GamePlayerPrefs.SetIntData(PrefKeys.SoundOn, SoundOn);
        GamePlayerPrefs.SetIntData(PrefKeys.MusicOn, MusicOn);
    }

    public void AddCurrentCoins(int value) => currentCoins += OrEarned(value, coinsCollected);

    public void AddCurrentCrystals(int value) => currentCrystals += OrEarned(value, crystalsCollected);

    public void AddTotalCollectedCoins(int value) => totalCollectedCoins += OrEarned(value, coinsCollected);

    public void AddTotalCollectedCrystals(int value) => totalCollectedCrystals += OrEarned(value, crystalsCollected);

    public void AddTotalCollectedBonuses(int value) => totalCollectedBonuses += OrEarned(value, bonusesCollected);

    public void AddTotalStars(int value) => totalStars += OrEarned(value, currentStars);

    public bool IsEnoughForBuy(int coinsCost, int crystalsCost) =>
        currentCoins >= coinsCost && currentCrystals >= crystalsCost;

    public void SetCoinsAndCrystals(int coins, int crystals) => (currentCoins, currentCrystals) = (coins, crystals);

    /// <summary>Spends one checkpoint return, if one is left.</summary>
    public bool UseCheckPoints()
    {
        if (currentCheckpointsCount <= 0) return false;
        currentCheckpointsCount -= 1;
        return true;
    }

    /// <summary>Takes the price of a checkpoint return, if she can afford it. The caller brings her back.</summary>
    public bool BuyCheckPoint(int crystalsCount)
    {
        Log.Debug($" BuyCheckPoint crystalsCount {crystalsCount} _currentCrystals {currentCrystals}");
        if (currentCrystals < crystalsCount) return false;
        currentCrystals -= crystalsCount;
        Save(localOnly: false);
        Analytics.LogEvent("by_crystalls_checkpoint", "retrote by crystalls", "restore on checkpoint");
        return true;
    }

    /// <summary>Adds returns to this attempt alone.</summary>
    public void SetReserveCheckpoints(int count) => currentCheckpointsCount += count;

    /// <summary>Takes over a save document, its lists included, and refills the checkpoint returns.</summary>
    public void FillLoadedValues(GameCommonData? gameCommonData)
    {
        if (gameCommonData is not { } saved) return;
        SetCoinsAndCrystals(saved.currCoins, saved.currCrystals);
        totalCollectedCoins = saved.totalCollectedCoins;
        totalCollectedCrystals = saved.totalCollectedCrystals;
        totalStars = saved.totalStars;
        SetCheckpoints(Math.Max(saved.checkpointsCount, DefaultCheckpointsCount));
        ListWatchedCloudHelp = saved.listWatchedCloudHelp;
        ListLevelsData = saved.listLevelsData;
        ListSlotsInfo = saved.listSlotsInfo;
        lastPlayedLevelName = GameGlobalData.LAST_PLAYED_LEVEL_NAME is { Length: > 0 } name
            ? name
            : saved.lastPlayedLevel;
    }

    /// <summary>Wipes everything but the shop's items and the settings, in the saved copies too.</summary>
    public void ClearData()
    {
        currentCoins = currentCrystals = totalCollectedCoins = totalCollectedCrystals = totalStars = 0;
        SetCheckpoints(DefaultCheckpointsCount);
        ForgetLevelsAndHints();
        SaveDataManager.Instance.ClearData();
    }

    /// <summary>Starts the levels and hints over. All that she owns stays.</summary>
    public void ResetGameProgress()
    {
        ForgetLevelsAndHints();
        Save(localOnly: false);
    }

    protected override void OnCreate()
    {
        if (Single<GameDataController>.Keep(this)) Init();
    }

    private static int OrEarned(int value, int earned) => value != 0 ? value : earned;

    private static void Save(bool localOnly) => SaveDataManager.Instance?.SaveGame(localOnly, popupSavedCloud: false);

    private void Init()
    {
        Scene.Loaded.Add(OnSceneLoaded);
        AdmobManager.Instance?.OnRewardedSuccess.Add(OnRewardedHandler);
        LoadDataFromPlayerPrefs();
    }

    private void SetCheckpoints(int count) => maxCheckpointsCount = currentCheckpointsCount = count;

    private void RefillCheckpoints() => SetCheckpoints(Math.Max(maxCheckpointsCount, DefaultCheckpointsCount));

    private void ForgetLevelsAndHints()
    {
        LastPlayedLevelName = "";
        ListWatchedCloudHelp.Clear();
        ListLevelsData.Clear();
    }
}

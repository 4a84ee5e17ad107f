namespace Pomi.Data;

// The counters of the level being played. Changing one by 0 sets it to the given total instead.
public sealed partial class GameDataController
{
    private const int CrystalsPerStar = 5;
    private const float TwoStarShare = 0.6f;

    private SafeInt bombsCount;
    private SafeInt projectilesCount;
    private SafeInt coinsCollected;
    private SafeInt bonusesCollected;
    private SafeInt bonusesOnLevel;
    private SafeInt currentStars;
    private SafeInt crystalsCollected;
    private GamePlayUI? gamePlayUi;
    private KeysCollectedHolder? keysCollectedHolder;

    public int BombsCount => bombsCount;

    public int ProjectilesCount => projectilesCount;

    public int CoinsCollected => coinsCollected;

    public int BonusesCollected => bonusesCollected;

    public int BonusesOnLevel => bonusesOnLevel;

    /// <summary>The stars of the level's result, once it is calculated.</summary>
    public int CurrentStars => currentStars;

    /// <summary>The crystals that the level's result has earned.</summary>
    public int CrystalsCollected => crystalsCollected;

    /// <summary>The ids of the keys that she has picked up.</summary>
    public List<int> PlayerKeys { get; set; } = [];

    public void CollectCoins(int count, int total)
    {
        coinsCollected = Changed(coinsCollected, count, total);
        gamePlayUi?.ShowCoinsCount(coinsCollected);
    }

    public void CollectBonus(bool add, int total)
    {
        bonusesCollected = Math.Max(0, add ? bonusesCollected + 1 : total);
        gamePlayUi?.ShowBonusesCount(GetBonusesStringInLevel());
    }

    public void ChangeBombsCount(int value, int total)
    {
        bombsCount = Changed(bombsCount, value, total);
        gamePlayUi?.ShowBombsCount(bombsCount);
    }

    public void ChangeStarsNinjaCount(int value, int total)
    {
        projectilesCount = Changed(projectilesCount, value, total);
        gamePlayUi?.ShowNinjaStarsCount(projectilesCount);
    }

    public string GetBonusesStringInLevel() => $"{bonusesCollected} / {bonusesOnLevel}";

    public void CheckNewKey(int id)
    {
        if (PlayerKeys.Contains(id)) return;
        PlayerKeys.Add(id);
        if (keysCollectedHolder?.GetKeyHolderById(id) is not { } icon) return;
        icon.Object.SetActive(true);
        icon.Pulse();
    }

    public void ClearTempData() => PlayerKeys.Clear();

    /// <summary>
    /// Sets the counters back to those of a checkpoint; <paramref name="starsCount"/> is the bonus stars.
    /// </summary>
    public void LoadCollectedItems(
        int bombsCount, int ninjaStarsCount, int starsCount, int coinsCount, List<int> playerKeys)
    {
        ChangeBombsCount(0, bombsCount);
        ChangeStarsNinjaCount(0, ninjaStarsCount);
        CollectCoins(0, coinsCount);
        PlayerKeys = [.. playerKeys];
        keysCollectedHolder?.LoadSavedKeys(PlayerKeys);
        CollectBonus(false, starsCount);
    }

    public void CalculateStarsAndCrystals()
    {
        // With no bonus in the level the share is not a number, which earns one star.
        float share = (float)BonusesCollected / BonusesOnLevel;
        currentStars = share >= 1 ? 3 : share >= TwoStarShare ? 2 : 1;
        crystalsCollected = GetDifferenceCrystals(currentStars);
    }

    /// <summary>The crystals that <paramref name="diff"/> more stars are worth.</summary>
    public int GetDifferenceCrystals(int diff) => Math.Max(0, diff) * CrystalsPerStar;

    private static int Changed(int count, int change, int total) => change != 0 ? count + change : total;

    private void OnSceneLoaded(string sceneName)
    {
        // Every attempt starts with all its returns, also before the first save document exists.
        RefillCheckpoints();
        ClearTempData();
        ChangeCurrencyEvent.Clear();
        gamePlayUi = Scene.Find<GamePlayUI>();
        keysCollectedHolder = Scene.Find<KeysCollectedHolder>();

        // The playground has a HUD too, which starts from nothing, though it counts towards no result.
        if (!sceneName.Contains("level_", StringComparison.OrdinalIgnoreCase) && sceneName != SceneNames.PolygonLevel)
        {
            return;
        }

        bonusesCollected = coinsCollected = currentStars = bombsCount = projectilesCount = 0;
        bonusesOnLevel = Scene.Find<Items>()?.GetItemsCountByName("StarBonus") ?? 0;
    }
}

namespace Pomi.Interface;

/// <summary>The three ways back to a checkpoint, which the HUD and the window of a lost level both offer.</summary>
internal static class CheckpointReturns
{
    /// <summary>The seconds after a refused payment until the boosters frame opens.</summary>
    public const float BoostersDelay = 0.25f;

    private const float AdvertisementPatience = 8;

    private static GameDataController Data => GameDataController.Instance;

    /// <summary>What a checkpoint button shows: the free returns left, or a question mark.</summary>
    public static string Caption(int returnsLeft) => returnsLeft > 0 ? $"{returnsLeft}" : "?";

    public static bool TryFree()
    {
        if (Data.CurrentCheckpointsCount == 1)
        {
            AdmobManager.Instance?.TryLoadRewarded(RewardSlot.Checkpoint);
            Log.Debug("*** Loading Rewarded checkpoint ***");
        }

        if (!Data.UseCheckPoints()) return false;
        GameManager.Instance?.RestartHero();
        return true;
    }

    public static void Offer(Action byReward, Action byCrystals, Action? cancel) =>
        PopUpManager.Instance?.CreateCheckpointPopUp(
            GameTexts.Get("getCheckpoint"), Data.CheckpointCrystalCost, byReward, byCrystals, cancel, false);

    /// <summary>Shows the advertisement. The player's data brings the heroine back when it has paid out.</summary>
    public static void ByReward()
    {
        GameManager.Instance?.ShowLoadingScreen(
            true, LoadingType.LoadingRewardAd, AdvertisementPatience, AdvertisementPatience);
        AdmobManager.Instance?.ShowRewarded(RewardSlot.Checkpoint, false);
    }

    public static bool TryByCrystals()
    {
        int cost = Data.CheckpointCrystalCost;
        Log.Debug($"CheckpointByCrystalls cost: {cost} / {Data.CurrentCrystals}");
        if (!Data.BuyCheckPoint(cost))
        {
            InterfaceSounds.NotEnoughMoney();
            return false;
        }

        GameManager.Instance?.RestartHero();
        PopUpManager.Instance?.PopUpCheckpoint?.SetCrystallsCooldown();
        if (Scene.Find<GamePlayUI>()?.CrystalForCheckPoint is { } marker)
        {
            marker.Object.SetActive(true);
            marker.Show(-cost);
        }

        return true;
    }
}

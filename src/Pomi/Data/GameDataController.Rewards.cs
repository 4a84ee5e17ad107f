namespace Pomi.Data;

// What advertisements and gifts pay.
public sealed partial class GameDataController
{
    private const float RewardDelay = 0.35f;
    private const int TestRewardAmount = 10;

    private Routine? routineLateReward;

    /// <summary>An advertisement watched for a shop slot has paid out.</summary>
    public Signal OnSlotRewardad { get; } = new();

    /// <summary>
    /// Pays for a watched advertisement after a moment. Of two within that moment, only the later pays.
    /// </summary>
    public void OnRewardedHandler(EventAdsArgs args)
    {
        Log.Debug($"OnRewardedHandler args: {args.Value}");
        Restart(ref routineLateReward, DoLateReward(args.Value));
    }

    public void TestGiveReward() => OnRewardedHandler(new EventAdsArgs(TestRewardAmount));

    /// <summary>
    /// Pays an advertisement pick-up's reward; <paramref name="callback"/> runs when its message is confirmed.
    /// </summary>
    public void GiveRewardLevel(RewardLevelType rewardLevelType, int value, Sprite? icon, Action? callback)
    {
        switch (rewardLevelType)
        {
            case RewardLevelType.Crystals:
                AnnounceReward(value, callback);
                AddCurrentCrystals(value);
                Save(localOnly: false);
                break;
            case RewardLevelType.Bombs:
                gamePlayUi?.TakeItem("BombC4PickUp", value, 0);
                Congratulate($"+5 {GameTexts.Get("shopButtonBombs")}", icon, callback);
                break;
            case RewardLevelType.Checkpoint:
                SetReserveCheckpoints(1);
                gamePlayUi?.SetExtraCheckpoints();
                Congratulate($"+1 {GameTexts.Get("checkPoint")}", icon, callback);
                break;
        }
    }

    /// <summary>Pauses the level to tell the player what she has got.</summary>
    public static void Congratulate(string prize, Sprite? icon, Action? onConfirm) =>
        PopUpManager.Instance?.CreateSimplePopUp(
            new PopUpMessage($"{GameTexts.Get("buyCash")} {prize}", GameGlobalData.POP_UP_SIMPLE)
            {
                IgnorePopUpExists = true,
                ActionYes = onConfirm,
                NeedPause = true,
                IconSprite = icon,
            });

    public void GiveAGift(string message, int crystals, bool saveGame, bool saveLocalOnly)
    {
        AnnounceCrystals(new PopUpMessage(message, GameGlobalData.POP_UP_GIFT)
        {
            IgnorePopUpExists = true,
            CrystalsShow = crystals,
            TextAnchor = TextAnchor.UpperCenter,
        });
        currentCrystals += Math.Max(0, crystals);
        if (saveGame) Save(saveLocalOnly);
    }

    private IEnumerator<Wait> DoLateReward(double amount)
    {
        // Read before the wait, in which a preload for another slot may overwrite it.
        var ads = AdmobManager.Instance;
        int slot = ads?.RewardParams.index ?? RewardSlot.General;
        yield return Wait.Seconds(RewardDelay);

        Log.Debug($"DoLateReward: {ads?.RewardParams}");
        GameManager.Instance?.ShowLoadingScreen(false, LoadingType.LoadingData, 0, 0);
        switch (slot)
        {
            case RewardSlot.General or RewardSlot.Crystals:
                int crystals = Math.Max(0, (int)amount);
                Log.Debug($"DoLateReward amount: {crystals} ChangeCurrencyEvent: {ChangeCurrencyEvent.HasListeners}");
                AnnounceReward(crystals, null);
                currentCrystals += crystals;
                Save(localOnly: false);
                break;
            case RewardSlot.Checkpoint:
                Analytics.LogEvent("adreward_checkpoint", "rewarded ads", "reward");
                GameManager.Instance?.RestartHero();
                ads?.TryLoadRewarded(RewardSlot.Checkpoint);
                break;
            case RewardSlot.ShopItem:
                Log.Debug(" *** Got booster *** ");
                OnSlotRewardad.Raise();
                break;
        }
    }

    private void AnnounceReward(int crystals, Action? onConfirm) => AnnounceCrystals(
        new PopUpMessage(GameTexts.Get("gotReward"), GameGlobalData.POP_UP_GIFT)
        {
            CrystalsShow = crystals,
            ActionYes = onConfirm,
        });

    /// <summary>
    /// Comes before the balance changes, so that a money panel can count from the old one to the new.
    /// </summary>
    private void AnnounceCrystals(PopUpMessage message)
    {
        PopUpManager.Instance?.CreateSimplePopUp(message);
        ChangeCurrencyEvent.Raise(new ChangeCurrencyEventArgs(0, currentCrystals + message.CrystalsShow));
    }
}

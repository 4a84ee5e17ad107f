/*
 * Offers a reward for an advertisement when an object on an accepted layer enters the trigger.
 * OnTriggerEnter opens a window that freezes the hero; cancelling releases her, and accepting
 * subscribes to AdmobManager's shared signals and asks for a rewarded advertisement. Success and
 * each of the endings pass through OnRequestEnded, which unsubscribes and releases her. After a
 * success the reward is given, with FadeAndDestroy passed along as the callback that hides the
 * object.
 */
namespace Pomi.Services;

/// <summary>A thing in a level that offers her a reward for watching an advertisement.</summary>
public sealed class AdRewardLevel : Component
{
    public const int NoBooster = -1;

    private static readonly string[] BoosterSounds = ["booster_use_1", "booster_use_2"];

    private bool isRewarded;

    /// <summary>The offer has been made during this stay in the trigger.</summary>
    private bool isShown;

    /// <summary>The layers whose touch opens the offer.</summary>
    public LayerMask LayerMask { get; set; }

    public RewardLevelType RewardLevelType { get; set; }

    /// <summary>Its picture is shown in the windows too.</summary>
    public SpriteRenderer? IconSprite { get; set; }

    public int BoosterId { get; set; } = NoBooster;

    /// <summary>How many crystals or bombs.</summary>
    public int Value { get; set; }

    /// <summary>It is removed once it has faded, and does not stay unseen.</summary>
    public bool RemoveAfterWatch { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isShown || isRewarded || !LayerMask.Contains(other.Object.Layer)) return;
        // Set before the network test, so the notice about the network also appears just once per
        // stay.
        isShown = true;
        if (!GoogleServicesManager.IsInternetReachable)
        {
            Notice.Show("internetFailed");
            return;
        }

        // The price label is +5 for a Value of 5, and empty for zero or less.
        PopUpManager.Instance?.CreateShopPopUp(
            GameTexts.Get("getbyWatchAds"),
            IconSprite?.Sprite,
            actionOpen: () => GameManager.Instance?.FreezeHero(true),
            actionOk: Accept,
            actionCancel: ReleaseHer,
            ignorePopUpExists: true,
            setBScreenIndex: false,
            keyButtonName: "ok",
            priceCash: Value > 0 ? $"+{Value}" : "");
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The layer is tested as on entry, so that an unrelated object leaving does not renew the
        // offer.
        if (!isRewarded && LayerMask.Contains(other.Object.Layer)) isShown = false;
    }

    private static void ReleaseHer() => GameManager.Instance?.FreezeHero(false);

    /// <summary>
    /// Shared by Accept and StopListening, so that what is added is also what is removed.
    /// </summary>
    private static Signal[] Endings(AdmobManager ads) =>
        [ads.OnFailedReward, ads.OnRewardedClosed, ads.OnFailedInternet];

    private void Accept()
    {
        if (AdmobManager.Instance is not { } ads) return;
        // Subscribed only for the length of this request. OnRewardedSuccess reaches every listener
        // whatever the slot, so a lasting subscription would pay out for advertisements watched
        // elsewhere.
        ads.OnRewardedSuccess.Add(OnRewardedSuccess);
        foreach (var ending in Endings(ads)) ending.Add(OnRequestEnded);
        ads.ShowRewarded(RewardSlot.LevelPickUp, forceLoad: true);
    }

    private void OnRequestEnded()
    {
        StopListening();
        ReleaseHer();
    }

    private void StopListening()
    {
        if (AdmobManager.Instance is not { } ads) return;
        ads.OnRewardedSuccess.Remove(OnRewardedSuccess);
        foreach (var ending in Endings(ads)) ending.Remove(OnRequestEnded);
    }

    private void OnRewardedSuccess(EventAdsArgs reward)
    {
        Log.Debug($"rewardLevelType: {RewardLevelType}");
        isRewarded = true;
        Analytics.LogEvent("RewardedOnLevel", "level rewarded ad", RewardLevelType.ToString());
        // Unsubscribes before the reward is given, so the OnRewardedClosed that follows a success
        // no longer reaches this object.
        OnRequestEnded();

        if (RewardLevelType != RewardLevelType.Booster)
        {
            GameDataController.Instance.GiveRewardLevel(RewardLevelType, Value, IconSprite?.Sprite, FadeAndDestroy);
        }
        else if (BoosterId != NoBooster)
        {
            BoostersManager.Instance?.SetActiveBooster(BoosterId);
            AudioControllerGame.Instance.PlaySound(BoosterSounds);
            // The text key is built from the id: booster 2 looks up item_4_2.
            GameDataController.Congratulate(GameTexts.Get($"item_4_{BoosterId}"), IconSprite?.Sprite, FadeAndDestroy);
        }
    }

    private void FadeAndDestroy()
    {
        var fade = Require<DisappearingObject>();
        // Added before Hide, so that the end of the fade cannot be missed.
        if (RemoveAfterWatch) fade.OnFinish.Add(_ => Object.Remove());
        fade.Hide();
    }
}

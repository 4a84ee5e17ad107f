namespace Pomi.Services;

public sealed partial class AdmobManager
{
    // The flag tells whether the advertisement was loaded already when it was asked for.
    private static readonly LoadingEventArgs RewardedOverlay = new(LoadingType.LoadingRewardAd, 5, 10, false);
    private static readonly LoadingEventArgs PreloadedRewardedOverlay = RewardedOverlay with { success = true };

    private AdConnection? rewardedAd;
    private int selectedRewarded;
    private bool isRewardedLoading;

    /// <summary>The request under way is to be shown, and is no mere preload.</summary>
    private bool canRewardShow;

    public RewardParams RewardParams { get; } = new();

    /// <summary>Every listener hears every success, whatever its slot.</summary>
    public Signal<EventAdsArgs> OnRewardedSuccess { get; } = new();

    /// <summary>It was dismissed, paid or not. Comes after <see cref="OnRewardedSuccess"/>.</summary>
    public Signal OnRewardedClosed { get; } = new();

    public Signal OnFailedReward { get; } = new();

    /// <summary>The player has closed the notice that there is no network.</summary>
    public Signal OnFailedInternet { get; } = new();

    private bool IsRewardedLoaded => rewardedAd is { Ad.IsLoaded: true };

    /// <summary>
    /// Shows a rewarded advertisement for a slot; with <paramref name="forceLoad"/>, never a preloaded one.
    /// </summary>
    public void ShowRewarded(int indexId, bool forceLoad)
    {
        RewardParams.index = indexId;
        canRewardShow = true;
        if (forceLoad || !IsRewardedLoaded)
        {
            LoadRewardedAd(indexId);
            return;
        }

        OnStartLoading.Raise(PreloadedRewardedOverlay);
        rewardedAd!.Ad.Show();
    }

    public void TryLoadRewarded(int indexId)
    {
        canRewardShow = false;
        RewardParams.index = indexId;
        isRewardedLoading = true;
        Log.Debug($"TryLoadReward rewardedAd.IsLoaded: {rewardedAd?.Ad.IsLoaded} indexId: {indexId}");
        if (IsRewardedLoaded) return;
        GoogleServicesManager.CheckInternetConnection(isOnline =>
        {
            // A slow check must not replace an advertisement that has been asked for since, and lose its reward.
            if (isOnline && !canRewardShow) LoadRewardedAd(indexId);
            else isRewardedLoading = false;
        });
    }

    public CooldownParam? GetRewardCd(int index) => CooldownParams.Find(window => window.index == index);

    /// <summary>Starts a slot's cooldown. True, and no change, when it is running already.</summary>
    public bool CheckCooldown(int index)
    {
        var window = index == RewardSlot.General ? CooldownParams.FirstOrDefault() : GetRewardCd(index);
        if (window is not { cooldown: > 0 }) return false;
        if (Clock.Time < window.endTime) return true;
        window.Start();
        return false;
    }

    private void LoadRewardedAd(int indexId)
    {
        string adId = ChooseId(RewardIds, indexId, LoopRewardIds, ref selectedRewarded);
        if (!GoogleServicesManager.IsInternetReachable)
        {
            isRewardedLoading = false;
            if (canRewardShow) TellNoNetwork();
            return;
        }

        rewardedAd?.Detach();
        var ad = Network.Create(AdKind.Rewarded, TestAds ? Network.TestRewardedId : adId);
        rewardedAd = new AdConnection(
            ad, HandleRewardOnLoaded, HandleRewardOnFailedToLoad, HandleRewardOnClosed, HandleUserEarnedReward);
        ad.Load();
        RewardParams.rewardId = adId;
        Log.Debug($"LoadRewardedAd adId: {adId} index: {RewardParams.index} testAds: {TestAds}");
        if (canRewardShow) OnStartLoading.Raise(RewardedOverlay);
    }

    private void TellNoNetwork() => PopUpManager.Instance?.CreateSimplePopUp(
        new PopUpMessage(GameTexts.Get("internetFailed"), GameGlobalData.POP_UP_SIMPLE)
        {
            IgnorePopUpExists = true,
            ActionClose = OnFailedInternet.Raise,
        });

    private void HandleRewardOnLoaded()
    {
        Log.Debug($"HandleRewardOnLoaded canRewardShow: {canRewardShow} index: {RewardParams.index}");
        isRewardedLoading = false;
        OnStopLoading.Raise();
        if (canRewardShow && IsRewardedLoaded) rewardedAd!.Ad.Show();
    }

    private void HandleRewardOnFailedToLoad(string error)
    {
        Log.Info($"*** HandleRewardOnFailedToLoad LoadAdError: {error}");
        isRewardedLoading = false;
        OnStopLoading.Raise();
        canRewardShow = false;
        OnFailedReward.Raise();
    }

    private void HandleUserEarnedReward(double amount)
    {
        Log.Debug($"*** HandleUserEarnedReward OnRewardedSuccess: {OnRewardedSuccess.HasListeners} Amount: {amount}");
        if (OnRewardedSuccess.HasListeners) CheckCooldown(RewardParams.index);
        OnRewardedSuccess.Raise(new EventAdsArgs(amount));
        canRewardShow = false;
    }

    private void HandleRewardOnClosed()
    {
        Log.Debug("*** HandleRewardOnClosed");
        OnStopLoading.Raise();
        OnRewardedClosed.Raise();
        canRewardShow = false;
    }
}

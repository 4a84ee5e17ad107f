namespace Pomi.Services;

/// <summary>
/// The game's one contact with the advertisement network. It decides nothing about rewards: each listener reads the
/// slot from <see cref="RewardParams"/> and pays its own.
/// </summary>
public sealed partial class AdmobManager : Component
{
    public static AdmobManager? Instance => Single<AdmobManager>.Find();

    public IReadOnlyList<string> InterstitialIds { get; set; } = [];

    /// <summary>By <see cref="RewardSlot"/>. A list that is too short starts over.</summary>
    public IReadOnlyList<string> RewardIds { get; set; } = [];

    /// <summary>The first is that of <see cref="RewardSlot.Crystals"/>.</summary>
    public List<CooldownParam> CooldownParams { get; set; } = [];

    /// <summary>Scenes without interstitials.</summary>
    public IReadOnlyList<string> ForbiddenScenes { get; set; } = [];

    /// <summary>Requests that name no unit take them in turn, and not always the first.</summary>
    public bool LoopInterstitialIds { get; set; }

    /// <inheritdoc cref="LoopInterstitialIds"/>
    public bool LoopRewardIds { get; set; }

    /// <summary>Asks for the network's test units in place of ours.</summary>
    public bool TestAds { get; set; } = true;

    /// <summary>The screen is to be covered while an advertisement comes.</summary>
    public Signal<LoadingEventArgs> OnStartLoading { get; } = new();

    /// <summary>The wait for an advertisement is over, however it ended.</summary>
    public Signal OnStopLoading { get; } = new();

    /// <summary>Reserved, like the next two: nothing raises it.</summary>
    public Signal<LoadingEventArgs> OnStartRequest { get; } = new();

    public Signal<LoadingEventArgs> OnAdsLoaded { get; } = new();

    public Signal<LoadingEventArgs> OnInterstitialLoadFinish { get; } = new();

    private static IAdNetwork Network => Engine.Current.Service<IAdNetwork>();

    /// <summary>A preload of that kind is under way.</summary>
    public bool IsAdNowLoading(AdNowLoading kind) =>
        kind == AdNowLoading.Interstitial ? isInterstitialLoading : kind == AdNowLoading.Rewarded && isRewardedLoading;

    /// <summary>Lets go of both advertisements.</summary>
    public void HideAds()
    {
        DropInterstitial();
        rewardedAd?.Detach();
        rewardedAd = null;
        canRewardShow = canInterstitialShow = false;
    }

    protected override void OnCreate()
    {
        if (Single<AdmobManager>.Keep(this)) Network.Initialize();
    }

    protected override void OnRemove() => HideAds();

    private static string ChooseId(IReadOnlyList<string> ids, int index, bool inTurn, ref int cursor)
    {
        if (index >= 0) return ids[index % ids.Count];
        if (!inTurn) return ids[0];
        string id = ids[cursor];
        cursor = (cursor + 1) % ids.Count;
        return id;
    }
}

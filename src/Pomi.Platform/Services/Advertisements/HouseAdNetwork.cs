namespace Pomi.Platform.Services;

/// <summary>Advertises the game itself, on a card that the game draws. Nothing is fetched.</summary>
public sealed class HouseAdNetwork(INetwork network) : IAdNetwork
{
    /// <summary>Puts the card on the screen. With nobody to do so, an advertisement closes unseen and unpaid.</summary>
    public Action<HouseAd>? Presenter { get; set; }

    public string TestInterstitialId => "house-test-interstitial";

    public string TestRewardedId => "house-test-rewarded";

    internal bool IsOnline => network.IsReachable;

    public void Initialize() { }

    public IAdvertisement Create(AdKind kind, string unitId) => new HouseAd(this, kind);
}

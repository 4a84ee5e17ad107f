namespace Pomi.Platform.Services;

/// <summary>Where advertisements come from.</summary>
public interface IAdNetwork
{
    /// <summary>The unit that the network publishes for trying interstitials out.</summary>
    string TestInterstitialId { get; }

    /// <summary>The unit that the network publishes for trying rewarded advertisements out.</summary>
    string TestRewardedId { get; }

    /// <summary>Called once, before the first advertisement is created.</summary>
    void Initialize();

    IAdvertisement Create(AdKind kind, string unitId);
}

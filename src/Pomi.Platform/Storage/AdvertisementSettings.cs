namespace Pomi.Platform.Storage;

/// <summary>The unit ids that advertisements are asked for by.</summary>
public sealed record AdvertisementSettings
{
    public string[] InterstitialIds { get; init; } = ["house-interstitial"];

    public string[] RewardedIds { get; init; } = ["house-rewarded"];
}

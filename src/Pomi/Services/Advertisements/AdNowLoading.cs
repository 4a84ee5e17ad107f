namespace Pomi.Services;

/// <summary>The kinds of advertisement that can be on their way.</summary>
public enum AdNowLoading
{
    None,
    Interstitial,
    Rewarded,
}

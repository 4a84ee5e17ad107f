namespace Pomi.Platform.Services;

/// <summary>Whether an advertisement pays for being watched to its end.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
}

namespace Pomi.Services;

/// <summary>The latest request for an interstitial.</summary>
public sealed class InterstitialParams
{
    /// <summary>Leaves the choice of the unit to the manager.</summary>
    public const int Any = -1;

    /// <summary>The one that comes before the walkthrough.</summary>
    public const int Walkthrough = 1;

    public int index = Any;

    public override string ToString() => $"InterstitialParams index: {index}";
}

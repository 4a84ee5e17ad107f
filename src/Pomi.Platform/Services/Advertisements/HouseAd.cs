namespace Pomi.Platform.Services;

/// <summary>An advertisement of the <see cref="HouseAdNetwork"/>: the clock and the pay behind its card.</summary>
public sealed class HouseAd(HouseAdNetwork network, AdKind kind) : IAdvertisement
{
    public const float RewardedSeconds = 5;
    public const int RewardAmount = 10;

    private bool isShowing;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action<double>? EarnedReward;

    public event Action? Closed;

    public AdKind Kind => kind;

    public bool IsLoaded { get; private set; }

    /// <summary>How much longer it has to be watched before it pays.</summary>
    public float SecondsLeft { get; private set; } = kind == AdKind.Rewarded ? RewardedSeconds : 0;

    public void Load()
    {
        IsLoaded = network.IsOnline;
        if (IsLoaded) Loaded?.Invoke();
        else FailedToLoad?.Invoke("There is no network.");
    }

    public void Show()
    {
        if (!IsLoaded) return;
        IsLoaded = false;
        isShowing = true;
        if (network.Presenter is { } present) present(this);
        else Close();
    }

    public void Watch(float seconds) => SecondsLeft = Math.Max(0, SecondsLeft - seconds);

    /// <summary>Ends it. The pay comes only now, as the game stands still behind the card until then.</summary>
    public void Close()
    {
        if (!isShowing) return;
        isShowing = false;
        if (kind == AdKind.Rewarded && SecondsLeft == 0) EarnedReward?.Invoke(RewardAmount);
        Closed?.Invoke();
    }

    public void Dispose() => IsLoaded = false;
}

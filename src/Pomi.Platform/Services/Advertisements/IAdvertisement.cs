namespace Pomi.Platform.Services;

/// <summary>One advertisement, which can be loaded and then shown once. Its events may come on any thread.</summary>
public interface IAdvertisement : IDisposable
{
    event Action? Loaded;

    /// <summary>Carries the reason, for the log.</summary>
    event Action<string>? FailedToLoad;

    /// <summary>Carries the amount earned. Comes before <see cref="Closed"/>.</summary>
    event Action<double>? EarnedReward;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

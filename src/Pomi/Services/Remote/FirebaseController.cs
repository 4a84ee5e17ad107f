/*
 * Brings the remote services up in two stages that other components can wait for. OnCreate checks
 * the dependencies and, if they are there, enables analytics, sets IsInited and raises OnInited. A
 * fetch is not started here but by a caller of FetchDataAsync, and its success is told through
 * OnFireBaseFetchCompleted. GetFetchedData then reads single values as JSON.
 */
using System.Text.Json;

namespace Pomi.Services;

/// <summary>Starts analytics and the remote configuration, and fetches the latter.</summary>
public sealed class FirebaseController : Component
{
    public static FirebaseController? Instance => Single<FirebaseController>.Known;

    public bool IsInited { get; private set; }

    /// <summary>Raised once, when <see cref="IsInited"/> becomes true.</summary>
    public Signal OnInited { get; } = new();

    /// <summary>
    /// Raised at each fetch that succeeds; a failed or canceled one is only logged.
    /// </summary>
    public Signal OnFireBaseFetchCompleted { get; } = new();

    private static IRemoteConfig Config => Engine.Current.Service<IRemoteConfig>();

    public void FetchDataAsync()
    {
        Log.Debug("Fetching data...");
        // Kept in a variable because the callback gets only a bool, and IsCanceled tells a cancel
        // from an error.
        var fetch = Config.FetchAsync();
        fetch.Then(isFetched =>
        {
            if (!isFetched)
            {
                Log.Warning(fetch.IsCanceled ? "Fetch canceled." : "Fetch encountered an error.");
                return;
            }

            Log.Info("Fetch completed successfully!");
            OnFireBaseFetchCompleted.Raise();
            Config.Activate();
            Log.Debug($"Remote data loaded and ready (last fetch time {Clock.Calendar}).");
        });
    }

    public void FetchFireBase() => FetchDataAsync();

    /// <summary>A remote value as a record; null when there is none or it is not such a record.</summary>
    public T? GetFetchedData<T>(string key) where T : class
    {
        string json = Config.GetValue(key);
        try
        {
            return json == "" ? null : JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote value {key} cannot be read: {error.Message}");
            return null;
        }
    }

    public void ShowData() => Log.Debug($"holidayData : {GetFetchedData<FirebaseRemoteData.GiftData>("holidayData")}");

    protected override void OnCreate()
    {
        // A second instance stops here, so it neither repeats the check nor raises OnInited.
        if (!Single<FirebaseController>.Keep(this)) return;
        var check = Config.CheckDependenciesAsync();
        check.Then(isAvailable =>
        {
            if (!isAvailable)
            {
                Log.Error($"Could not resolve all Firebase dependencies: {check.Status}");
                return;
            }

            Engine.Current.Service<IAnalytics>().EnableCollection();
            // Set before the signal, so that a listener which reads the flag already finds it
            // true.
            IsInited = true;
            OnInited.Raise();
        });
    }
}

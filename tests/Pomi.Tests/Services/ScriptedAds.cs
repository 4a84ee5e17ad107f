/*
 * Records each advertisement the game asks for and lets a test raise its events by hand. Create
 * adds to Requests and Last is the newest, so a test that needs an earlier one must keep it. Each
 * event runs on a thread of its own that is joined, so its handlers have returned when Arrive,
 * Fail, Pay or Close does.
 */
namespace Pomi.Tests.Services;

/// <summary>An advertisement network that does nothing until the test says so, and then from another thread.</summary>
internal sealed class ScriptedAds : IAdNetwork
{
    public List<Ad> Requests { get; } = [];

    /// <summary>
    /// Throws when nothing has been asked for yet.
    /// </summary>
    public Ad Last => Requests[^1];

    public string TestInterstitialId => "test-interstitial";

    public string TestRewardedId => "test-rewarded";

    public void Initialize() { }

    public IAdvertisement Create(AdKind kind, string unitId)
    {
        Requests.Add(new Ad(unitId));
        return Last;
    }

    internal sealed class Ad(string unitId) : IAdvertisement
    {
        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action<double>? EarnedReward;

        public event Action? Closed;

        public string UnitId => unitId;

        public bool IsLoaded { get; private set; }

        public bool WasShown { get; private set; }

        /// <summary>
        /// Does nothing, so the advertisement stays unloaded until the test calls Arrive.
        /// </summary>
        public void Load() { }

        /// <summary>
        /// Showing uses the advertisement up: it no longer counts as loaded.
        /// </summary>
        public void Show() => (IsLoaded, WasShown) = (false, true);

        public void Dispose() { }

        public void Arrive() => Elsewhere(() =>
        {
            // Set before the event, so that a handler which checks it can show the advertisement
            // at once.
            IsLoaded = true;
            Loaded?.Invoke();
        });

        public void Fail() => Elsewhere(() => FailedToLoad?.Invoke("no fill"));

        public void Pay(double amount) => Elsewhere(() => EarnedReward?.Invoke(amount));

        public void Close() => Elsewhere(() => Closed?.Invoke());

        private static void Elsewhere(ThreadStart call)
        {
            var thread = new Thread(call);
            thread.Start();
            thread.Join();
        }
    }
}

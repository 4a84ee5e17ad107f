/*
 * Stands between a headless game and its ads, saved games, network and mail, and makes requests
 * fail by seeded chance. NewGame has to come first: it puts this object into the engine and keeps
 * the ad network found there, to which ad calls that do not fail are passed on. Saves that succeed
 * go to a store in memory, and a successful letter goes nowhere.
 */
namespace Pomi.Tools;

/// <summary>The outside world on a bad day: each request to a stand-in fails by chance.</summary>
public sealed class FlakyServices(SeededRandom chance, float failureRate) : IAdNetwork, ISavedGames, INetwork, IMailClient
{
    private readonly ISavedGames cloud = new MemorySavedGames();
    private IAdNetwork ads = null!;

    public string TestInterstitialId => ads.TestInterstitialId;

    public string TestRewardedId => ads.TestRewardedId;

    public bool IsReachable => !Fails;

    /// <summary>
    /// Each read draws anew and moves the shared sequence on, so an extra read changes everything
    /// that the seed decides afterwards.
    /// </summary>
    private bool Fails => chance.Value() < failureRate;

    private static IOException Failure => new("The service is down.");

    public HeadlessGame NewGame(int seed)
    {
        var game = new HeadlessGame(seed, outside: new MemoryServices { SavedGames = this });
        // Taken before this object replaces it; the other way round, ads would be this object and
        // its calls would recurse without end.
        ads = game.Engine.Service<IAdNetwork>();
        game.Engine.Provide<IAdNetwork>(this);
        game.Engine.Provide<INetwork>(this);
        game.Engine.Provide<IMailClient>(this);
        return game;
    }

    public void Initialize() => ads.Initialize();

    /// <summary>
    /// The second Fails is a draw of its own, which decides whether the lost ad reports its failure
    /// or stays silent.
    /// </summary>
    public IAdvertisement Create(AdKind kind, string unitId) => Fails ? new LostAd(isSilent: Fails) : ads.Create(kind, unitId);

    public Task<SavedGame> ReadAsync(string slot) => Fails ? Task.FromException<SavedGame>(Failure) : cloud.ReadAsync(slot);

    public Task WriteAsync(string slot, SavedGame game) => Fails ? Task.FromException(Failure) : cloud.WriteAsync(slot, game);

    public Task DeleteAsync(string slot) => Fails ? Task.FromException(Failure) : cloud.DeleteAsync(slot);

    public Task ProbeAsync() => Fails ? Task.FromException(Failure) : Task.CompletedTask;

    public void Send(MailAccount account, Letter letter)
    {
        if (Fails) throw new MailException(Failure.Message, Failure);
    }

    /// <summary>An advertisement that fails to load, or never answers at all.</summary>
    private sealed class LostAd(bool isSilent) : IAdvertisement
    {
        public event Action? Loaded { add { } remove { } }

        public event Action<double>? EarnedReward { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public event Action<string>? FailedToLoad;

        public bool IsLoaded => false;

        public void Load()
        {
            // Raised within the call, so only handlers attached before Load hear of it.
            if (!isSilent) FailedToLoad?.Invoke(Failure.Message);
        }

        public void Show() { }

        public void Dispose() { }
    }
}

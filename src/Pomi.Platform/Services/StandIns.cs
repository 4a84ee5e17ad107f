namespace Pomi.Platform.Services;

/// <summary>
/// The outside services as this machine provides them. Hosts differ only in where these keep and send things.
/// </summary>
public sealed class StandIns
{
    public required GameSettings Settings { get; init; }

    /// <summary>Where a relative path in the settings starts.</summary>
    public string Folder { get; init; } = "";

    public required IPreferenceStore Achievements { get; init; }

    public required ISavedGames SavedGames { get; init; }

    /// <summary>Takes each analytics event as a line of JSON.</summary>
    public required Action<string> RecordEvent { get; init; }

    /// <summary>Opens an address that has been found safe, and says whether anything took it.</summary>
    public required Func<string, bool> Launch { get; init; }

    /// <summary>Whether there is anything on this machine to open an address with.</summary>
    public Func<bool> CanLaunch { get; init; } = static () => true;

    public required IMailClient Mail { get; init; }

    /// <summary>In Base64.</summary>
    public string MailPassword { get; init; } = "";

    public required DeviceInfo Device { get; init; }

    public void ProvideTo(Engine engine)
    {
        var network = new ProbedNetwork(Settings);
        engine.Provide(Settings);
        engine.Provide<INetwork>(network);
        engine.Provide<IAdNetwork>(new HouseAdNetwork(network));
        engine.Provide<IGameService>(new LocalGameService(Achievements));
        engine.Provide(SavedGames);
        engine.Provide<IRemoteConfig>(new JsonRemoteConfig(Settings, Folder));
        engine.Provide<IAnalytics>(new JsonLinesAnalytics(RecordEvent, () => Clock.Calendar));
        engine.Provide<IOpener>(new Opener(Launch, CanLaunch));
        engine.Provide(Mail);
        engine.Provide(new MailSecret(MailPassword));
        engine.Provide(Device);
    }
}

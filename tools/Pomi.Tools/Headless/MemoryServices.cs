namespace Pomi.Tools;

/// <summary>The outside of a game without a window: all that its stand-ins keep or send stays here, in memory.</summary>
/// <remarks>Hand the same one to a second game to restart on the same machine.</remarks>
public sealed class MemoryServices : IMailClient
{
    public GameSettings Settings { get; set; } = new();

    public DeviceInfo Device { get; set; } = new("Headless", "en");

    public string MailPassword { get; set; } = "";

    public ISavedGames SavedGames { get; set; } = new MemorySavedGames();

    public MemoryPreferenceStore Achievements { get; } = new();

    /// <summary>The analytics events, as lines of JSON.</summary>
    public List<string> Events { get; } = [];

    /// <summary>The addresses handed to the browser or the mail application.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>False stands for a machine with no browser or mail application.</summary>
    public bool CanOpen { get; set; } = true;

    public List<Letter> Letters { get; } = [];

    public void Send(MailAccount account, Letter letter) => Letters.Add(letter);

    public void ProvideTo(Engine engine) => new StandIns
    {
        Settings = Settings,
        Achievements = Achievements,
        SavedGames = SavedGames,
        RecordEvent = Events.Add,
        Launch = address =>
        {
            if (CanOpen) Opened.Add(address);
            return CanOpen;
        },
        CanLaunch = () => CanOpen,
        Mail = this,
        MailPassword = MailPassword,
        Device = Device,
    }.ProvideTo(engine);
}

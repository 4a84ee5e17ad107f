namespace Pomi.Platform.Storage;

/// <summary>
/// What belongs to one installation. The defaults are the build's; <c>settings.json</c> overrides them.
/// </summary>
public sealed record GameSettings
{
    public LinkSettings Links { get; init; } = new();

    public MailSettings Mail { get; init; } = new();

    public AdvertisementSettings Advertisements { get; init; } = new();

    /// <summary>An http(s) address that the internet check asks. With none, the game counts as online.</summary>
    public string ProbeAddress { get; init; } = "";

    /// <summary>Makes the internet check say no.</summary>
    public bool Offline { get; init; }

    /// <summary>A JSON file or an http(s) address that holds the remote configuration.</summary>
    public string RemoteValues { get; init; } = "";

    /// <summary>Where the saved-game slot is kept. With none, it is inside the data folder.</summary>
    public string CloudFolder { get; init; } = "";
}

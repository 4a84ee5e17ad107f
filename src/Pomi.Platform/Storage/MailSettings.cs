namespace Pomi.Platform.Storage;

/// <summary>The account that the contact form sends from. None ships, and its password is never a setting.</summary>
public sealed record MailSettings
{
    public string Host { get; init; } = "";

    public int Port { get; init; } = 587;

    /// <summary>The sending address, which is also the name to log in with.</summary>
    public string Sender { get; init; } = "";

    /// <summary>Where the players' messages go.</summary>
    public string Contact { get; init; } = "pomi@example.org";
}

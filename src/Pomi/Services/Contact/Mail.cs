namespace Pomi.Services;

/// <summary>The way to the player's own mail application.</summary>
public static class Mail
{
    /// <summary>Opens it with a mail that is ready to be sent, or tells the player that it cannot.</summary>
    public static void SendMail(string email, string subject, string body)
    {
        var address = $"mailto:{Uri.EscapeDataString(email).Replace("%40", "@")}" +
            $"?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        if (!Opener.Current.Open(address)) GameManager.TellUnopened();
    }

    /// <summary>For a mail application that reports back. Nothing follows from its result.</summary>
    public static void OnMailFinished(string result) => Log.Debug($"OnMailFinished: {result}");
}

namespace Pomi.Services;

/// <summary>The way to the player's own mail application.</summary>
public static class Mail
{
    /// <summary>Opens it with a mail that is ready to be sent.</summary>
    public static void SendMail(string email, string subject, string body) => Opener.Current.Open(
        $"mailto:{Uri.EscapeDataString(email).Replace("%40", "@")}" +
        $"?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    /// <summary>For a mail application that reports back. Nothing follows from its result.</summary>
    public static void OnMailFinished(string result) => Log.Debug($"OnMailFinished: {result}");
}

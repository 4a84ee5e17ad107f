namespace Pomi.Platform.Services;

/// <summary>Opens web and mail addresses, and nothing else.</summary>
/// <param name="launch">Opens an address that has been found safe, and says whether anything took it.</param>
/// <param name="canLaunch">Whether there is anything to launch.</param>
public sealed class Opener(Func<string, bool> launch, Func<bool> canLaunch) : IOpener
{
    /// <summary>Names kept for examples, which no real page has.</summary>
    private static readonly string[] PlaceholderHosts = ["example.org", "example.com", "example.net"];

    private static readonly string[] PlaceholderEndings = [".example", ".invalid", ".test"];

    public static IOpener Current => Engine.Current.Service<IOpener>();

    public bool CanOpen(string address) => Parse(address) is { } uri && !IsPlaceholder(uri) && canLaunch();

    public bool Open(string address)
    {
        if (Parse(address) is not { } uri)
        {
            Log.Warning($"Not a web or mail address, so not opened: {address}");
            return false;
        }

        if (IsPlaceholder(uri))
        {
            Log.Warning($"Only a placeholder, so not opened: {address}");
            return false;
        }

        return launch(uri.AbsoluteUri);
    }

    private static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;

    private static bool IsPlaceholder(Uri uri)
    {
        var host = uri.Host.TrimEnd('.').ToLowerInvariant();
        return Array.Exists(PlaceholderHosts, name => host == name || host.EndsWith("." + name, StringComparison.Ordinal))
            || Array.Exists(PlaceholderEndings, ending => host.EndsWith(ending, StringComparison.Ordinal));
    }
}

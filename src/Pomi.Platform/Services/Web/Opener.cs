namespace Pomi.Platform.Services;

/// <summary>
/// Lets only http, https and mailto addresses through to <paramref name="launch"/>, in their escaped form.
/// </summary>
public sealed class Opener(Action<string> launch) : IOpener
{
    public static IOpener Current => Engine.Current.Service<IOpener>();

    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            launch(uri.AbsoluteUri);
        }
        else
        {
            Log.Warning($"Not a web or mail address, so not opened: {address}");
        }
    }
}

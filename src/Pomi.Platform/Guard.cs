namespace Pomi.Platform;

/// <summary>Keeps an exception in a callback from reaching anything but the log.</summary>
internal static class Guard
{
    /// <summary>A broken installation is the exception to that: the host ends the game and says what is wrong.</summary>
    public static bool Catches(Exception exception) => exception is not AssetException;

    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception) when (Catches(exception))
        {
            Log.Exception(exception);
        }
    }
}

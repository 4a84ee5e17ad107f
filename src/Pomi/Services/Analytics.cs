namespace Pomi.Services;

/// <summary>Reports what players do.</summary>
public static class Analytics
{
    /// <summary>Logs an event, each of whose values is a text or a whole number.</summary>
    public static void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Engine.Current.Service<IAnalytics>().LogEvent(name, parameters);

    public static void LogEvent(string name, string parameter, string value) => LogEvent(name, (parameter, value));
}

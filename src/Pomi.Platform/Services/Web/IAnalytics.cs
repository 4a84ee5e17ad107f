namespace Pomi.Platform.Services;

/// <summary>Takes note of what players do. Logging never fails.</summary>
public interface IAnalytics
{
    void EnableCollection();

    /// <summary>Records an event, each of whose values is a text or a whole number.</summary>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}

namespace Pomi.Platform;

/// <summary>A log kept in memory, for runs without a window.</summary>
public sealed class MemoryLog : ILogSink
{
    public bool WantsDebug { get; set; }

    public List<string> Lines { get; } = [];

    public List<Exception> Exceptions { get; } = [];

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        lock (Lines)
        {
            Lines.Add(message);
            if (exception is not null) Exceptions.Add(exception);
        }
    }

    /// <summary>Turns what the engine caught and logged into a failure of the test or tool.</summary>
    public void ThrowIfFaulted()
    {
        if (Exceptions.Count == 0) return;

        var first = Exceptions[0];
        Exceptions.Clear();
        throw new InvalidOperationException($"The game logged an exception: {first.Message}", first);
    }
}

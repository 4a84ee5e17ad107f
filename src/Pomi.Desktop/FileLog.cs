namespace Pomi.Desktop;

/// <summary>The log in the player's folder. It takes debug lines only with <c>POMI_LOG=debug</c>.</summary>
internal sealed class FileLog(string path) : ILogSink, IDisposable
{
    private readonly BoundedLineFile file = new(path);

    public string Path => path;

    public bool WantsDebug { get; } = Environment.GetEnvironmentVariable("POMI_LOG") == "debug";

    public void Write(LogLevel level, string message, Exception? exception = null) =>
        file.Append(FormattableString.Invariant(
            $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {exception?.ToString() ?? message}"));

    public void Dispose() => file.Dispose();
}

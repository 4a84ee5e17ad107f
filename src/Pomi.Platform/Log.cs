using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pomi.Platform;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>Where the lines of the log go.</summary>
public interface ILogSink
{
    /// <summary>When false, debug lines are not even formatted.</summary>
    bool WantsDebug { get; }

    void Write(LogLevel level, string message, Exception? exception = null);
}

/// <summary>The log of the current run. No line of it is shown to the player.</summary>
public static class Log
{
    private static ILogSink Sink => Engine.Current.LogSink;

    public static void Debug(string message)
    {
        if (Sink.WantsDebug) Sink.Write(LogLevel.Debug, message);
    }

    /// <summary>An interpolated line costs nothing while debug lines are off.</summary>
    public static void Debug(ref DebugLine line)
    {
        if (Sink.WantsDebug) Sink.Write(LogLevel.Debug, line.Finish());
    }

    public static void Info(string message) => Sink.Write(LogLevel.Info, message);

    public static void Warning(string message) => Sink.Write(LogLevel.Warning, message);

    public static void Error(string message) => Sink.Write(LogLevel.Error, message);

    /// <summary>An exception that nothing expected. It fails any test in which it happens.</summary>
    public static void Exception(Exception exception) => Sink.Write(LogLevel.Error, exception.Message, exception);

    [InterpolatedStringHandler]
    public ref struct DebugLine
    {
        private DefaultInterpolatedStringHandler text;

        public DebugLine(int literalLength, int formattedCount, out bool isWanted)
        {
            isWanted = Sink.WantsDebug;
            if (isWanted) text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pomi.Tools;

/// <summary>A program that the bench has started, with the moment it was started and what it has printed.</summary>
public sealed class WindowProgram : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    public WindowProgram(ProcessStartInfo start)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        Started = Stopwatch.GetTimestamp();
        process = Process.Start(start) ?? throw new SetupException($"Cannot start {start.FileName}.");
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>In the stopwatch's ticks, which every process on the machine shares.</summary>
    public long Started { get; }

    public int Id => process.Id;

    public string[] Output => [.. output];

    /// <summary>The most memory that it has held at once so far, in megabytes.</summary>
    public double PeakMegabytes => Megabytes($"{Id}", "VmHWM");

    /// <summary>A figure of a process's memory, in megabytes.</summary>
    /// <param name="process">Its id, or "self".</param>
    /// <param name="figure">As the system names it, e.g. VmRSS.</param>
    public static double Megabytes(string process, string figure) => File.ReadLines($"/proc/{process}/status")
        .Where(line => line.StartsWith(figure + ":", StringComparison.Ordinal))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024)
        .Single();

    /// <summary>The milliseconds from its start to a moment in the stopwatch's ticks.</summary>
    public double MillisecondsTo(long moment) => Stopwatch.GetElapsedTime(Started, moment).TotalMilliseconds;

    public void ThrowIfEnded()
    {
        if (!process.HasExited) return;
        process.WaitForExit();
        throw new SetupException(
            $"{process.StartInfo.ArgumentList[0]} ended with {process.ExitCode}: {string.Join('\n', errors)}");
    }

    /// <summary>Asks it to end, as the system does at log-out, and gives its exit code.</summary>
    public int Terminate()
    {
        Process.Start("kill", [$"{Id}"])!.WaitForExit();
        process.WaitForExit(TimeSpan.FromSeconds(30));
        return process.HasExited ? process.ExitCode : -1;
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null) lines.Enqueue(line);
    }
}

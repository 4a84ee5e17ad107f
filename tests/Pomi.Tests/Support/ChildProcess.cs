using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pomi.Tests;

/// <summary>A program run by a test, with what it has printed. Disposing it ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <param name="command">The program and its arguments.</param>
    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(string[] command, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>()) start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public string[] Output => [.. output];

    public string[] Errors => [.. errors];

    /// <summary>The command that runs one of the solution's programs, e.g. <c>Pomi.Tools</c>.</summary>
    public static string[] Dotnet(string program, params string[] arguments) =>
        ["dotnet", Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments];

    /// <summary>Runs a program that must succeed, and gives the lines it printed.</summary>
    public static string[] Run(string[] command, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var child = new ChildProcess(command, environment);
        int exitCode = child.WaitForExit();
        Assert.True(exitCode == 0, $"{string.Join(' ', command)} failed:\n{string.Join('\n', child.Errors)}");
        return child.Output;
    }

    /// <summary>Gives the exit code.</summary>
    public int WaitForExit()
    {
        Eventually.True(() => process.HasExited, $"{process.StartInfo.FileName} ends");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks the program to end, as the system does at log-out, and gives its exit code.</summary>
    public int Terminate()
    {
        Run(["sh", "-c", $"kill {Id}"]);
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null) lines.Enqueue(line);
    }
}

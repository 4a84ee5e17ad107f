namespace Pomi.Tools;

/// <summary>Validates everything that the game ships with, and names the file, the line and the mend of each fault.</summary>
public static class CheckCommand
{
    /// <summary>What keeps the game from running as it should.</summary>
    private static readonly Func<IEnumerable<string>>[] ContentChecks =
    [
        AssetChecks.Faults,
        TextChecks.Faults,
        LevelChecks.Faults,
    ];

    /// <summary>The faults that keep the game from running as it should.</summary>
    public static List<string> ContentFaults() => [.. ContentChecks.SelectMany(check => check()).Distinct()];

    /// <summary>
    /// Those, and what makes a level unfair to play though it runs: its builder mends the level. A level is played for
    /// its falls only once everything runs, since one that cannot start has nothing to walk.
    /// </summary>
    public static List<string> Faults() => ContentFaults() is { Count: > 0 } faults ? faults : [.. DropChecks.Faults()];

    public static bool Run(Arguments arguments)
    {
        arguments.Rest(0);
        var faults = Faults();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "No faults." : $"Faults: {faults.Count}");
        return faults.Count == 0;
    }
}

namespace Pomi.Tools;

/// <summary>Validates everything that the game ships with, and names the file, the line and the mend of each fault.</summary>
public static class CheckCommand
{
    private static readonly Func<IEnumerable<string>>[] Checks =
    [
        AssetChecks.Faults,
        TextChecks.Faults,
        LevelChecks.Faults,
    ];

    public static List<string> Faults() => [.. Checks.SelectMany(check => check()).Distinct()];

    public static bool Run(Arguments arguments)
    {
        arguments.Rest(0);
        var faults = Faults();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "No faults." : $"Faults: {faults.Count}");
        return faults.Count == 0;
    }
}

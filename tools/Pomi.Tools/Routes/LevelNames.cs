namespace Pomi.Tools;

/// <summary>The levels that the game ships with, for code that has no game running.</summary>
public static class LevelNames
{
    public static IReadOnlyList<string> All => LevelFile.NamesIn(AssetFolder.Installed);

    /// <summary>All but the practice level, which cannot be won.</summary>
    public static IEnumerable<string> WithRoutes => All.Where(name => LevelFile.NumberOf(name) is not null);

    /// <summary>The levels that a command line names; all of them when it names none.</summary>
    public static IReadOnlyList<string> Chosen(string[] names) => names.Except(All).FirstOrDefault() is { } unknown
        ? throw new UsageException($"There is no file assets/levels/{unknown}.yaml.")
        : names.Length > 0 ? names : [.. WithRoutes];
}

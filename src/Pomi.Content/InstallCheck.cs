namespace Pomi.Content;

/// <summary>Makes sure that the game's own files are all there and readable before the game starts.</summary>
public static class InstallCheck
{
    private const string LevelStem = "Level_";

    /// <summary>The text files, each of which holds a part of every screen's words.</summary>
    private static readonly string[] TextFiles = ["texts/game.yaml", "texts/screens.yaml"];

    /// <summary>
    /// Reads the font, the texts, the levels and the sound clips as far as the first frames would, on several threads
    /// at once. What it reads is kept by the asset source, ready for the first frame.
    /// </summary>
    /// <exception cref="AssetException">Something is missing or broken: one line says what.</exception>
    public static void Run(IAssetSource assets)
    {
        if (assets is AssetFolder { IsPresent: false } folder)
        {
            throw new AssetException(
                $"The folder {folder.Root} is missing. Put it beside the program, or fetch the game again.");
        }

        var checks = new Func<string?>[]
        {
            () => Fault(() => Font.Load(assets)),
            () => Fault(() => TextFile.LoadRows(assets), TextFiles.Where(path => !assets.Exists(path))),
            () => MissingLevels(assets),
            () => Fault(() => Parallel.ForEach(
                SoundClip.PathsIn(assets), path => SoundClip.SecondsIn(assets.Read(path), path))),
        };
        string[] faults = [.. checks.AsParallel().AsOrdered().Select(check => check()).OfType<string>()];
        if (faults.Length > 0)
        {
            throw new AssetException($"The game is incomplete: {string.Join("; ", faults)}. Fetch the game again.");
        }
    }

    private static string? Fault(Action read, IEnumerable<string>? missing = null)
    {
        if (missing?.ToArray() is [_, ..] absent) return Missing(absent);
        try
        {
            read();
            return null;
        }
        catch (Exception error) when (Found(error) is { } broken)
        {
            return broken.Message.Split(". ")[0].TrimEnd('.');
        }
    }

    private static AssetException? Found(Exception error) => error switch
    {
        AssetException broken => broken,
        AggregateException all => all.InnerExceptions.Select(Found).FirstOrDefault(found => found is not null),
        _ => null,
    };

    /// <summary>The main levels are numbered from 1 with no gap.</summary>
    private static string? MissingLevels(IAssetSource assets)
    {
        var names = LevelFile.NamesIn(assets).ToHashSet();
        var numbers = names.Select(LevelFile.NumberOf).OfType<int>().ToArray();
        var absent = Enumerable.Range(1, numbers.DefaultIfEmpty(1).Max())
            .Select(number => LevelStem + number)
            .Where(name => !names.Contains(name))
            .Select(name => $"levels/{name}.yaml");
        return absent.ToArray() is [_, ..] missing ? Missing(missing) : null;
    }

    private static string Missing(IEnumerable<string> paths) =>
        string.Join(", ", paths.Select(path => $"assets/{path}")) + " missing";
}

using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Pomi.Content;

/// <summary>A level file, read but not built. It never changes, so all runs share it.</summary>
public sealed class LevelFile
{
    private const string Folder = "levels/";
    private const string Extension = ".yaml";

    private readonly Field root;

    /// <param name="name">The name of its scene.</param>
    /// <param name="text">What the file holds.</param>
    /// <exception cref="LevelFault">It is not YAML, or has no sound map.</exception>
    public LevelFile(string name, string text)
    {
        Name = name;
        root = Parse($"assets/{Folder}{name}{Extension}", text);

        var map = Read().Require("map");
        Map = new LevelMap(map.Text, map.Where with { Line = map.Where.Line + 1 });
        Terrain = new Terrain(Map);
    }

    /// <summary>The scene names of all level files, in the order of play: Level_4, Level_4X, Level_5.</summary>
    public static IReadOnlyList<string> Names => NamesIn(Assets.Source);

    public string Name { get; }

    public LevelMap Map { get; }

    public Terrain Terrain { get; }

    /// <inheritdoc cref="Names"/>
    public static IReadOnlyList<string> NamesIn(IAssetSource assets) => assets.Cached(Folder, folder => assets.List(folder)
        .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
        .Select(path => path[Folder.Length..^Extension.Length])
        .OrderBy(name => NumberOf(name) ?? int.MaxValue)
        .ThenBy(name => name.Length)
        .ToList());

    public static LevelFile Load(string name) =>
        Assets.Source.Cached(Folder + name + Extension, path => new LevelFile(name, Assets.Source.ReadText(path)));

    /// <summary>12 for Level_12 and for Level_12X; null for a scene without a number.</summary>
    public static int? NumberOf(string name) => int.TryParse(name.Split('_')[^1].TrimEnd('X'), out var number) ? number : null;

    /// <summary>The file's top-level fields, none of them read yet.</summary>
    public Fields Read() => root.Fields();

    private static Field Parse(string file, string text)
    {
        var yaml = new YamlStream();
        try
        {
            yaml.Load(new StringReader(text.ReplaceLineEndings("\n")));
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            var line = (int)((error as YamlException)?.Start.Line ?? 1);
            throw new FileLine(file, line).Fault($"this is not YAML ({error.Message}). A letter that is a sign needs quotes.");
        }

        return yaml.Documents is [var document]
            ? new Field("the level", document.RootNode, file)
            : throw new FileLine(file, 1).Fault("the file must hold one level.");
    }
}

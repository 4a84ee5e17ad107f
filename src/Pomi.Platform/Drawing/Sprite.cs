using System.Globalization;
using System.Xml;

namespace Pomi.Platform.Drawing;

/// <summary>A picture of the game's art, known here by its name and measures. The host rasterises it.</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    private const string Folder = "art/";
    private const string Extension = ".svg";

    /// <summary>Enough of a file for its root element, whose attributes are all that is read here.</summary>
    private const int StartBytes = 2048;

    private Sprite(string path, XmlReader root)
    {
        Path = path;
        Name = path[Folder.Length..^Extension.Length];
        PixelSize = new Vector2(Numbers(root, "width", null)[0], Numbers(root, "height", null)[0]);
        Pivot = new Vector2(Numbers(root, "data-pivot", "0.5 0.5"));
        Slice = new Vector4(Numbers(root, "data-slice", "0 0 0 0"));
    }

    /// <summary>Its path under "art/" without the extension: "UI/panel".</summary>
    public string Name { get; }

    /// <summary>Its file among the assets.</summary>
    public string Path { get; }

    /// <summary>Its size on a screen.</summary>
    public Vector2 PixelSize { get; }

    /// <summary>Its size in the world.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>The point that stands at its object's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; }

    /// <summary>The left, bottom, right and top borders, in pixels, that keep their size when it is stretched.</summary>
    public Vector4 Slice { get; }

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <exception cref="AssetException">The picture is missing or broken.</exception>
    public static Sprite Load(string name) => Assets.Source.Cached(Folder + name + Extension, Read);

    /// <summary>The picture, or null when there is none of that name.</summary>
    public static Sprite? TryLoad(string name) => Exists(name) ? Load(name) : null;

    public static bool Exists(string name) =>
        Assets.Source.Cached(Folder, folder => Assets.Source.List(folder).ToHashSet()).Contains(Folder + name + Extension);

    /// <summary>The pictures name_0, name_1 and so on, or the single picture of that name.</summary>
    public static IReadOnlyList<Sprite> Frames(string name) => Assets.Source.Cached<Sprite[]>(name, static stem =>
    {
        var frames = new List<Sprite>();
        while (TryLoad($"{stem}_{frames.Count}") is { } frame)
        {
            frames.Add(frame);
        }

        return frames.Count > 0 ? [.. frames] : [Load(stem)];
    });

    public override string ToString() => Name;

    /// <summary>Reads the measures from the start of the file: a backdrop's is a hundred times longer.</summary>
    private static Sprite Read(string path)
    {
        byte[] start = Assets.Source.ReadStart(path, StartBytes);
        try
        {
            try
            {
                return Parse(path, start);
            }
            catch (XmlException) when (start.Length == StartBytes)
            {
                return Parse(path, Assets.Source.Read(path)); // its root element goes on past the start
            }
        }
        catch (Exception cause) when (cause is XmlException or FormatException or ArgumentException)
        {
            throw new AssetException($"assets/{path} is broken ({cause.Message}). Restore it, or fetch the game again.", cause);
        }
    }

    private static Sprite Parse(string path, byte[] contents)
    {
        using var reader = XmlReader.Create(new MemoryStream(contents));
        reader.MoveToContent();
        return new Sprite(path, reader);
    }

    private static float[] Numbers(XmlReader root, string attribute, string? fallback)
    {
        var text = root.GetAttribute(attribute) ?? fallback ?? throw new FormatException($"no {attribute}");
        return Array.ConvertAll(text.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));
    }
}

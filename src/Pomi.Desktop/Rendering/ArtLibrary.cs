using System.Collections.Concurrent;
using SkiaSharp;

namespace Pomi.Desktop;

/// <summary>The artwork behind each sprite and letter.</summary>
/// <param name="store">Where rasters are kept between starts, if anywhere.</param>
internal sealed class ArtLibrary(IAssetSource assets, RasterStore? store = null)
{
    /// <summary>The size at which letters' shapes are taken from the font: large, so that nothing is rounded.</summary>
    private const float ShapeSize = 256;

    /// <summary>Outlines are told apart to this share of an em.</summary>
    private const float ThickeningStep = 1 / 200f;

    private const string FirstFolder = "art/UI/";

    /// <summary>In bytes of its file.</summary>
    private const int SmallPicture = 32 * 1024;

    private readonly ConcurrentDictionary<string, SvgArtwork> pictures = new();
    private readonly Dictionary<Sprite, SvgArtwork> sprites = [];
    private readonly Dictionary<(char Letter, int Size, int Thickening), GlyphArtwork> glyphs = [];
    private readonly Lazy<SKFont> font = new(() => LoadFont(assets));

    public SvgArtwork Picture(string path) =>
        pictures.GetOrAdd(path, file => new SvgArtwork(assets, file, store));

    public SvgArtwork Picture(Sprite sprite) =>
        sprites.TryGetValue(sprite, out var artwork) ? artwork : sprites[sprite] = Picture(sprite.Path);

    /// <summary>A letter whose em is <paramref name="size"/> units, thickened by a share of that.</summary>
    public GlyphArtwork Glyph(char letter, int size, float thickening)
    {
        int steps = (int)MathF.Round(thickening / ThickeningStep);
        if (glyphs.TryGetValue((letter, size, steps), out var artwork)) return artwork;
        float outline = steps * ThickeningStep * size;
        return glyphs[(letter, size, steps)] = new GlyphArtwork(font.Value, letter, size, outline);
    }

    /// <summary>
    /// Parses the font and every small picture on another thread. Parsing is the dear part of a small picture, so even
    /// the first explosion then costs its frame next to nothing. A large one, a backdrop or a comic's page, belongs to
    /// a scene, and is parsed as that scene asks for it: all kept parsed from the start, they would hold tens of megabytes
    /// that no one scene needs. What is broken is reported when it is drawn.
    /// </summary>
    public void ParseInBackground() => Task.Factory.StartNew(
        () =>
        {
            _ = font.Value;
            // The interface's own come first, as they are what a scene's first frame shows.
            var paths = assets.List("art/").Where(path => path.EndsWith(".svg"));
            foreach (string path in paths.OrderBy(path => !path.StartsWith(FirstFolder, StringComparison.Ordinal)))
            {
                if (assets.Read(path).Length <= SmallPicture) _ = Picture(path).Picture;
            }
        },
        TaskCreationOptions.LongRunning);

    private static SKFont LoadFont(IAssetSource assets)
    {
        using var data = SKData.CreateCopy(assets.Read(Font.MainPath));
        var typeface = SKTypeface.FromData(data) ?? throw BrokenAsset.At(Font.MainPath);
        return new SKFont(typeface, ShapeSize) { Hinting = SKFontHinting.None };
    }
}

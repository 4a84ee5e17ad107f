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

    /// <summary>The interface's pictures, and the title screen's.</summary>
    private static readonly string[] FirstFolders = ["art/UI/", "art/Title/"];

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
    /// Parses the font and the small pictures of the interface and the title screen on another thread, as they are
    /// what the first frames show. Every other picture is parsed when it is first wanted, most often in the background
    /// as a scene that will show it loads, and not at all where a raster that an earlier start kept serves. What is
    /// broken is reported when it is drawn.
    /// </summary>
    public void ParseInBackground() => Task.Factory.StartNew(
        () =>
        {
            _ = font.Value;
            foreach (string path in FirstFolders.SelectMany(assets.List).Where(path => path.EndsWith(".svg")))
            {
                try
                {
                    if (assets.Read(path).Length <= SvgArtwork.SmallFile) Picture(path).Parse();
                }
                catch (AssetException)
                {
                    // Reported when it is drawn.
                }
            }
        },
        TaskCreationOptions.LongRunning);

    /// <summary>
    /// Lets every picture's parse go, as when a scene ends: what the next one draws is most often read back from the
    /// store, and the rest is parsed again quickly.
    /// </summary>
    public void Forget()
    {
        foreach (var picture in pictures.Values) picture.Forget();
    }

    private static SKFont LoadFont(IAssetSource assets)
    {
        using var data = SKData.CreateCopy(assets.Read(Font.MainPath));
        var typeface = SKTypeface.FromData(data) ?? throw BrokenAsset.At(Font.MainPath);
        return new SKFont(typeface, ShapeSize) { Hinting = SKFontHinting.None };
    }
}

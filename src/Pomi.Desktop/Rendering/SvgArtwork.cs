using SkiaSharp;

namespace Pomi.Desktop;

/// <summary>
/// A picture from an SVG file, which is parsed by whichever thread first needs it. With a store, a raster that an
/// earlier start made is read back in place of being made again, and the picture is parsed only if one is not.
/// </summary>
internal sealed class SvgArtwork(IAssetSource assets, string path, RasterStore? store = null) : Artwork
{
    /// <summary>
    /// In bytes of its file. A larger picture, a backdrop or a comic's page, belongs to the scene that shows it, and is
    /// not parsed ahead.
    /// </summary>
    public const int SmallFile = 32 * 1024;

    private readonly Lock gate = new();
    private readonly Lazy<string> identity = new(() => RasterStore.IdentityOf(path, assets.Read(path)));
    private SKPicture? parsed;

    public override Pixels Rasterise(Vector2 scale)
    {
        string? key = store is null ? null : RasterStore.KeyOf(identity.Value, scale);
        if (key is not null && store!.Read(key) is { } kept) return kept;

        var made = Draw(picture => new Pixels(picture.CullRect, scale, canvas => canvas.DrawPicture(picture)));
        if (key is not null) store!.Write(key, made);
        return made;
    }

    /// <summary>The whole picture as RGBA pixels, for uses other than the atlas.</summary>
    public SKBitmap ToBitmap(Vector2 size, SKAlphaType alpha) => Draw(picture =>
    {
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Empty);
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    });

    /// <summary>Parses the picture now, unless it has been.</summary>
    /// <exception cref="AssetException">The file is missing or broken.</exception>
    public void Parse() => Draw(_ => 0);

    /// <summary>
    /// Lets the parse go, unless it is being drawn from just now. It is parsed again, in well under a millisecond for
    /// most pictures, if it is wanted again.
    /// </summary>
    public void Forget()
    {
        if (!gate.TryEnter()) return;
        try
        {
            parsed?.Dispose();
            parsed = null;
        }
        finally
        {
            gate.Exit();
        }
    }

    /// <summary>Draws with the parsed picture, which stays whole until the drawing is done.</summary>
    /// <exception cref="AssetException">The file is missing or broken.</exception>
    private T Draw<T>(Func<SKPicture, T> draw)
    {
        lock (gate)
        {
            parsed ??= Parse(assets.Read(path), path);

            return draw(parsed);
        }
    }

    private static SKPicture Parse(byte[] contents, string path)
    {
        try
        {
            return SvgRecorder.Record(contents);
        }
        catch (Exception error)
        {
            throw BrokenAsset.At(path, error);
        }
    }
}

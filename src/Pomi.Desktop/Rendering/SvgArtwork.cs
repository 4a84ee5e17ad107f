using SkiaSharp;
using Svg.Skia;

namespace Pomi.Desktop;

/// <summary>
/// A picture from an SVG file, which is parsed by whichever thread first needs it. With a store, a raster that an
/// earlier start made is read back in place of being made again, and the picture is parsed only if one is not.
/// </summary>
internal sealed class SvgArtwork(IAssetSource assets, string path, RasterStore? store = null) : Artwork
{
    private readonly Lazy<SKPicture> picture = new(() => Parse(assets, path));
    private readonly Lazy<string> identity = new(() => RasterStore.IdentityOf(path, assets.Read(path)));

    /// <exception cref="AssetException">The file is missing or broken.</exception>
    public SKPicture Picture => picture.Value;

    public override Pixels Rasterise(Vector2 scale)
    {
        string? key = store is null ? null : RasterStore.KeyOf(identity.Value, scale);
        if (key is not null && store!.Read(key) is { } kept) return kept;

        var made = new Pixels(Picture.CullRect, scale, canvas => canvas.DrawPicture(Picture));
        if (key is not null) store!.Write(key, made);
        return made;
    }

    /// <summary>The whole picture as RGBA pixels, for uses other than the atlas.</summary>
    public SKBitmap ToBitmap(Vector2 size, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Empty);
        canvas.Scale(size.X / Picture.CullRect.Width, size.Y / Picture.CullRect.Height);
        canvas.DrawPicture(Picture);
        return bitmap;
    }

    private static SKPicture Parse(IAssetSource assets, string path)
    {
        try
        {
            using var svg = new SKSvg();
            using var file = new MemoryStream(assets.Read(path));
            if (svg.Load(file) is not { CullRect: { Width: > 0, Height: > 0 } } parsed)
            {
                throw new InvalidDataException();
            }

            // A copy of the drawing commands lets the much larger document go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception error)
        {
            throw BrokenAsset.At(path, error);
        }
    }
}

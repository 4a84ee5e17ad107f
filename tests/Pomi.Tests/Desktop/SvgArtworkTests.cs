/*
 * Writes SVG text to a temporary asset folder and passes it through SvgArtwork. One test compares
 * single pixels with colours worked out by hand. The other feeds in files that cannot be drawn
 * faithfully and checks that the error names the file and the part at fault.
 */
using Pomi.Desktop;
using SkiaSharp;

namespace Pomi.Tests.Desktop;

/// <summary>How a picture's file is drawn, and what the game says of one that it cannot draw.</summary>
public sealed class SvgArtworkTests : IDisposable
{
    private const string Picture = "art/sample.svg";

    private readonly TempFolder files = new();

    public void Dispose() => files.Dispose();

    [Fact]
    public void Gradients_clips_transforms_and_a_group_s_opacity_land_on_the_right_pixels()
    {
        // Twice the size of its view box. A group's fill reaches its path and spreads over that path's bounds; the
        // white half stands over the black square inside the group's layer, so the black does not show through it.
        using var bitmap = Draw("""
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" viewBox="0 0 20 10" data-pivot="0 0">
              <defs>
                <linearGradient id="across"><stop offset="0" stop-color="#ff0000"/><stop offset="1" stop-color="#00f"/></linearGradient>
                <linearGradient id="down" x1="0" y1="5" x2="0" y2="10" gradientUnits="userSpaceOnUse">
                  <stop offset="0" stop-color="#00ff00"/><stop offset="1" stop-color="#00ff00" stop-opacity="0"/>
                </linearGradient>
                <clipPath id="middle"><path d="M0 0H5V10H0Z" transform="translate(5 0)"/></clipPath>
              </defs>
              <g fill="url(#across)"><path d="M0 0H10V5H0Z"/></g>
              <g clip-path="url(#middle)"><path d="M0 5H20V10H0Z" fill="url(#down)"/></g>
              <g transform="translate(10 0) scale(2 1)" opacity="0.5">
                <path d="M0 0H5V5H0Z" fill="#000000"/>
                <path d="M0 0H2.5V5H0Z" fill="#ffffff" stroke="none"/>
              </g>
            </svg>
            """);

        // One unit of the view box is two pixels, so the centre of pixel x lies at (x + 0.5) / 2
        // units.
        Assert.Equal(new SKSizeI(40, 20), bitmap.Info.Size);
        // The centre is at 4.75 of a gradient 10 units wide, so 47.5% of the way: red 255 * 0.525
        // = 134 and blue 255 * 0.475 = 121. The next pixel lies at 92.5%.
        AssertNear(new SKColor(134, 0, 121), bitmap.GetPixel(9, 4));
        AssertNear(new SKColor(19, 0, 236), bitmap.GetPixel(18, 4));
        // The centre is at y 5.75, which is 15% of the way from 5 to 10, so alpha is 255 * 0.85 =
        // 217. Row 18 lies at 85% and keeps 38.
        AssertNear(new SKColor(0, 255, 0, 217), bitmap.GetPixel(12, 11));
        AssertNear(new SKColor(0, 255, 0, 38), bitmap.GetPixel(12, 18));
        // The clip path is moved to 5 to 10 units, pixels 10 to 19, so pixels 8 and 22 fall just
        // outside it on either side.
        Assert.Equal(SKColors.Empty, bitmap.GetPixel(8, 14));
        Assert.Equal(SKColors.Empty, bitmap.GetPixel(22, 14));
        // Undoing the group's transform puts this pixel at (12.25 - 10) / 2 = 1.125, inside the
        // white part that ends at 2.5. Pixel 36 comes to 4.125, where there is only black.
        AssertNear(SKColors.White.WithAlpha(128), bitmap.GetPixel(24, 4));
        AssertNear(SKColors.Black.WithAlpha(128), bitmap.GetPixel(36, 4));
    }

    /// <summary>
    /// Good paths stand beside several of the faults, so drawing what can be read and dropping the
    /// rest would fail. The last body never closes its attribute, which makes the XML itself
    /// unreadable, so no culprit is asked for.
    /// </summary>
    [Theory]
    [InlineData("""<path d="M0 0H4V4Z"/><rect width="4" height="4"/>""", "<rect>")]
    [InlineData("""<path d="M0 0H4V4Z" fill-opacity="0.5"/>""", "fill-opacity")]
    [InlineData("""<path d="M0 0H4V4Z" fill="red"/>""", "red")]
    [InlineData("""<path d="M0 0H4V4Z" fill="url(#later)"/><defs><linearGradient id="later"/></defs>""", "#later")]
    [InlineData("""<path d="M0 0H4V4Z"/>Hello""", "Hello")]
    [InlineData("""<g transform="rotate(45"><path d="M0 0H4V4Z"/></g>""", "rotate(45")]
    [InlineData("""<path d="M0 0H4V4Z"/><path d="M0 0Ux"/>""", "M0 0Ux")]
    [InlineData("""<path d="M0 0H4V4Z"/><path d="M0 0H4V""", null)]
    public void A_file_that_is_not_drawn_as_it_was_made_is_broken_and_named(string body, string? culprit)
    {
        files.Write(Picture, $"""<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">{body}</svg>""");
        var artwork = new SvgArtwork(new AssetFolder(files.Path), Picture);

        var error = Assert.Throws<AssetException>(artwork.Parse);
        Assert.StartsWith($"assets/{Picture} is broken", error.Message);
        // The outer message names the file, and the inner exception names the part.
        if (culprit is not null) Assert.Contains(culprit, error.InnerException!.Message);
        // Rasterising has to refuse the file too, not only parsing.
        Assert.Throws<AssetException>(() => artwork.Rasterise(Vector2.One));
    }

    private SKBitmap Draw(string svg)
    {
        files.Write(Picture, svg);
        // Without premultiplied alpha, a faded pixel keeps its full colour and can be compared
        // with the gradient's own.
        return new SvgArtwork(new AssetFolder(files.Path), Picture).ToBitmap(new Vector2(40, 20), SKAlphaType.Unpremul);
    }

    /// <summary>Within what rounding and a gradient's dithering may move a channel.</summary>
    private static void AssertNear(SKColor expected, SKColor actual)
    {
        // Alpha counts like the colours, and one channel more than 3 off fails the pixel.
        byte[] want = [expected.Red, expected.Green, expected.Blue, expected.Alpha];
        byte[] got = [actual.Red, actual.Green, actual.Blue, actual.Alpha];
        Assert.True(want.Zip(got).All(pair => Math.Abs(pair.First - pair.Second) <= 3), $"{actual} is not {expected}");
    }
}

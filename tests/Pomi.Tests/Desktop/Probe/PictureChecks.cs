/*
 * Draws lists of sprites, glyphs and fills off screen, then checks the pixels, the number of
 * rasters made or the texture memory held. Run keeps an engine open around the checks and calls
 * them in turn. The first four share one Offscreen, as they look only at the picture. The rest
 * make their own, so that their counts start from a fresh cache. The last goes below the painter
 * and fills an Atlas directly.
 */
using Pomi.Desktop;
using SkiaSharp;

namespace Pomi.Tests.Desktop;

/// <summary>
/// Checks of what is drawn, which run in a process of their own. A failed one ends it with its message.
/// </summary>
public static class PictureChecks
{
    /// <summary>
    /// Leaves positions as they are given: y grows upwards from the bottom of a 1280 by 720 screen,
    /// so a sprite at y 620 and 100 high touches the top edge.
    /// </summary>
    private static readonly Matrix3x2 Same = Matrix3x2.Identity;

    public static void Run()
    {
        using var engine = new Engine(ProbeProgram.Assets, new MemoryLog(), seed: 1);
        using var offscreen = new Offscreen(ProbeProgram.Assets);
        SpritesAreUprightBlendedAndClipped(offscreen);
        QuadsOfOneSheetAreDrawnTogetherOnlyWhereNothingCoversThem(offscreen);
        TilesShowNoSeamAtAnyZoom(offscreen);
        ArtAndLettersAreSharpInALargeWindow(offscreen);
        APulsingSpriteIsRasterisedOnlyAFewTimes();
        TextureMemoryStaysBounded();
        ANewSceneGivesUpWhatOnlyTheLastOneDrew();
        PagesThatAreMostlyUnusedAreGivenUpAndWhatIsDrawnIsMadeAgain();
    }

    private static void SpritesAreUprightBlendedAndClipped(Offscreen offscreen)
    {
        var quarters = Sprite.Load("quarters");
        var list = new DrawList { Background = Color.Blue };
        list.AddSprite(quarters, new Rect(0, 620, 100, 100), Same, Color.White);
        // The negative width mirrors the sprite over x 100 to 200, so its red left quarter shows
        // at x 175. Added to the blue background, it gives magenta.
        list.AddSprite(quarters, new Rect(200, 620, -100, 100), Same, Color.White, additive: true);
        // The first rectangle picks a part of the sprite in shares of its size, here the upper
        // left quarter, so the whole square is red, even at (290, 90).
        list.AddSprite(quarters, new Rect(0, 0.5f, 0.5f, 0.5f), new Rect(200, 620, 100, 100), Same, Color.White);
        // The clip covers the top 50 rows from x 400. The fill of the whole screen must therefore
        // show at (400, 49) but not one pixel to the left or below.
        list.Clip = new Rect(400, 670, 50, 50);
        list.AddFill(Screen.Area, Same, Color.Green);

        // A window 920 high leaves a bar of 100 above and below the 720 of the screen. Hence the
        // 100 added to y when reading, and the black expected at y -1 and 720.
        using var picture = offscreen.Capture(list, new Vector2(1280, 920));
        (int X, int Y, uint Color)[] expected =
        [
            (25, 25, 0xFF0000), (75, 25, 0x0000FF), (75, 75, 0x8080FF), (175, 25, 0xFF00FF), (290, 90, 0xFF0000),
            (400, 49, 0x00FF00), (399, 49, 0x0000FF), (400, 50, 0x0000FF), (400, -1, 0), (400, 720, 0),
        ];
        foreach (var (x, y, color) in expected)
        {
            Assert.True(picture.GetPixel(x, 100 + y).IsNear(color), $"({x}, {y}) is {picture.GetPixel(x, 100 + y)}");
        }
    }

    private static void QuadsOfOneSheetAreDrawnTogetherOnlyWhereNothingCoversThem(Offscreen offscreen)
    {
        // The wide tile has a sheet of its own; the three squares share a page, and the last overlaps the tile.
        var quarters = Sprite.Load("quarters");
        var list = new DrawList { Background = Color.Green };
        list.AddSprite(quarters, new Rect(0, 620, 100, 100), Same, Color.White);
        list.AddSprite(Sprite.Load("tile"), new Rect(0, 520, 600, 200), Same, Color.White);
        list.AddSprite(quarters, new Rect(1000, 620, 100, 100), Same, Color.White);
        list.AddSprite(quarters, new Rect(550, 620, 100, 100), Same, Color.White);

        // At x 25 the tile covers the first square, and at x 575 the last square covers the tile.
        // Drawing the three squares in one go, before or after the tile, would get one of these
        // wrong.
        using var picture = offscreen.Capture(list);
        (int X, int Y, uint Color)[] expected = [(25, 25, 0x0000FF), (1025, 25, 0xFF0000), (575, 25, 0xFF0000)];
        foreach (var (x, y, color) in expected)
        {
            Assert.True(picture.GetPixel(x, y).IsNear(color), $"({x}, {y}) is {picture.GetPixel(x, y)}");
        }
    }

    private static void TilesShowNoSeamAtAnyZoom(Offscreen offscreen)
    {
        foreach (float side in (float[])[37.3f, 60, 71.9f, 133.33f])
        {
            var list = new DrawList { Background = Color.Red };
            // The uneven sides and offset put tile edges between pixels, where a blended edge
            // would let the red background through. Even at 37.3 a side, 40 by 20 tiles cover 1492
            // by 746, more than the screen.
            var toScreen = Matrix3x2.CreateScale(side) * Matrix3x2.CreateTranslation(-0.37f, -0.5f);
            for (int i = 0; i < 40 * 20; i++)
            {
                list.AddSprite(Sprite.Load("tile"), new Rect(i % 40, i / 40, 1, 1), toScreen, Color.White);
            }

            using var picture = offscreen.Capture(list, new Vector2(1600, 900));
            Assert.Equal([SKColors.Blue], picture.Pixels.Distinct());
        }
    }

    private static void ArtAndLettersAreSharpInALargeWindow(Offscreen offscreen)
    {
        var list = new DrawList();
        list.AddSprite(Sprite.Load("quarters"), new Rect(10, 670, 100, 50), Same, Color.White);
        list.AddGlyph('I', new Vector2(200.3f, 690), 40, Same, Color.Red, thickening: 0.1f);
        list.AddGlyph('I', new Vector2(200.3f, 690), 40, Same, Color.White);

        using var picture = offscreen.Capture(list, Screen.Size * 3);
        // The window is three times the screen, so row 40 lies about 13 units below the top and
        // crosses both the sprite's upper half and the stem of the letter.
        var row = Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, 40)).ToArray();
        // The red quarter is 50 units wide, which makes 150 pixels. The sprite ends at pixel 330
        // and the letter starts after 600, so 400 parts them.
        Assert.Equal(150, row[..400].Count(pixel => pixel == SKColors.Red));
        // The thickening is 0.1 of the size 40, so 4 units or 12 pixels show on each side of the
        // white stem. Up to two may be lost to blending.
        Assert.InRange(row[400..].Count(pixel => pixel == SKColors.Red), 2 * 12 - 2, 2 * 12);
        SKColor[] pure = [SKColors.Red, SKColors.White, SKColors.Black];
        // Blended pixels are allowed only at a few edges; art enlarged from a smaller raster would
        // have many more.
        Assert.InRange(row.Count(pixel => !pure.Contains(pixel)), 0, 4);
    }

    private static void APulsingSpriteIsRasterisedOnlyAFewTimes()
    {
        using var offscreen = new Offscreen(ProbeProgram.Assets, isExact: false);
        var list = new DrawList();
        for (int frame = 0; frame < 200; frame++)
        {
            list.Clear(new Vector2(200));
            // The side swings between 70 and 130 and differs from frame to frame, so a raster for
            // each size would come to about 200.
            float side = 100 + 30 * MathF.Sin(frame / 7f);
            list.AddSprite(Sprite.Load("tile"), new Rect(0, 0, side, side), Same, Color.White);
            offscreen.Draw(list);
        }

        Assert.InRange(offscreen.Painter.Cache.RasterCount, 1, 6);
    }

    private static void TextureMemoryStaysBounded()
    {
        using var offscreen = new Offscreen(ProbeProgram.Assets);
        var list = new DrawList();
        for (int frame = 0; frame < 1200; frame++)
        {
            // Every second, as if in another scene, a backdrop of a new shape and letters that were not seen before.
            int second = frame / 60;
            list.Clear(new Vector2(16));
            // The width has five steps from 700 to 2800 and the height four from 600 to about
            // 2850, so the twenty seconds bring twenty different shapes.
            var shape = new Rect(0, 0, 700 * float.Exp2(second % 5 / 2f), 600 * float.Exp2(second / 5 * 0.75f));
            list.AddSprite(Sprite.Load("tile"), shape, Same, Color.White);
            list.AddGlyph('I', Vector2.Zero, 40, Same, Color.White);
            list.AddGlyph((char)('一' + frame), Vector2.Zero, 300, Same, Color.White);
            offscreen.Draw(list);
            // Shifting by 20 turns bytes into mebibytes. The limit is checked after each frame, so
            // a passing peak fails too.
            Assert.InRange(offscreen.Painter.Cache.TextureBytes >> 20, 0, 200);
        }
    }

    private static void ANewSceneGivesUpWhatOnlyTheLastOneDrew()
    {
        using var offscreen = new Offscreen(ProbeProgram.Assets, isExact: false);
        var cache = offscreen.Painter.Cache;
        var list = new DrawList();
        void Draw(params float[] sides)
        {
            list.Clear(Screen.Size);
            foreach (float side in sides) list.AddSprite(Sprite.Load("tile"), new Rect(0, 0, side, side), Same, Color.White);
            offscreen.Draw(list);
        }

        // Three sheets of their own, over the budget, all drawn a moment ago.
        Draw(1400, 2000, 2800);
        Draw(1400, 2000, 2800);
        int made = cache.RasterCount;
        long before = cache.TextureBytes;
        // Makes sure that the three sheets really take up memory, or the drop checked below would
        // prove little.
        Assert.InRange(before >> 20, 50, 100);

        // The smallest of the three, and the solid of the bars, stay: nothing is made again.
        cache.BeginScene();
        Draw(1400);
        Assert.Equal(made, cache.RasterCount);
        // By area the 1400 square is about a seventh of the three together. If the 2000 one stayed
        // as well, over two fifths would remain.
        Assert.InRange(cache.TextureBytes, 1, before / 4);
    }

    private static void PagesThatAreMostlyUnusedAreGivenUpAndWhatIsDrawnIsMadeAgain()
    {
        using var offscreen = new Offscreen(ProbeProgram.Assets);
        using var atlas = new Atlas(offscreen.Device);
        var artwork = new SolidArtwork();
        // Adds rasters of 300 by 300, each with its own detail and last seen at frame 1. Nine fit
        // on a page of 1024 by 1024, three by three.
        Raster[] Fill(int count)
        {
            var rasters = Enumerable.Range(0, count).Select(i => new Raster(artwork, new Detail(i, i))).ToArray();
            foreach (var raster in rasters)
            {
                using var pixels = new Pixels(SKRect.Create(300, 300), new SKBitmap(300, 300));
                atlas.Add(raster, pixels, frame: 1);
            }

            return rasters;
        }

        // Forty rasters fill five pages; a while later, only every ninth is drawn, one on each page.
        var rasters = Fill(40);
        long before = atlas.Bytes;
        // Picks 0, 9, 18, 27 and 36, the first on each page.
        var drawn = rasters.Where((_, i) => i % 9 == 0).ToList();
        drawn.ForEach(raster => raster.LastDrawn = 1000);
        // The sparse pages go as a whole, so the rasters still in use lose their place too. They
        // are returned so that the caller can make them again.
        Assert.Equal(drawn, atlas.GiveUpSparsePages(frame: 1000));
        // Five pages of 1024 by 1024 pixels at 4 bytes each, 20 MiB, must be freed exactly.
        Assert.Equal(0, before - atlas.Bytes - 5 * 4 * 1024 * 1024);
        Assert.All(rasters, raster => Assert.False(raster.IsReady));

        // Pages that are drawn from whole give up nothing.
        atlas.Clear();
        var full = Fill(40);
        // The fifth page holds only four rasters, but all four were just drawn, so it must stay as
        // well.
        Array.ForEach(full, raster => raster.LastDrawn = 1000);
        Assert.Empty(atlas.GiveUpSparsePages(frame: 1000));
        Assert.All(full, raster => Assert.True(raster.IsReady));
    }
}

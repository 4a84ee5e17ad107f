/*
 * Checks how a sprite's size and pivot are read from the root element of an SVG file. The
 * constructor starts an engine on a temporary asset folder, Picture writes a drawing into its
 * "art" folder, and Sprite.Load then finds it by its bare name. So the picture has to be written
 * before it is loaded.
 */
using Pomi.Tools;

namespace Pomi.Tests.Platform.Storage;

/// <summary>A picture's measures, which are read from no more of its file than its root element.</summary>
public sealed class SpriteMeasureTests : IDisposable
{
    private readonly TempFolder files = new();
    private readonly Engine engine;

    public SpriteMeasureTests() => engine = new Engine(new AssetFolder(files.Path), new MemoryLog(), seed: 1);

    public void Dispose()
    {
        engine.Dispose();
        files.Dispose();
    }

    [Theory]
    [InlineData("short", 0)]
    [InlineData("with a root element longer than the start that is read", 5000)]
    public void Measures_come_from_the_root_element(string _, int padding)
    {
        // About 11,000 characters of shapes, all with a width and height of 1, so a measure taken
        // from a child would show.
        string drawing = string.Concat(Enumerable.Repeat("<rect width=\"1\" height=\"1\"/>", 400));
        // The padding stands inside the root tag and pushes its end past 5000 characters, while
        // the measures come before it.
        Picture("wide", $"""<svg width="120" height="80" data-pivot="0.25 0" data-note="{new string('x', padding)}">{drawing}</svg>""");

        var sprite = Sprite.Load("wide");

        Assert.Equal(new Vector2(120, 80), sprite.PixelSize);
        Assert.Equal(new Vector2(0.25f, 0), sprite.Pivot);
    }

    [Theory]
    [InlineData("""<svg width="120" hei""")]
    [InlineData("""<svg height="80">""")]
    public void A_root_element_cut_short_or_without_a_width_is_broken(string contents)
    {
        // One tag breaks off inside an attribute; the other is closed but names no width.
        Picture("torn", contents);

        var error = Assert.Throws<AssetException>(() => Sprite.Load("torn"));
        Assert.StartsWith("assets/art/torn.svg is broken", error.Message);
    }

    private void Picture(string name, string contents)
    {
        Directory.CreateDirectory(files.PathOf("art"));
        File.WriteAllText(files.PathOf($"art/{name}.svg"), contents);
    }
}

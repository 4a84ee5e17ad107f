/*
 * Checks the scenery and backdrop of each world by looking at the pictures' pivots and at the
 * items the engine draws. Corridor supplies a long flat level, the tests move the camera or let
 * time pass, and SpanTheScreen decides whether the drawn pictures leave a gap. One more test makes
 * sure that scenery from another world is refused.
 */
namespace Pomi.Tests;

public sealed class DressingTests
{
    /// <summary>
    /// Both the width of the corridor in cells and the range of x that the camera travels.
    /// </summary>
    private const int Length = 150;

    [Theory]
    [InlineData(World.Meadow)]
    [InlineData(World.Ruins)]
    [InlineData(World.Ice)]
    [InlineData(World.Volcano)]
    public void EveryPictureThatGrowsByItselfExists(World world)
    {
        using var game = new HeadlessGame();
        var art = WorldArt.Of(world);

        string[] standing = [.. art.Tall, .. art.Low, .. art.Small, .. art.Indoors];
        // A standing picture is anchored in its lower half and a hanging one in its upper half, so
        // a picture in the wrong list shows up here.
        Assert.All(standing, name => Assert.True(art[name].Pivot.Y < 0.5f, name));
        Assert.All(art.Hanging, name => Assert.True(art[name].Pivot.Y > 0.5f, name));
    }

    [Theory]
    [InlineData(World.Meadow)]
    [InlineData(World.Ruins)]
    [InlineData(World.Ice)]
    [InlineData(World.Volcano)]
    public void TheBackdropAndTheGroundSpanTheWidestViewFromEndToEndAndBack(World world)
    {
        using var game = new HeadlessGame().StartLevel(Corridor(world, WorldArt.Of(world).Low[0]));
        var camera = Camera.Main!;
        // Without a target the controller has nobody to follow, so the camera can be placed by
        // hand, and SizeOut gives the widest view.
        var controller = camera.Require<CameraController>();
        (controller.Target, camera.Size) = (null, controller.SizeOut);

        var there = Enumerable.Range(0, Length).ToList();
        // The way back matters too: layers that keep up with a camera moving right may still leave
        // a gap when it moves left.
        foreach (var x in there.Concat(Enumerable.Reverse(there)))
        {
            camera.Transform.Position = new Vector2(x, 1);
            game.Step();
            var items = game.Engine.Draw().Items.ToArray();
            foreach (var picture in (string[])["far", "middle", "near", "near_foot", "fill"])
            {
                var shown = items.Where(item => item.Sprite?.Name == $"{world}/{picture}");
                Assert.True(SpanTheScreen(shown), $"{picture} at {x}");
            }
        }
    }

    [Fact]
    public void TheWorksGlowBreathesAndTheirSmokeDriftsWithoutOpeningAGap()
    {
        using var game = new HeadlessGame().StartLevel(Corridor(World.Volcano, "pipes"));
        var glows = new HashSet<float>();
        var lefts = new HashSet<float>();

        for (var frame = 0; frame < 6 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            // One frame in 20 is drawn and measured; the others only let time pass.
            if (frame % 20 != 0) continue;

            var items = game.Engine.Draw().Items.ToArray();
            var smoke = items.Where(item => item.Sprite?.Name == "Volcano/smoke").ToArray();
            Assert.True(SpanTheScreen(smoke), $"smoke at frame {frame}");
            // Single also demands that exactly one haze is drawn.
            glows.Add(Assert.Single(items, item => item.Sprite?.Name == "Volcano/haze").Color.A);
            // The leftmost edge of the smoke stands for its drift; over ten different values are
            // wanted.
            lefts.Add(smoke.Min(item => Rect.Unit.Transformed(item.Placement).Min.X));
        }

        Assert.True(glows.Max() - glows.Min() > 0.4f, $"the glow only went from {glows.Min()} to {glows.Max()}");
        Assert.True(lefts.Count > 10, "the smoke stood still");
    }

    [Fact]
    public void SceneryThatTheWorldDoesNotHaveIsAFault()
    {
        using var game = new HeadlessGame();

        var fault = Assert.ThrowsAny<Exception>(() => game.StartLevel(Corridor(World.Meadow, "arch")));

        Assert.Contains("assets/art/Meadow, which 'arch' is not", fault.ToString());
    }

    /// <summary>
    /// Goes through the areas from left to right and pushes reach on while each begins at or before
    /// it. After a gap reach stays put, as later areas begin even further right: 0 to 400, 300 to
    /// 700 and 800 to 1200 give 700. No items give 0, so a missing picture fails too.
    /// </summary>
    private static bool SpanTheScreen(IEnumerable<DrawItem> items) => Screen.Width <= items
        .Select(item => Rect.Unit.Transformed(item.Placement))
        .OrderBy(area => area.Min.X)
        .Aggregate(0f, (reach, area) => area.Min.X <= reach ? MathF.Max(reach, area.Max.X) : reach);

    /// <summary>
    /// Two dollar signs make double braces the placeholders, so the single braces of the legend
    /// stay as text.
    /// </summary>
    private static string Corridor(World world, string scenery) => $$"""
        world: {{world}}
        map: |
          {{"".PadRight(Length, '.')}}
          {{".P.a".PadRight(Length, '.')}}
          {{"".PadRight(Length, '#')}}
        legend:
          a: { is: scenery, picture: {{scenery}} }
        """;
}

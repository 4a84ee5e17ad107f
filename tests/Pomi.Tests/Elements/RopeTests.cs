/*
 * Plays small levels in which ropes, balloons and bridges carry things, and checks where the
 * bodies end up. Most tests build a game from a map and a legend that gives the letters their
 * elements, let time pass or play route steps, and then measure positions. Heights follow from the
 * map: the bottom line is row 0, a cell's middle lies half a unit above its row number, and x is
 * the column. The last two tests differ: one expects level files to be refused, the other watches
 * allocations.
 */
namespace Pomi.Tests;

/// <summary>Ropes, balloons and bridges.</summary>
public sealed class RopeTests
{
    /// <summary>
    /// The letter a is in column 10 of row 9 and c straight below it in row 3, so the load hangs
    /// plumb. The floor's top is at 1, and a crate that has fallen therefore rests with its middle
    /// at 1.5.
    /// </summary>
    private const string Hanging = """
        #..................#
        #.........a........#
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #.........c........#
        #..................#
        #.Pn...............#
        ####################
        """;

    /// <summary>
    /// The gap covers columns 5 to 12, hence the bridges' span of 8, and its middle is at x 8.5.
    /// The rock on both sides ends at height 6.
    /// </summary>
    private const string Gorge = """
        #................#
        #.Pb.............#
        #####y.......#####
        #####........#####
        #####........#####
        #####........#####
        #####........#####
        ##################
        """;

    [Theory]
    [InlineData("rope", "crate")]
    [InlineData("rope", "boulder")]
    [InlineData("rope", "{ is: bigStone, mass: 100 }")]
    [InlineData("balloon", "crate")]
    [InlineData("balloon", "bigStone")]
    public void A_load_hangs_still_where_it_was_drawn(string holder, string load)
    {
        using var play = new Playtest(Hanging, $"a: {{ is: {holder}, holds: c }}, c: {load}");
        var body = play.Game.Thing<Body>('c');
        play.Game.Wait(20);

        Assert.InRange(Vector2.Distance(body.Require<LevelElement>().OrigPosition, body.Transform.Position), 0, 0.06f);
        Assert.False(body.IsAwake);
    }

    [Fact]
    public void A_rope_swings_without_stretching_or_coming_apart()
    {
        using var play = new Playtest(Hanging, "a: { is: rope, holds: c }, c: bigStone");
        var (stone, rope, peg) = (play.Game.Thing<Body>('c'), play.Game.Thing<Rope>('a'), new Vector2(10, 9.5f));
        var length = Vector2.Distance(peg, stone.Transform.Position);
        stone.Velocity = new Vector2(9, 0);
        var leftmost = peg.X;
        // Checked in every frame, as a stretch could come and go before the end. The rope may be
        // slack by 0.3 but longer by only 0.05. The push goes right, so reaching 3.5 left of the
        // peg proves a full swing back.
        for (var frame = 0; frame < 600; frame++)
        {
            play.Game.Step();
            leftmost = MathF.Min(leftmost, stone.Transform.Position.X);
            Assert.InRange(Vector2.Distance(peg, stone.Transform.Position), length - 0.3f, length + 0.05f);
            var places = rope.RopePeaces.Select(piece => piece.Transform.Position).ToList();
            Assert.All(places.Zip(places.Skip(1), Vector2.Distance), gap => Assert.InRange(gap, 0, 0.24f));
        }

        Assert.True(leftmost < peg.X - 3.5f);
    }

    [Fact]
    public void A_rope_is_corrected_on_the_game_clock_and_so_waits_while_the_game_stands_still()
    {
        using var play = new Playtest(Hanging, "a: { is: rope, holds: c }, c: crate");
        var rope = play.Game.Thing<Rope>('a');
        Clock.Scale = 0;
        rope.RopePeaces[rope.RopePeaces.Count / 2].IsHit = true;
        // With the scale at 0, ten frames pass without the hit on the middle piece having any
        // effect; at scale 1, two frames are enough to destroy the rope.
        play.Game.Step(10);
        Assert.False(rope.IsDestroyed);

        Clock.Scale = 1;
        play.Game.Step(2);
        Assert.True(rope.IsDestroyed);
    }

    [Fact]
    public void A_star_cuts_a_rope_at_any_height_and_is_swallowed()
    {
        // Twelve heights from 4.3 to 9.25, between the load and the peg at 9.5. Each needs a new
        // game, since the cut destroys the rope.
        for (var height = 4.3f; height < 9.3f; height += 0.45f)
        {
            using var play = new Playtest(Hanging, "a: { is: rope, holds: c }, c: crate");
            var star = Throw(play, new Vector2(8, height));
            play.Game.Wait(0.3f);
            Assert.True(play.Game.Thing<Rope>('a').IsDestroyed, $"at {height}");
            Assert.False(star.Exists());

            play.Game.Wait(1.5f);
            Assert.Equal(1.5f, play.Game.Thing('c').Transform.Position.Y, 0.05f);
            Assert.Empty(Scene.FindAll<RopePeace>(includeInactive: true));
        }
    }

    [Fact]
    public void Her_own_star_cuts_the_rope_shatters_its_ice_lock_and_earns_a_coin()
    {
        using var play = new Playtest("""
            #.......a..#
            #..........#
            #.Pn.......#
            #####......#
            #####...c..#
            #####......#
            #####......#
            ############
            """, "a: { is: rope, holds: c }, c: [iceLock, crate]");
        play.Play("go 4, star, wait until a gone, wait 2");

        Assert.Null(Scene.Find<IceLock>());
        Assert.Equal(1.5f, Scene.Find<WoodBox>()!.Transform.Position.Y, 0.05f);
        Assert.True(GameDataController.Instance.CoinsCollected > 0);
    }

    /// <summary>
    /// At 6.5 the star meets the rope and the balloon lives on; at 9.6 it meets the balloon, drawn
    /// in row 9. The load falls either way.
    /// </summary>
    [Theory]
    [InlineData(6.5f, true)]
    [InlineData(9.6f, false)]
    public void A_balloon_drops_its_load_when_it_is_cut_loose_or_popped(float height, bool survives)
    {
        using var play = new Playtest(Hanging, "a: { is: balloon, holds: c }, c: crate");
        var balloon = play.Game.Thing('a');
        Throw(play, new Vector2(8, height));
        play.Game.Wait(3);

        Assert.Equal(1.5f, play.Game.Thing('c').Transform.Position.Y, 0.05f);
        Assert.Null(Scene.Find<Rope>());
        Assert.Equal(survives, balloon.IsActive);
        if (survives) Assert.InRange(balloon.Transform.Position.Y, 11, 12.5f);
    }

    [Fact]
    public void A_sinking_balloon_lowers_her_gently_and_rises_again_without_her()
    {
        using var play = new Playtest("""
            ############
            #....a.....#
            #..........#
            #..........#
            #..........#
            #.P..c.....#
            ###........#
            ###........#
            ###........#
            ###........#
            ############
            """, "a: { is: balloon, holds: c, sinks: true }, c: board");
        var board = play.Game.Thing('c').Transform;
        play.Play("jump 4.3, wait 1");
        Assert.InRange(board.Position.Y, 2.5f, 4.8f);

        play.Play("wait until y < 1.5, go 9, wait 4");
        Assert.Equal(5.1f, board.Position.Y, 0.2f);
    }

    [Fact]
    public void A_bridge_sags_under_her_holds_her_still_and_carries_her_over_and_back()
    {
        using var play = new Playtest(Gorge, "y: { is: bridge, span: 8 }");
        play.Play("go 8.5, wait 2");
        var rest = play.At;
        Assert.InRange(rest.Y, 5, 5.7f);
        Assert.All(play.Hold(3), moment => Assert.InRange(Vector2.Distance(rest, moment.At), 0, 0.1f));

        play.Play("jump, wait 0.5");
        var start = Clock.Time;
        play.Play("go 15, go 3");
        // From 8.5 to 15 and back to 3 is 18.5 units, so 3.8 seconds demand nearly 4.9 units a
        // second. Planks that catch her feet would make her late.
        Assert.InRange(Clock.Time - start, 0, 3.8f);
        Assert.Equal(6, play.At.Y, 0.05f);
    }

    [Fact]
    public void A_blast_breaks_a_bridge_in_two_and_its_action_brings_down_the_rest()
    {
        using var play = new Playtest(Gorge, "y: { is: bridge, span: 8 }");
        play.Play("go 4, bomb, wait 8");
        var planks = Scene.FindAll<BridgePeace>();
        Assert.InRange(planks.Count, 4, 12);
        // The gap's edges are 4 from its middle, so only planks within 0.7 of an edge may be left.
        Assert.All(planks, plank => Assert.InRange(MathF.Abs(plank.Transform.Position.X - 8.5f), 3.3f, 4));

        play.Game.Thing<Bridge>('y').StartAction();
        Assert.Empty(Scene.FindAll<BridgePeace>());
    }

    [Theory]
    [InlineData("a: rope", "\"holds\" is missing")]
    [InlineData("a: { is: rope, holds: n }", "a loose thing or of a mark")]
    [InlineData("a: { is: rope, holds: c, shift: [0, -5.5] }", "too close")]
    [InlineData("a: { is: bridge, span: 40 }", "from 2 to 12")]
    [InlineData("a: movingBlock", "where it goes")]
    [InlineData("a: { is: flyingPlatform, by: [0, 0] }", "goes nowhere")]
    [InlineData("a: { is: flyingPlatform, path: [7] }", "a letter of the map")]
    public void A_loose_end_in_a_level_file_is_a_fault(string entry, string words)
    {
        using var stage = new Stage();
        // Here a is six rows above c, so a shift of -5.5 leaves only 0.5 between them. The file is
        // read outside the assertion: a fault thrown at that point fails the test, because
        // building the scene is what must refuse the entry.
        var file = new LevelFile("Level_Test", Yard.LevelText("a||||||c", $"{entry}, c: crate"));
        Assert.Contains(words, Assert.Throws<LevelFault>(() => Scene.Build(() => LevelScene.Build(file))).Message);
    }

    [Fact]
    public void Swinging_and_riding_allocate_nothing()
    {
        // The shift puts the crate one column to the side of the rope's peg, so it swings while
        // frames are measured.
        using var play = new Playtest(
            """
            #.......a........#
            #..P.............#
            #..r.......c..W..#
            #.............m..#
            #................#
            ##################
            """,
            "a: { is: rope, holds: c }, c: { is: crate, shift: [-2, -1] }, r: { is: flyingPlatform, by: [1, 1] }, "
            + "m: { is: movingBlock, by: [1, 1] }");
        Allocations.AssertNonePerFrame(play.Game.Engine.Step);
    }

    /// <summary>
    /// Spawns a star from her current projectile, which must not be null, and sends it level to the
    /// right. No key is pressed, so the height can be chosen freely. Callers start at x 8, two
    /// columns before the rope.
    /// </summary>
    private static Projectile Throw(Playtest play, Vector2 from)
    {
        var star = play.Her.CurrentProjectile!.Spawn(from);
        star.Direction = Vector2.UnitX;
        return star;
    }
}

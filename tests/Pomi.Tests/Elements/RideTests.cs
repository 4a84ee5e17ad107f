/*
 * Tests what happens to the heroine and crates on, under and beside things that move: she must be
 * carried without slipping, crushed or spared, and set down when the ride ends. Most tests draw a
 * level as text, let the game run for a set time or step it frame by frame, and compare positions
 * with numbers worked out from the drawing. A column's index is its x; the lowest row has its
 * centre at y 0.5, so she stands at 1 on a floor one row thick. The last test needs no level and
 * steps a bare stage.
 */
namespace Pomi.Tests;

/// <summary>Moving blocks and flying platforms, with the heroine and crates on them.</summary>
public sealed class RideTests
{
    /// <summary>
    /// Two rides stand side by side, she on the left one and a stack of two crates on the right
    /// one; the tests that use it fill in what r is. The open space around them leaves room for
    /// each path.
    /// </summary>
    private const string Rides = """
        #..............#
        #..............#
        #..............#
        #..............#
        #..............#
        #..............#
        #..............#
        #.......W......#
        #..P....W......#
        #..r....r......#
        #..............#
        #..............#
        #..............#
        ################
        """;

    [Theory]
    [InlineData("movingBlock, by: [4, 0]")]
    [InlineData("movingBlock, by: [0, 4], speed: 4")]
    [InlineData("movingBlock, by: [[3, 0], [3, 3]], speed: 3")]
    [InlineData("flyingPlatform, by: [4, 0], speed: 4")]
    [InlineData("flyingPlatform, by: [0, 4], speed: 4")]
    [InlineData("flyingPlatform, by: [3, 3], waits: true")]
    public void She_and_a_stack_of_crates_ride_for_a_minute_without_a_tremor(string ride)
    {
        // The index picks the ride: 0 is the one under her, 1 the one under the crates. Both
        // crates are paired with the second, so the upper one too is measured against the ride and
        // not against the crate below it.
        using var play = new Playtest(Rides, $"r: {{ is: {ride} }}");
        var (hers, theirs) = (play.Game.Thing('r', 0).Transform, play.Game.Thing('r', 1).Transform);
        (Transform Rider, Transform Ride)[] pairs =
            [(play.Her.Transform, hers), .. Scene.FindAll<WoodBox>().Select(crate => (crate.Transform, theirs))];
        // Everything has to settle first, because the seats taken next are the measure for each
        // later frame.
        play.Game.Wait(1);
        var seats = pairs.Select(pair => pair.Rider.Position - pair.Ride.Position).ToList();
        Assert.All(seats, seat => Assert.InRange(seat.X, -0.3f, 0.3f));

        // Adds up the way she covers in either direction, since a ride that shuttles could end
        // where it began.
        var travelled = 0f;
        for (var frame = 0; frame < 60 * Clock.FramesPerSecond; frame++)
        {
            var before = play.At;
            play.Game.Step();
            travelled += Vector2.Distance(before, play.At);
            foreach (var ((rider, carrier), seat) in pairs.Zip(seats))
            {
                Assert.InRange(Vector2.Distance(seat, rider.Position - carrier.Position), 0, 0.02f);
                // She becomes a child of what carries her, so the ride's scale must not show in
                // the rider's.
                Assert.Equal(Vector2.One, rider.WorldScale);
            }

            Assert.True(play.Her.IsGrounded);
        }

        // Without this a ride that never moved would pass. Over 60 seconds it asks for an average
        // of more than 1.67 a second.
        Assert.True(travelled > 100);
    }

    [Theory]
    [InlineData("rrr", "movingBlock")]
    [InlineData(".r.", "flyingPlatform")]
    public void She_walks_about_on_a_ride_jumps_and_is_carried_again(string row, string kind)
    {
        // Both values of row are three characters wide, which keeps the drawn level in shape.
        using var play = new Playtest($"""
            #........................#
            #..P...*...*.............#
            #.{row}....................#
            #........................#
            #........................#
            ##########################
            """, $"r: {{ is: {kind}, by: [18, 0], speed: 1 }}");
        var ride = play.Game.Thing('r').Transform;
        // Each move is followed by a rest, then by a second in which a ride at speed 1 goes about
        // one unit; her place on it may change by no more than 0.02. The path of 18 is long enough
        // for all five moves.
        foreach (var steps in new[] { "right for 0.12", "left for 0.2", "jump r", "right for 0.1", "jump r" })
        {
            play.Play($"{steps}, wait 0.3");
            var seat = play.At - ride.Position;
            play.Game.Wait(1);
            Assert.InRange(Vector2.Distance(seat, play.At - ride.Position), 0, 0.02f);
        }

        play.Play("left until airborne, left until grounded");
        // Being carried hangs on the parent link, so walking off must clear it.
        Assert.Null(play.Her.Transform.Parent);
    }

    [Fact]
    public void A_waiting_platform_flies_while_she_is_on_it_and_a_moment_longer()
    {
        using var play = new Playtest("""
            #.P................#
            ####.r.............#
            #..................#
            #..................#
            ####################
            """, "r: { is: flyingPlatform, by: [10, 0], waits: true }");
        var ride = play.Game.Thing('r').Transform;
        play.Game.Wait(1);
        Assert.Equal(5, ride.Position.X);

        play.Play("go r, wait until x > 8, left until airborne");
        // Taken at the moment she loses her footing, so that only the flight without her is
        // measured.
        var leftAt = ride.Position.X;
        play.Game.Wait(3);
        // The platform still flies 0.65 * 2 = 1.3 after she has left, and the 3 seconds give it
        // time to come to rest.
        Assert.Equal(leftAt + 0.65f * 2, ride.Position.X, 0.15f);
    }

    [Theory]
    [InlineData("[0, -5]", 'S', '.', 2.1f, 4.8f)]
    [InlineData("[0, 6]", '.', 'S', 4.7f, 7.1f)]
    public void A_platform_turns_back_from_a_block_below_it_or_above_her(
        string by, char low, char high, float min, float max)
    {
        // The platform starts at 4.5. Down by 5 it would end below the floor, but S in the low row
        // has its top at 2, so it must turn just above that. Up by 6 it would reach 10.5, but S in
        // the high row has its underside at 9, and she needs room between the two.
        using var play = new Playtest($"""
            #...{high}...#
            #.......#
            #.......#
            #.......#
            #...P...#
            #...r...#
            #.......#
            #.......#
            #...{low}...#
            #########
            """, $"r: {{ is: flyingPlatform, by: {by} }}");
        var heights = play.Hold(10).ConvertAll(moment => moment.At.Y - 0.2f);
        Assert.Equal(min, heights.Min(), 0.15f);
        Assert.Equal(max, heights.Max(), 0.15f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_descending_block_crushes_her_or_waits_while_she_is_protected(bool isProtected)
    {
        using var play = new Playtest("""
            #..m..#
            #.....#
            #.....#
            #.....#
            #.....#
            #..P..#
            #######
            """, "m: { is: movingBlock, by: [0, -5], speed: 1 }");
        play.Her.CantDie = isProtected;
        play.Game.Wait(5);
        Assert.Equal(!isProtected, play.Her.IsDead);
        // Unhindered, the block would go from 6.5 down to 1.5 in these 5 seconds. Above 2.9 it has
        // been held up by her, whether she died or not.
        Assert.True(play.Game.Thing('m').Transform.Position.Y > 2.9f);
    }

    [Theory]
    [InlineData("#m.....P.#", 7)]
    [InlineData("#.P.....m#", -7)]
    public void A_block_sliding_along_the_floor_crushes_her_from_either_side(string row, int by)
    {
        // The two rows mirror each other, and in both the path leads past her: from 1 to 8 with
        // her at 7, or from 8 to 1 with her at 2.
        using var play = new Playtest($"#........#\n{row}\n##########", $"m: {{ is: movingBlock, by: [{by}, 0] }}");
        play.Game.Wait(4);
        Assert.True(play.Her.IsDead);
    }

    [Theory]
    [InlineData("#..P....#", -0.12f)]
    [InlineData("#....P..#", 0.12f)]
    public void A_block_coming_down_close_beside_her_passes_her_by(string row, float shift)
    {
        // The block ends in her row, at 1.5. Its shift brings it 0.12 nearer to her, from a
        // distance of 1 to 0.88, on the left in one case and on the right in the other.
        using var play = new Playtest($"""
            #...m....#
            #........#
            #........#
            #........#
            {row}#
            ##########
            """, $"m: {{ is: movingBlock, by: [0, -4], shift: [{shift}, 0] }}");
        play.Game.Wait(5);
        Assert.False(play.Her.IsDead);
    }

    [Fact]
    public void Blocks_side_by_side_wait_together_while_one_of_them_holds_off_from_her()
    {
        using var play = new Playtest("""
            #..mm..#
            #......#
            #......#
            #......#
            #......#
            #..P...#
            ########
            """, "m: { is: movingBlock, by: [0, -5], speed: 2 }");
        // Protected, she stops the block above her instead of being crushed, which makes it wait.
        play.Her.CantDie = true;
        var (touching, other) = (play.Game.Thing('m', 0).Transform, play.Game.Thing('m', 1).Transform);
        play.Game.Wait(1);
        for (var frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
        {
            play.Game.Step();
            // Only the first block is over her, yet its neighbour must stay level with it in every
            // frame, not just at the end.
            Assert.Equal(touching.Position.Y, other.Position.Y, 0.001f);
        }

        Assert.True(touching.Position.Y > 2.9f);
    }

    [Fact]
    public void A_crate_under_a_ceiling_sends_its_block_back()
    {
        using var play = new Playtest("""
            #######
            #.....#
            #.....#
            #.....#
            #..W..#
            #P.m..#
            #######
            """, "m: { is: movingBlock, by: [0, 4] }");
        var crate = play.Game.Thing('W').Transform;
        var highest = 0f;
        // The peak falls somewhere within the 8 seconds, so it is gathered after each step; the
        // handler has to be in place before the wait.
        play.Game.Stepped += () => highest = MathF.Max(highest, crate.Position.Y);
        play.Game.Wait(8);
        // The ceiling's underside is at 6, so a crate one unit high can rise to 5.5 at most. The
        // full path would carry the block itself to 5.5 and the crate into the ceiling.
        Assert.InRange(highest, 5, 5.55f);
    }

    [Fact]
    public void A_return_puts_a_moving_block_back_where_the_checkpoint_found_it()
    {
        using var yard = new Yard("....m|||.k", "m: { is: movingBlock, by: [6, 0] }, k: checkpoint");
        var block = yard.Game.Thing<BlockMoving>('m');
        yard.Play("go k, wait 1.3");
        // Read before the return, once the block has moved on from the place the checkpoint
        // stored.
        var stored = block.DicParams!.Get<Vector2>(ParamKeys.Position);
        var nearest = float.MaxValue;
        // The block travels on after it is put back, so its place at the end of the steps proves
        // nothing; the nearest approach during the return does.
        yard.Game.Stepped += () => nearest = MathF.Min(nearest, Vector2.Distance(block.Transform.Position, stored));

        yard.Play("return");

        Assert.True(nearest < 0.1f, $"It came no nearer than {nearest} to where it was stored.");
    }

    [Fact]
    public void Riders_outlive_a_block_that_is_destroyed_under_them()
    {
        using var play = new Playtest(Rides, "r: { is: movingBlock, by: [2, 0] }");
        play.Game.Wait(1);
        Scene.FindAll<BlockMoving>().ForEach(block => block.StartAction());
        play.Game.Wait(2);

        Assert.Equal(1, play.At.Y, 0.05f);
        // Looks for the crates below the level's Items, so they must have survived and still
        // belong to the level.
        Assert.Equal(2, play.Game.Level.Items.GetAllInChildren<WoodBox>().Count);
    }

    [Fact]
    public void A_big_balloon_lifts_her_until_it_bursts()
    {
        using var play = new Playtest("""
            #.......#
            #.......#
            #.......#
            #...P...#
            #.......#
            #...u...#
            #.......#
            #########
            """, "u: { is: bigBalloon, speed: 0.5, seconds: 6 }");
        var balloon = play.Game.Thing('u');
        play.Game.WaitUntil(() => !balloon.IsActive);
        // The balloon starts at 2.5 and rises 0.5 * 6 = 3 before it bursts; 1.22 is how far above
        // its centre she stands.
        Assert.Equal(2.5f + 3 + 1.22f, play.At.Y, 0.1f);

        play.Game.Wait(2);
        Assert.Equal(1, play.At.Y, 0.05f);
    }

    [Fact]
    public void A_yoyo_shuttles_between_its_ends()
    {
        using var stage = new Stage();
        var yoyo = new SceneObject("yoyo").Add(new MoveYoyoObject { MoveDir = MoveDir.Horizontal }).Transform;
        stage.Wait(2);
        // ToList runs the steps once, here. Left lazy, Min and Max would each step the stage
        // another 240 times and look at different frames.
        var places = Enumerable.Range(0, 240).Select(_ =>
        {
            stage.Step();
            return yoyo.Position.X;
        }).ToList();
        Assert.Equal(0, places.Min(), 0.04f);
        Assert.Equal(2, places.Max(), 0.04f);
    }
}

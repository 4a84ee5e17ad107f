/*
 * Plays small levels drawn as text and measures how the heroine runs, jumps, falls, slides, pushes
 * and hovers. Playtest builds a level from its drawing, and Hold keeps keys down for some seconds
 * and returns the moments seen, with position, state and camera. Steps turns these into movement
 * from one moment to the next, which the tests compare with narrow ranges. Many tests cut off the
 * first moments, in which she is still getting under way. In the drawings P is where she starts,
 * and a cell is one unit, centred on its column number.
 */
using static Pomi.Level.Player;
using static Pomi.Platform.Input.KeyboardKey;

namespace Pomi.Tests;

/// <summary>How she answers the keys. The levels are built on these measures.</summary>
public sealed class FeelTests
{
    /// <summary>
    /// The top of the lowest row of blocks, and so her Y when she stands on it: her position is
    /// measured at the feet.
    /// </summary>
    private const float Floor = 1;

    private const string Plain = """
        ..............................
        ..............................
        ..............................
        ..P...........................
        ##############################
        """;

    /// <summary>
    /// The left hill rises one block per column, the right one a block per two columns, which gives
    /// the 45 and 25 degree slides.
    /// </summary>
    private const string Hills = """
        .................................
        .................................
        ....../##\........//##\\.........
        ...../####\.....//######\\.......
        ..P./######\..//##########\\.....
        #################################
        """;

    /// <summary>
    /// A mere tap already gives 2.35 blocks of height; holding the key for 0.3 seconds adds only
    /// 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 2.35f, 4.7f)]
    [InlineData(0.3f, 2.55f, 4.9f)]
    public void AJumpHasItsMeasure(float keySeconds, float height, float distance)
    {
        using var play = new Playtest(Plain);
        play.Game.Press(Right);
        // Right stays pressed throughout. The extra second takes in the landing, and the filter
        // keeps only the moments in the air.
        var flight =
            play.Hold(keySeconds, Space).Concat(play.Hold(1)).Where(seen => seen.At.Y > Floor + 0.05f).ToList();

        Assert.Equal(height, flight.Max(seen => seen.At.Y) - Floor, 0.06f);
        Assert.Equal(distance, flight[^1].At.X - flight[0].At.X, 0.25f);
    }

    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void ADropIsFatalFromFourteenBlocks(int drop, bool isFatal)
    {
        // The ledge is as many rows high as the drop, above one row of floor, so she falls exactly
        // that many blocks.
        using var play = new Playtest(
            string.Join('\n', [".P........", .. Enumerable.Repeat("##........", drop), "##########"]));
        play.Hold(0.4f, Right);
        play.Hold(2);

        Assert.Equal(isFatal, play.Her.IsDead);
    }

    [Fact]
    public void SheRunsOverSeamsAtFullSpeedAndTheCameraKeepsPace()
    {
        using var play = new Playtest("""
            ..............................
            ..P...........................
            ####xxxx#x#xx##xxxxxxx########
            ##############################
            """, "x: brick");
        var run = play.Hold(4, Right)[3..];

        Assert.All(run, seen => Assert.Equal(CharState.Run, seen.State));
        // 0.1 a frame is 6 blocks a second at 60 frames. A seam between unlike blocks that caught
        // her would show as an uneven step.
        Assert.All(Steps(run, seen => seen.At), step => AssertNear(new Vector2(0.1f, 0), step, 0.006f));
        // The camera is judged from the hundredth moment, when it has caught up, and then more
        // strictly than she is.
        Assert.All(Steps(run[100..], seen => seen.Camera), step => AssertNear(new Vector2(0.1f, 0), step, 0.002f));
    }

    /// <summary>
    /// The string gives the wall's cells from top to bottom, the last at the height of her feet. A
    /// dot is a gap that could catch her head or feet.
    /// </summary>
    [Theory]
    [InlineData("#####", false)]
    [InlineData("#####", true)]
    [InlineData("####.", false)]
    [InlineData("####.", true)]
    [InlineData("##.##", true)]
    [InlineData("###.#", true)]
    public void AWallStopsHerDeadWhateverPartOfHerMeetsIt(string wallFromTop, bool hopping)
    {
        // The wall stands in column 6, whose block reaches from 5.5 to 6.5.
        const float Face = 5.5f;
        var rows = wallFromTop.Select((cell, row) => $"..{(row == 4 ? 'P' : '.')}...{cell}...");
        using var play = new Playtest(string.Join('\n', [.. rows, "##########"]));
        play.Her.SetAcceleration(true);
        var seen = play.Hold(3, hopping ? [Right, Space] : [Right]);

        Assert.InRange(seen.Max(moment => moment.At.X) + Heroine.HalfWidth, Face - 0.07f, Face);
        Assert.All(
            Steps(seen, moment => moment.At), step => Assert.True(step.X > -0.002f, $"She was thrown back {step}."));
        // A full jump rises about 2.55, so more than 2.6 means that the wall gave her a foothold.
        Assert.True(seen.Max(moment => moment.At.Y) < Floor + 2.6f, "She climbed the wall.");
    }

    [Fact]
    public void ALowCeilingCutsHerJumpsShortAndDoesNotHoldHerUp()
    {
        using var play = new Playtest("""
            ....##xx##xx##xx##xx##xx..
            ..........................
            .....P....................
            ##########################
            """, "x: brick");
        var seen = play.Hold(2.5f, Right, Space)[3..];

        // The ceiling's underside is at 3, above one row of floor and two open rows. Her head must
        // come up to it and not pass through.
        Assert.InRange(seen.Max(moment => moment.At.Y) + Heroine.Height, 2.9f, 3.02f);
        Assert.All(Steps(seen, moment => moment.At), step => Assert.Equal(0.1f, step.X, 0.02f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SheKeepsHerFeetOnSlopesUpAndDown(bool accelerated)
    {
        using var play = new Playtest(Hills);
        play.Her.SetAcceleration(accelerated);
        // Long enough to cross both hills and end on flat ground, where the height is checked; the
        // way back starts from there.
        var seconds = accelerated ? 2.75f : 4.6f;

        foreach (var (key, way) in new[] { (Right, 1), (Left, -1) })
        {
            var run = play.Hold(seconds, key)[3..];
            Assert.All(run, seen => Assert.Equal(CharState.Run, seen.State));
            // Multiplying by the direction makes leftward steps positive too, so one range serves
            // both ways.
            Assert.All(Steps(run, seen => seen.At), step => Assert.InRange(step.X * way, 0.05f, 0.23f));
            Assert.Equal(Floor, play.At.Y, 0.05f);
        }
    }

    /// <summary>
    /// The first position lies on the steep side of the left hill, the second on the gentle far
    /// side of the right one.
    /// </summary>
    [Theory]
    [InlineData(9.2f, CharState.Slide45)]
    [InlineData(23f, CharState.Slide25)]
    public void LeftAloneOnASlopeSheSlidesToItsFoot(float x, CharState slide)
    {
        using var play = new Playtest(Hills);
        play.HoldUntil(Right, () => play.At.X > x);
        var seen = play.Hold(4);

        Assert.Contains(seen, moment => moment.State == slide);
        // For the last thirty moments she must be idle on exactly the same spot, with no creeping.
        Assert.All(seen[^30..], moment => Assert.Equal((seen[^1].At, CharState.Idle), (moment.At, moment.State)));
        Assert.Equal(Floor, play.At.Y, 0.05f);
    }

    [Fact]
    public void ShePushesACrateEvenlyUntilAWallStopsBoth()
    {
        using var play = new Playtest("""
            ............#
            ............#
            ..P.o.......#
            #####xx#x####
            #############
            """, "o: crate, x: brick");
        var crate = play.Game.Thing('o').Transform;
        // The first half second, in which she walks up to the crate, is left out.
        var pushing = play.Hold(2.5f, Right)[30..];
        var stuck = play.Hold(6, Right)[^30..];

        Assert.All(pushing.Concat(stuck), seen => Assert.Equal(CharState.Push, seen.State));
        // Pushing is slower than the 0.1 of a free run, but it must not stall or jerk.
        Assert.All(Steps(pushing, seen => seen.At), step => Assert.InRange(step.X, 0.02f, 0.06f));
        Assert.All(Steps(stuck, seen => seen.At), step => AssertNear(Vector2.Zero, step, 0.004f));
        // The wall in column 12 has its face at 11.5, where the crate's right side must end up.
        Assert.Equal(11.5f, crate.Position.X + LooseKinds.CrateSize.X / 2, 0.08f);
        Assert.Equal(0, crate.Rotation, 2f);
        Assert.Equal(crate.Position.X - LooseKinds.CrateSize.X / 2, play.At.X + Heroine.HalfWidth, 0.15f);
    }

    [Fact]
    public void ACratePushedIntoAPitOfOneFillsItAndSheWalksOver()
    {
        using var play = new Playtest("""
            .P..W.......
            #######.####
            ############
            """);
        play.Hold(4, Right);

        // The pit is column 7 of the second row from below, so a crate that fills it has its
        // centre at 7 and 1.5.
        AssertNear(new Vector2(7, 1.5f), play.Game.Thing('W').Transform.Position, 0.1f);
        Assert.True(play.At.X > 10);
    }

    [Fact]
    public void SheDoesNotTrembleWhereASlopeEndsAtAWall()
    {
        using var play = new Playtest("""
            ...#
            ...#
            .P/#
            ####
            """);
        var stuck = play.Hold(2, Right)[40..];

        Assert.All(stuck, seen => Assert.Equal(CharState.Run, seen.State));
        // Compares with the first stuck moment, not the one before, so a slow drift would fail as
        // well.
        Assert.All(stuck, seen => AssertNear(stuck[0].At, seen.At, 0.01f));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void NoMashingOfKeysGetsHerIntoTheGround(int seed, bool accelerated)
    {
        using var play = new Playtest("""
            ########################
            #.....B......#.........#
            #..B.....J...#..B..##..#
            #......##..........#...#
            #.#B..........B........#
            #......./#\...B..W.....#
            #.P.W../###\..W..W..T..#
            ########################
            """);
        play.Her.SetAcceleration(accelerated);
        // A fixed seed repeats the same run of keys, so a failure can be played again.
        var chance = new SeededRandom(seed);
        // Right and the jump to the right are listed twice and so come up twice as often. The
        // empty grip lets go of all keys.
        KeyboardKey[][] grips = [[Left], [Right], [Right], [Left, Space], [Right, Space], [Right, Space], [Space], []];
        List<Collider> inside = [];
        // Checked after each frame, because she could sink into a block and be pushed out again
        // within one grip.
        play.Game.Stepped += () =>
        {
            // The box is smaller than her body, by 0.1 at each side, 0.3 at the feet and 0.2 at
            // the head, so that merely touching a block does not count.
            Vector2 low = new(0.1f - Heroine.HalfWidth, 0.3f), high = new(-low.X, Heroine.Height - 0.2f);
            Query.Area(play.At + low, play.At + high, inside, LayerMask.Of(Layers.Blocks));
            Assert.True(
                inside.TrueForAll(found => found.IsTrigger), $"At {play.At} she is in {inside.FirstOrDefault()}.");
        };

        for (var i = 0; i < 300; i++)
        {
            play.Hold(chance.Range(0.02f, 1), chance.Pick(grips));
        }
    }

    [Fact]
    public void WithSlowHumanReactionsSheCanHoverUntilTheFuelRunsOut()
    {
        const float Goal = 8;
        const int ReactionFrames = 12;
        using var play = new Playtest(string.Join('\n', [.. Enumerable.Repeat(".....", 20), "..P..", "#####"]));
        Scene.Find<GamePlayUI>()!.TakeItem("JetPack", 0, 0);

        // Five times a second she looks where she is heading, and presses or releases the key.
        List<float> heights = [];
        while (play.Her.IsJetPackExists && heights.Count < 200)
        {
            // Looks half a second ahead: at height 6 and rising at 5 she is heading for 8.5, above
            // the goal, so the key is released.
            if (play.At.Y + play.Her.LeRigidBody2D!.Velocity.Y / 2 < Goal) play.Game.Press(Space);
            else play.Game.Release(Space);
            play.Game.Step(ReactionFrames);
            heights.Add(play.At.Y);
        }

        // Each sample stands for 12 frames, 0.2 seconds, so 17 to 21 seconds are 85 to 105
        // samples. The limit of 200 only ends a flight whose fuel does not run out.
        Assert.InRange(heights.Count * ReactionFrames / 60f, 17, 21);
        // Leaves out the first four seconds, the climb, and the last sample, taken when the pack
        // was already gone.
        Assert.All(heights[20..^1], height => Assert.Equal(Goal, height, 0.8f));
        Assert.NotNull(Scene.Find<JetPackEmpty>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SheStandsStillWhereSheLetsGoAtTheFootOfASlopeWithOrWithoutTheJetPack(bool wearsPack)
    {
        using var play = new Playtest("#............#\n#P...........#\n##\\..........#\n##############");
        if (wearsPack) Scene.Find<GamePlayUI>()!.TakeItem("JetPack", 0, 0);
        play.Hold(1.1f, Right);

        var seen = play.Hold(2);
        // She has five moments to come to rest; after that she may not move by more than 0.01.
        Assert.Equal(seen[5].At.X, seen[^1].At.X, 0.01f);
    }

    [Fact]
    public void SheGetsAwayFromABombThrownAtPointBlankEvenAfterHesitating()
    {
        using var play = new Playtest("""
            ..........#
            ..........#
            ......Pb..#
            ###########
            """);
        play.Hold(1, Right);
        play.Hold(0.05f, K);
        play.Hold(0.7f);
        // The bomb must still lie there after the 0.7 seconds of hesitation, or the escape would
        // prove nothing.
        Assert.NotNull(Scene.Find<Bomb>());
        play.Hold(1.5f, Left);

        Assert.Null(Scene.Find<Bomb>());
        Assert.False(play.Her.IsDead);
    }

    /// <summary>
    /// Pairs each moment with the next, so a list of n moments gives n - 1 steps.
    /// </summary>
    private static IEnumerable<Vector2> Steps(List<Playtest.Moment> seen, Func<Playtest.Moment, Vector2> place) =>
        seen.Zip(seen.Skip(1), (before, after) => place(after) - place(before));

    /// <summary>
    /// Measures the straight distance, so errors in X and Y count together.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but saw {actual}.");
}

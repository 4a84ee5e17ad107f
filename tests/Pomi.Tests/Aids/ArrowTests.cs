/*
 * Plays small levels drawn as text and checks which targets the arrows show, where they stand and
 * when they vanish. In each map a column is one unit across, and the legend gives letters their
 * meaning. The navigator tests append a list of goals to the Navigator constant, walk or push
 * through them and compare the string that Pointed builds. The tests of the level's own arrows
 * look up their scene objects by type or name instead.
 */
using System.Globalization;
using static Pomi.Platform.Input.KeyboardKey;

namespace Pomi.Tests;

/// <summary>The navigator, and the arrows and pointers that levels put up by themselves.</summary>
public sealed class ArrowTests
{
    /// <summary>
    /// Left open at its end: each test appends its own list of goals.
    /// </summary>
    private const string Navigator = "boosters: [navigator]\ngoals: ";

    private static OffScreenIndicator Arrows => GameManager.Instance!.OffScreenIndicator!;

    [Fact]
    public void TheNavigatorLeadsThroughEveryKindOfGoalAndTakesUpAgainAfterAReturn()
    {
        const string Map = """
            ..................................................
            ...........I.I....................................
            .P..n..C........W..1.....@..........E.............
            ##################################################
            """;
        using var play = new Playtest(
            Map,
            "'@': { is: zone, size: [1, 6], acts: E, does: destroy }",
            more: Navigator + """
                [{ target: n }, { target: I, until: gone }, { target: W, until: placed, at: 1, within: 0.5 },
                 { target: '@', until: done }, { target: E }]
                """);
        // Until the booster is chosen, no arrow may exist.
        Assert.Equal("", Pointed(play));
        play.Boost((int)Booster.Navigator);
        Assert.Equal("n", Pointed(play));

        (string Steps, string Pointed)[] legs =
        [
            ("go 8", "I"),
            ("star, wait 1", "I"),
            ("star, wait 1", "W"),
            ("go 14.5", "W+"),
            ("right until W x > 18.7, wait 0.5", "@"),
            ("jump 22, go 26", "E"),
        ];
        for (var attempt = 0; attempt < 2; attempt++)
        {
            foreach (var leg in legs)
            {
                new RouteRun(play.Game, steps: leg.Steps).PlaySteps();
                // The steps are compared along with the result, so that a failure names its leg.
                Assert.Equal(leg, (leg.Steps, Pointed(play)));
            }

            play.Game.Answer("ButtonCheckPoint");
        }
    }

    [Fact]
    public void GoalsThatWereDoneSilentlyOrOutOfTurnArePassedOver()
    {
        const string Map = """
            ........................
            .P.b.$.C..n...1....E....
            ########################
            """;
        using var play = new Playtest(
            Map, more: Navigator + "[{ target: b }, { target: 1 }, { target: $, until: gone }, { target: E }]");
        play.CloseBoosters();
        // She passes b at 3 and $ at 5 before the navigator is chosen, so both goals are met while
        // no arrow is there.
        play.HoldUntil(Right, () => play.At.X > 8);
        Assert.Equal("", Pointed(play));

        play.Game.Click("ButtonBoosters");
        play.Boost((int)Booster.Navigator);
        // The navigator skips b, which is done, and starts at 1. When she has passed 1 at column
        // 14, the next goal would be $, but that went out of turn, and so the arrow must go
        // straight to E.
        Assert.Equal("1", Pointed(play));
        play.HoldUntil(Right, () => play.At.X > 14);
        Assert.Equal("E", Pointed(play));
    }

    [Fact]
    public void AThingThatIsDestroyedOnItsWayTakesTheArrowAndMarkerOfItsPlaceWithIt()
    {
        using var play = new Playtest(
            ".P....W....1........E...\n" + new string('#', 24),
            more: Navigator + "[{ target: W, until: placed, at: 1, within: 0.5 }, { target: E }]");
        play.Boost((int)Booster.Navigator);
        play.HoldUntil(Right, () => play.At.X > 4);
        // Taken while the crate still exists, so that the same marker can be asked afterwards
        // whether it is active.
        var marker = Scene.Find<TargetArrowHelp>()!.Arrow.Object;
        Assert.Equal(("W+", true), (Pointed(play), marker.IsActive));

        play.Game.Thing('W').Get<LevelElement>()!.DestroyLevelElement();
        play.Hold(0.5f);
        Assert.Equal(("E", false), (Pointed(play), marker.IsActive));
    }

    [Theory]
    [InlineData(25, 0)]
    [InlineData(-25, 0)]
    [InlineData(0, 18)]
    [InlineData(0, -16)]
    [InlineData(26, 17)]
    [InlineData(-26, -15)]
    public void EveryArrowStandsInViewAtTheEdgeAndPointsAtItsTargetWithTheDistance(int x, int y)
    {
        const string Zones = "z: [{ is: arrowZone, size: [70, 50], points: WoodBox }, "
            + "{ is: targetArrow, size: [9, 9], at: W }, { is: distancePointer, size: [9, 9], at: W }]";
        // A field 61 wide and 41 high with her in the middle, at column 30 and row 20. The
        // farthest crate, 26 across or 18 up, still falls inside it.
        var rows = Enumerable.Range(0, 41).Select(_ => new string('.', 61).ToCharArray()).ToArray();
        foreach (var (letter, across, up) in (ReadOnlySpan<(char, int, int)>)
            [('P', 0, 0), ('#', 0, -1), ('z', 1, 0), ('W', x, y), ('#', x, y - 1)])
        {
            // Rows count downwards and y upwards, hence the minus. A crate at (25, 0) lands in row
            // 20, column 55, and its bit of ground in row 21 below it.
            rows[20 - up][30 + across] = letter;
        }

        using var play = new Playtest(string.Join('\n', rows.Select(row => new string(row))), Zones);
        play.Hold(1);

        var (camera, crate) = (Camera.Main!, play.Game.Thing('W').Transform.Position);
        var distance = DistanceText.Of(Vector2.Distance(crate, play.At));
        var (zone, target) = (Scene.Find("Indicator")!.Transform, Scene.Find<ArrowIndicator>()!);
        // This arrow lives in the world and not on the screen, so its position is converted below.
        // It also points along its right side, where the other two point along their up side.
        var pointer = Scene.Find("arrowPointer")!.Transform;
        var pointerLabel = pointer.Parent!.Object.GetInChildren<WorldText>()!;
        (Vector2 At, Vector2 Way, string? Text)[] arrows =
        [
            (zone.Position, zone.Up, Scene.Find("TextDistance")!.Require<Label>().Text),
            (target.Arrow.Position, target.Arrow.Up, target.TextPro.Text),
            (camera.WorldToScreen(pointer.Position), pointer.Right, pointerLabel.Text),
        ];
        Assert.All(arrows, arrow =>
        {
            // To be seen, it must be on the screen and have no element of the interface answering
            // at its point.
            Assert.True(
                Screen.Area.Contains(arrow.At) && play.Game.Engine.Ui.HitTest(arrow.At) is null, "It is hidden.");
            Assert.True(Vector2.Distance(arrow.At, Screen.Size / 2) > 170, "It is not at the edge.");
            var toCrate = (camera.WorldToScreen(crate) - arrow.At).Normalized();
            // A dot product of 0.98 allows about 11 degrees between the arrow and the true
            // direction.
            Assert.True(Vector2.Dot(arrow.Way, toCrate) > 0.98f, "It points elsewhere.");
            Assert.Equal(distance, arrow.Text);
        });
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(", for: 3", false)]
    public void AZonesArrowShowsOnlyWhileSheIsInItAndForItsTime(string timer, bool stays)
    {
        // The zone is 36 wide around column 22, so its left edge is near 4: she starts outside it,
        // is inside at 5.5 and outside again below 2.
        using var play = new Playtest(
            ".P....................z............W....\n" + new string('#', 40),
            $"z: {{ is: arrowZone, size: [36, 6], points: WoodBox{timer} }}");
        Assert.False(ZoneArrowShows());
        play.HoldUntil(Right, () => play.At.X > 5.5f);
        Assert.True(ZoneArrowShows());
        play.Hold(2);
        // She has not left the zone here, so only the timer can have taken the arrow away.
        Assert.Equal(stays, ZoneArrowShows());
        play.HoldUntil(Left, () => play.At.X < 2);
        Assert.False(ZoneArrowShows());

        // An indicator that is not found and one that stands off the screen both count as hidden.
        static bool ZoneArrowShows() =>
            Scene.Find("Indicator") is { } arrow && Screen.Area.Contains(arrow.Transform.Position);
    }

    [Fact]
    public void ThePointerHidesWhileItsThingIsInViewAndTheTargetArrowEndsWhenSheLeaves()
    {
        // The zone t reaches to about column 4 and d to about 20, while the star is at 24. At 6
        // she has left t but not d; at 18 the star is in view, so the pointer hides. Back at 1 the
        // pointer returns, but the target arrow, once ended, does not.
        using var play = new Playtest(
            ".Pt.......d.............*...\n" + new string('#', 28),
            "t: { is: targetArrow, size: [4, 6], at: '*' }, d: { is: distancePointer, size: [20, 6], at: '*' }");
        (string Steps, bool Arrow, bool Pointer)[] legs =
            [("wait 0.5", true, true), ("go 6", false, true), ("go 18, wait 1", false, false), ("go 1", false, true)];
        foreach (var leg in legs)
        {
            new RouteRun(play.Game, steps: leg.Steps).PlaySteps();
            Assert.Equal(
                leg, (leg.Steps, Scene.Find<ArrowIndicator>() is not null, Scene.Find("arrowPointer") is not null));
        }
    }

    /// <summary>
    /// 2.25 and 2.75 lie exactly halfway between two readings, and 99.96 must carry over to 100.0.
    /// </summary>
    [Theory]
    [InlineData(0.05f), InlineData(0.35f), InlineData(2.25f), InlineData(2.75f), InlineData(12.45f), InlineData(99.96f)]
    public void ADistanceReadsToOneDecimalAsItIs(float distance)
    {
        using var game = new HeadlessGame();
        Assert.Equal(distance.ToString("F1", CultureInfo.InvariantCulture), DistanceText.Of(distance));
    }

    /// <summary>The letters of the things that have an arrow, and a plus for each arrow on something else.</summary>
    private static string Pointed(Playtest play)
    {
        // With an arrow on the crate and another on its place, two indicators exist and one thing
        // is shown, which gives "W+". Inactive indicators count as well, so an arrow that is
        // switched off for the moment is not missed.
        var things = play.Game.Level.Things.Where(thing => Arrows.Shows(thing.Object.Transform)).ToList();
        var all = Scene.FindAll<Image>(includeInactive: true).Count(image => image.Name == "Indicator");
        return string.Concat(things.Select(thing => thing.Letter)) + new string('+', all - things.Count);
    }
}

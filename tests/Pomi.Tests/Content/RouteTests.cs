/*
 * Proves by play that levels can be won along their routes, and that the checks behind this report
 * what goes wrong. The first two tests run the shipped levels in parallel and list only the
 * results that are not won; the others use the small Level, whole or with one change.
 */
namespace Pomi.Tests;

public sealed class RouteTests
{
    /// <summary>A small level that its route wins, with a bonus star, a checkpoint and a bomb for the door.</summary>
    internal const string Level = """
        map: |
          #.............#
          #....*........#
          #.PbC.......E.#
          #######..######
        route:
          - go 5, leap 9, bomb, wait 2, go E
        """;

    [Fact]
    public void Every_level_passes_its_three_proofs() =>
        Assert.Empty(LevelNames.WithRoutes.AsParallel().Select(level => RouteCommand.Prove(level)).Where(result => !result.IsWon));

    [Fact]
    public void Every_level_is_won_with_whatever_the_shop_sells() =>
        Assert.Empty(LevelNames.WithRoutes.AsParallel().Select(RouteCommand.ProveItems).Where(result => !result.IsWon));

    /// <summary>
    /// The star is put back under the counter before every step, at the world position that the
    /// camera gives for it. The bomb beside her start must not be named, so a single finding is
    /// expected.
    /// </summary>
    [Fact]
    public void The_hud_cover_names_a_pick_up_under_a_counter_and_none_beside_her()
    {
        using var game = new HeadlessGame().StartLevel(Level);
        game.Wait(1.5f);
        var counter = Scene.Find<GamePlayUI>()!.CoinsCollectedHolder.Require<UiRect>().ScreenRect.Center;
        var star = game.Thing<ItemPickUp>('*');
        var cover = new HudCover();
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            star.Transform.Position = Camera.Main!.ScreenToWorld(counter);
            game.Step();
            cover.Look();
        }

        var finding = Assert.Single(cover.Findings);
        Assert.StartsWith("StarBonus at x ", finding);
        Assert.EndsWith(" for 2.0 s, 100% of its time in view", finding);
    }

    /// <summary>
    /// Without the leap she walks into the gap in columns 7 and 8; without the bomb the door stops
    /// her. The added star lies off the route, so only 1 of 2 is taken.
    /// </summary>
    [Theory]
    [InlineData("leap 9", "go 9", "she died")]
    [InlineData("bomb, ", "", "stuck")]
    [InlineData(", go E", "", "not won")]
    [InlineData("#.............#", "#*............#", "1 of 2 stars; left at x 1 y 3")]
    public void A_route_that_does_not_hold_says_why(string sound, string broken, string words)
    {
        var proofs = new Proofs(HeadlessGame.TestLevel, game => game.StartLevel(Level.Replace(sound, broken)));

        Assert.Contains(words, Assert.Throws<RouteFailure>(() => proofs.All()).Message);
    }
}

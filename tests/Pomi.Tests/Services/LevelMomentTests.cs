/*
 * Plays one small level through a late restart and two wins, closing the interstitial that follows
 * each. The event list is compared as a whole at the end, so a missing, extra or misplaced event
 * fails the test.
 */
namespace Pomi.Tests.Services;

/// <summary>What the services hear, and when an interstitial comes, as a level is restarted and won.</summary>
public sealed class LevelMomentTests
{
    private const string Level = """
        world: meadow
        map: |
          #............#
          #............#
          #.P........E.#
          ##############
        route:
          - go E
        """;

    [Fact]
    public void A_late_restart_and_each_win_bring_an_interstitial_and_their_events()
    {
        using var game = new HeadlessGame().StartLevel(Level, "Level_5");
        // Needed because ButtonNext leads to the map after a win.
        game.Scenes.Add(SceneNames.LevelsMap, MenuGame.Build);
        // The wait makes the restart late enough to bring an advertisement.
        game.Wait(GameManager.Instance!.TimeToShowRestartAd);
        game.Click("ButtonRestart");
        CloseTheAdvertisement(game);

        // The level is won twice because the events differ: first_complete, then repeat_complete.
        // Each win ends on the map, so the level is entered again for the next round.
        for (int win = 0; win < 2; win++)
        {
            game.Wait(4);
            GameManager.Instance!.FinishLevel(isWin: true, delay: 0);
            game.Wait(4);
            game.Click("ButtonNext");
            CloseTheAdvertisement(game);
            game.WaitUntil(() => Scene.Name == SceneNames.LevelsMap);
            game.Enter("Level_5");
        }

        game.StartLevel(Level, SceneNames.PolygonLevel);
        Assert.Equal(
            [
                "Level_5_reStarted Restarted=Level_5",
                "level_end level_name=Level_5, success=first_complete",
                "level_5_completed Completed=Level_5",
                "level_end level_name=Level_5, success=repeat_complete",
                "level_5_completed Completed=Level_5",
                "PolygonLevelOpened PolygonLevel=Polygon",
            ],
            game.Events());
    }

    /// <summary>
    /// Three seconds with the card open must not change the scene: the way on waits until the card
    /// is closed.
    /// </summary>
    private static void CloseTheAdvertisement(HeadlessGame game)
    {
        game.WaitUntil(() => Scene.Find("HouseAd") is not null);
        game.Wait(3);
        Assert.Equal("Level_5", Scene.Name);
        game.Click("ButtonClose");
    }
}

/*
 * Wins small levels by playing them, and checks what the result window shows against what is paid
 * and stored. Level lays the chosen number of bonuses on the floor before her and the rest out of
 * reach near the top. Win walks her through ReachExit and waits for the winning window, which
 * CrystalsShown needs to be open.
 */
using static Pomi.Platform.Input.KeyboardKey;

namespace Pomi.Tests;

/// <summary>What a win pays, and what is kept of it.</summary>
public sealed class WinTests
{
    private static GameDataController Data => GameDataController.Instance;

    [Fact]
    public void WinsPayCoinsEachTimeButCrystalsOnlyForNewStarsAndAreSaved()
    {
        // Shared by all the games below, so each attempt builds on the records of those before it.
        var files = new MemoryPreferenceStore();
        (int Bonuses, int Shown, int Crystals, int BestStars, int BestBonuses)[] attempts =
            [(2, 10, 10, 2, 2), (0, 0, 10, 2, 2), (3, 5, 15, 3, 3)];
        var coins = 0;

        foreach (var attempt in attempts)
        {
            // The game is closed before the next one opens on the same store, so the figures below
            // come from what was saved.
            using (var play = Level(attempt.Bonuses, game: new HeadlessGame(preferences: files)))
            {
                Win(play);
                // Only stars above the best so far pay, at 5 crystals each: 2 stars pay 10, none
                // pays 0, and 3 after a best of 2 pays 5.
                Assert.Equal(attempt.Shown, CrystalsShown(play));
                Assert.True(Data.CoinsCollected > 0);
                coins += Data.CoinsCollected;
            }

            using var nextRun = Level(0, game: new HeadlessGame(preferences: files));
            // A repeated win updates the level's record instead of adding another.
            var record = Assert.Single(Data.ListLevelsData);
            Assert.Equal(
                (coins, attempt.Crystals, attempt.BestStars),
                (Data.CurrentCoins, Data.CurrentCrystals, Data.TotalStars));
            Assert.Equal(
                ("Level_7", 7, true, attempt.BestStars, attempt.BestBonuses),
                (record.levelName, record.levelNum, record.completed, record.starsCollected, record.bonusesCollected));
        }
    }

    [Fact]
    public void TheCrystalsBoosterPaysWhatTheWindowShows()
    {
        using var play = Level(3, more: "boosters: [crystals]");
        play.Boost(GameGlobalData.BOOSTER_CRYSTALS_MULTIPLIER);
        Win(play);

        // Three new stars alone would pay 15. Window, purse and lifetime total must agree on the
        // larger sum.
        Assert.Equal((35, 35, 35), (CrystalsShown(play), Data.CurrentCrystals, Data.TotalCollectedCrystals));
    }

    [Fact]
    public void ASpecialLevelWonWithNoBonusIsCompletedAndPaysOnce()
    {
        using var play = Level(0, "Level_4X");
        Data.SetLevelData(new LevelData { levelName = "Level_4X", opened = true });

        Win(play);
        play.Game.Click("ButtonRestart", 20);
        play.WaitForNextScene();
        // The constructor waited only for the first scene's curtain. Her is looked up at each use,
        // so the same Playtest serves the restarted level.
        play.WaitForCurtain();
        Win(play);

        Assert.Equal(
            ("Level_4X", 4, true), Data.ListLevelsData.Select(r => (r.levelName, r.levelNum, r.completed)).Single());
        // Two wins, yet a single payment of 5.
        Assert.Equal(5, Data.CurrentCrystals);
    }

    [Fact]
    public void TheResultWaitsForAnotherWindowToCloseButIsSavedAtOnce()
    {
        using var play = Level(3);
        ReachExit(play);
        // Opened right after she reaches the exit, so it is already there when the result wants to
        // show itself.
        PopUpManager.Instance!.CreateSimplePopUp("A gift", GameGlobalData.POP_UP_GIFT, ignorePopUpExists: false);

        play.Hold(4);
        Assert.False(PopUpManager.Instance.PopUpFinish!.IsActive);
        Assert.Single(Data.ListLevelsData);
        play.Game.Click("ButtonOk");

        play.WaitForResult(won: true);
    }

    [Fact]
    public void LeavingTheResultTellsAnalyticsAndGoesToTheMap()
    {
        var game = new HeadlessGame();
        game.Scenes.Add(SceneNames.LevelsMap, () => { });
        using var play = Level(3, "Level_1", game);
        Win(play);

        play.Game.Click("ButtonNext", 20);
        play.WaitForNextScene();

        Assert.Single(game.Outside.Events, line => line.Contains("first_complete"));
        Assert.Single(game.Outside.Events, line => line.Contains("level_1_completed"));
        Assert.Equal(SceneNames.LevelsMap, GamePlayerPrefs.GetStringData(PrefKeys.NeedSaveCloudWithScene, ""));
    }

    /// <summary>A level with three bonus stars, of which that many lie on her way.</summary>
    private static Playtest Level(
        int bonusesOnTheWay, string name = "Level_7", HeadlessGame? game = null, string more = "") => new(
        $"""
        ..{new string('*', 3 - bonusesOnTheWay),-3}........
        .............
        .............
        .P{new string('*', bonusesOnTheWay),-3}b....E..
        #############
        """.Replace(' ', '.'),
        name: name, game: game, more: more);

    private static void ReachExit(Playtest play)
    {
        // Past 5 she has gone over b, which she needs before K is pressed.
        play.HoldUntil(Right, () => play.At.X > 5.5f);
        play.Hold(0.05f, K);
        play.Hold(2);
        // Losing control ends the walk but does not prove a win; Win leaves that to the title of
        // the window.
        play.HoldUntil(Right, () => play.Her.IsCantMove);
    }

    private static void Win(Playtest play)
    {
        ReachExit(play);
        play.WaitForResult(won: true);
    }

    private static int CrystalsShown(Playtest play)
    {
        // The wait lets the figure in the window reach its final value before it is read.
        play.Game.Wait(8);
        return int.Parse(PopUpManager.Instance!.PopUpFinish!.CrystalsHolder.GetInChildren<Label>()!.Text);
    }
}

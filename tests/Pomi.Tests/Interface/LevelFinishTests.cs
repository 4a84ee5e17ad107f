/*
 * Checks the window that ends a level: how its numbers count up, how a tap or Enter cuts that
 * short, and which scene each button leads to. A test opens it through Win, or by killing the
 * heroine, and then reads Shown, which folds the visible rows and lit stars into one string. Win
 * also hands over a callback that raises closings, so a test can tell that the window closed just
 * once.
 */
namespace Pomi.Tests.Interface;

public sealed class LevelFinishTests() : InLevelTest("Level_64")
{
    private int closings;

    private static PopUpFinish Finish => Windows.PopUpFinish!;

    private static ItemUIHolder[] Rows => [Finish.BonusesHolder, Finish.CoinsHolder, Finish.CrystalsHolder];

    /// <summary>
    /// Hidden rows are left out, so "4/5 25 2 2*" is bonuses, coins, crystals and stars, while a
    /// lost level reads just "0*".
    /// </summary>
    private static string Shown => string.Join(' ', Rows
        .Where(row => row.Object.IsActive).Select(row => row.GetInChildren<Label>()!.Text)
        .Append($"{Scene.FindAll<StarFinish>().Count(star => star.StarActive.IsActive)}*"));

    [Fact]
    public void AWinCountsUpOneRowAfterTheOther()
    {
        // The handler must be attached before Win, which already lets frames pass. Distinct then
        // drops the repeats and keeps the order of first sight.
        var states = new List<string>();
        Game.Stepped += () => states.Add(Shown);

        Win(bonuses: 2, of: 5);
        Game.Wait(3);

        // The coins climb by two: thirteen passes give 0 to 24, and the last step is cut to 25.
        Assert.Equal(
            [
                "0/5 0 0 0*", "1/5 0 0 0*", .. Enumerable.Range(0, 13).Select(pass => $"2/5 {2 * pass} 0 0*"),
                "2/5 25 0 0*", "2/5 25 1 0*", "2/5 25 2 0*", "2/5 25 2 1*", "2/5 25 2 2*",
            ],
            states.Distinct());
    }

    [Fact]
    public void TheFirstTapFinishesTheCountTheSecondGoesOnAndAThirdDoesNothing()
    {
        Win(bonuses: 4, of: 5);

        Game.Answer(Finish.ButtonNext);
        Assert.Equal(("4/5 25 2 2*", true), (Shown, Finish.IsActive));

        Game.Click(Finish.ButtonNext);
        // Clicks the bare point while the window is going away; reaching the outro with one
        // closing shows that this click had no effect.
        Game.Click(Finish.ButtonRestart.Transform.Position);
        Game.WaitUntil(() => Scene.Name == SceneNames.Outro);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void EnterCutsTheCountShortAndPressesTheButtonThatTabChose()
    {
        Win(bonuses: 4, of: 5);
        // A restart loads a scene of the same name, so only the old HUD's disappearance shows that
        // the level was loaded anew.
        var first = Hud;
        Game.Wait(KeyShortcut.DefaultGrace);
        Game.Hold(KeyboardKey.Enter);
        Assert.Equal(("4/5 25 2 2*", true), (Shown, Finish.IsActive));

        Game.Hold(KeyboardKey.Tab);
        Assert.Equal(Finish.ButtonNext, Engine.Current.Ui.KeyFocus.Focused);
        Game.Hold(KeyboardKey.Tab);
        Game.Hold(KeyboardKey.Enter);

        Game.WaitUntil(() => !first.Exists());
        Assert.Equal(("Level_64", 1), (Scene.Name, closings));
    }

    /// <summary>
    /// At 0 of 0 the bonuses row is hidden and a single click restarts, whereas with 4 of 5 the
    /// first one only completes the numbers.
    /// </summary>
    [Fact]
    public void WithNoBonusesInTheLevelTheFirstTapAlreadyCloses()
    {
        Win(bonuses: 0, of: 0);
        var first = Hud;
        Assert.False(Finish.BonusesHolder.Object.IsActive);

        Game.Click(Finish.ButtonRestart);

        Game.WaitUntil(() => !first.Exists());
        Assert.Equal("Level_64", Scene.Name);
    }

    [Fact]
    public void TheWindowWaitsForAnotherToClose()
    {
        Windows.TestSimplePopUp();
        Win(bonuses: 1, of: 1);
        Assert.False(Finish.IsActive);

        Game.Answer(Windows.PopUpSimple!.ButtonOk);

        Assert.Equal((true, true, true, 0), (Finish.IsActive, IsDimmed, Windows.IsPopUpExists, closings));
    }

    [Fact]
    public void GivingUpOnTheLastLevelLeadsToTheMapAndNotToTheEnding()
    {
        Pomi.KillPlayer(GameGlobalData.DEAD_TYPE_SIMPLE);
        Game.WaitUntil(() => Finish.IsActive);
        Settle();
        // After a death no row is shown and no star is lit, and the same button that led to the
        // outro now leads to the map.
        Assert.Equal(("0*", false), (Shown, Finish.ButtonCheckPoint.Object.IsActive));

        Game.Click(Finish.ButtonNext);

        Game.WaitUntil(() => Scene.Name == SceneNames.LevelsMap);
    }

    private void Win(int bonuses, int of)
    {
        Windows.CreateLevelFinishPopUp("", bonuses, of, 25, 2, 2, true, [() => closings++], false);
        Settle();
    }
}

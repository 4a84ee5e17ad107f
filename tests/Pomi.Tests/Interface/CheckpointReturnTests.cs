/*
 * Kills the heroine past a checkpoint and follows the ways back into play: a free return, crystals
 * or an advertisement. AskToReturn sets her means, lets her die and presses the checkpoint button
 * of the lost window. Without a free return this leads to the offer window, where the test picks a
 * button. AssertPlayingAgain then shows that no window is left and that she walks.
 */
namespace Pomi.Tests.Interface;

public sealed class CheckpointReturnTests : InLevelTest
{
    private static PopUpFinish Finish => Windows.PopUpFinish!;

    private static PopUpCheckpoint Offer => Windows.PopUpCheckpoint!;

    [Fact]
    public void AFreeReturnBringsHerBackAtOnce()
    {
        AskToReturn(freeReturns: 2, crystals: 0);

        AssertPlayingAgain();
        Assert.Equal("1", Scene.Find("ButtonCheckPoint")!.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void CrystalsBuyAReturn()
    {
        AskToReturn(freeReturns: 0, crystals: Data.CheckpointCrystalCost);

        // In the offer, ButtonCancel is the button that pays with crystals; ButtonOk leads to the
        // advertisement and ButtonClose shuts the window.
        Game.Answer(Offer.ButtonCancel);

        AssertPlayingAgain();
        Assert.Equal(
            (0, $"-{Data.CheckpointCrystalCost}"),
            (Data.CurrentCrystals, Hud.CrystalForCheckPoint!.GetInChildren<Label>()!.Text));
    }

    /// <summary>
    /// The 7 coins picked up become 32 with the 25 of MinCoinsWin, and stay 7 after a loss.
    /// </summary>
    [Theory]
    [InlineData(true, 32)]
    [InlineData(false, 7)]
    public void TheMapsBonusForAWinComesWithAWinOnly(bool isWin, int coins)
    {
        GamePlayerPrefs.SetIntData(PrefKeys.MinCoinsWin, 25);
        Hud.TakeItem("Coins", 7, 0);

        GameManager.Instance!.FinishLevel(isWin, 0);
        Game.WaitUntil(() => Finish.IsActive);
        Game.Wait(3);

        Assert.Equal((coins, $"{coins}"), (Data.CoinsCollected, Hud.TextCoinsCollectedCount.Text));
    }

    [Fact]
    public void AnAdvertisementWatchedToItsEndBuysAReturn()
    {
        AskToReturn(freeReturns: 0, crystals: 0);

        WatchAdvertisement(HouseAd.RewardedSeconds);

        AssertPlayingAgain();
    }

    [Theory]
    [InlineData("closing the offer")]
    [InlineData("closing the advertisement")]
    [InlineData("lacking crystals")]
    [InlineData("pressing Escape")]
    public void TheLostWindowComesBackWithWorkingButtonsAfter(string what)
    {
        // One crystal short of the cost, so trying to pay opens the boosters window instead, which
        // has to be closed before the lost window is checked.
        AskToReturn(freeReturns: 0, crystals: Data.CheckpointCrystalCost - 1);

        if (what == "closing the advertisement") WatchAdvertisement(1);
        else if (what == "pressing Escape") Game.Hold(KeyboardKey.Escape, 0.6f);
        else Game.Answer(what == "lacking crystals" ? Offer.ButtonCancel : Offer.ButtonClose);
        Game.Wait(1);
        if (what == "lacking crystals") Game.Answer(Windows.PopUpBoosters!.ButtonCancel);
        Game.Wait(1);
        Assert.Equal((true, true, true), (Pomi.IsDead, Finish.IsActive, IsDimmed));

        Data.SetReserveCheckpoints(1);
        Game.Answer(Finish.ButtonCheckPoint);
        AssertPlayingAgain();
    }

    [Fact]
    public void EnterOnTheLostWindowTakesAReturnThoughNotWhileTheWindowOpens()
    {
        Give(freeReturns: 2, crystals: 0);
        DiePastTheCheckpoint();
        Game.WaitUntil(() => Finish.IsActive);
        // The window is active as soon as it begins to open, so this Enter comes too early and
        // must do nothing.
        Game.Hold(KeyboardKey.Enter);
        Settle();
        Assert.True(Finish.IsActive);

        Game.Wait(KeyShortcut.DefaultGrace);
        Game.Hold(KeyboardKey.Enter);
        AssertPlayingAgain();
    }

    [Fact]
    public void AReturnBoughtFromTheHudAsSheDiesIsNotFollowedByTheLostWindow()
    {
        Give(freeReturns: 0, crystals: 100);
        DiePastTheCheckpoint();
        Game.Click("ButtonCheckPoint");
        // Gives the lost window time to appear, should the death still call for it while the offer
        // is open.
        Game.Wait(4);

        Game.Answer(Offer.ButtonCancel);

        AssertPlayingAgain();
    }

    private static void Give(int freeReturns, int crystals)
    {
        // The setter gets only what is wanted beyond the current count: for 2 returns with 1
        // already counted it is 1.
        Data.SetReserveCheckpoints(freeReturns - Data.CurrentCheckpointsCount);
        Data.SetCoinsAndCrystals(0, crystals);
    }

    private void AskToReturn(int freeReturns, int crystals)
    {
        Give(freeReturns, crystals);
        DiePastTheCheckpoint();
        Game.WaitUntil(() => Finish.IsActive);
        Settle();
        Game.Click(Finish.ButtonCheckPoint);
        Game.Wait(1.2f);
    }

    private void WatchAdvertisement(float seconds)
    {
        // The presenter has to be in place before the click, since it is what catches the
        // advertisement. The test then acts as the viewer: closing after RewardedSeconds earns the
        // return, closing after 1 second does not.
        HouseAd? shown = null;
        ((HouseAdNetwork)Game.Engine.Service<IAdNetwork>()).Presenter = advertisement => shown = advertisement;
        Game.Click(Offer.ButtonOk);
        Game.WaitUntil(() => shown is not null);
        shown!.Watch(seconds);
        shown.Close();
    }

    private void AssertPlayingAgain()
    {
        Game.Wait(1.5f);
        Assert.Empty(Scene.FindAll<PopUp>());
        Assert.False(Pomi.IsDead || IsDimmed || Windows.IsPopUpExists);

        float x = Pomi.Transform.Position.X;
        Game.Hold(KeyboardKey.Left, 0.5f);
        Assert.True(Pomi.Transform.Position.X < x - 1);
    }
}

/*
 * Plays a level with an advertisement pick-up and follows what she gains or keeps when the
 * advertisement is watched, declined, closed early or failed. StartLevel builds the level with 25
 * saved crystals. WalkToOffer then brings her to the pick-up, or DieAndAskForAReturn brings up the
 * checkpoint window with no returns left. WatchToTheEnd sits through the house card; tests that
 * need a failure pass a ScriptedAds instead.
 */
using static Pomi.Tests.MenuGame;

namespace Pomi.Tests.Services;

/// <summary>Advertisements in a level: the pick-up, and the paid ways back to a checkpoint.</summary>
public sealed class LevelRewardTests
{
    private static GameDataController Data => GameDataController.Instance;

    private static Player Heroine => GameManager.Instance!.Player!;

    /// <summary>
    /// The numbers are totals after the reward. She starts with 25 crystals, no bombs and 3
    /// returns, so 15 crystals make 40 and a checkpoint makes 4 returns. The booster row also ends
    /// with five bombs.
    /// </summary>
    [Theory]
    [InlineData("crystals, count: 15", "Crystals", 40, 0, 3)]
    [InlineData("bombs", "Bombs", 25, 5, 3)]
    [InlineData("checkpoint", "Checkpoint", 25, 0, 4)]
    [InlineData("booster, booster: 5", "Booster", 25, 5, 3)]
    public void The_pick_up_pays_its_own_reward_and_fades(
        string gives, string kind, int crystals, int bombs, int returns)
    {
        using var game = StartLevel(gives);
        // Fetched before the walk, while the pick-up is still there, so that its disappearance can
        // be checked at the end.
        var pickUp = game.Thing('a');
        WalkToOffer(game);
        game.Answer("ButtonOk");
        Assert.True(Heroine.IsFrozen);
        WatchToTheEnd(game);
        game.Answer("ButtonOk");
        game.Wait(2);

        Assert.Equal((crystals, bombs, returns), (Data.CurrentCrystals, Data.BombsCount, Data.CurrentCheckpointsCount));
        // The pick-up is gone, she can move, and time runs at its normal pace again.
        Assert.Equal((false, false, 1f), (pickUp.Exists(), Heroine.IsFrozen, Clock.Scale));
        Assert.Equal([$"RewardedOnLevel level rewarded ad={kind}"], game.Events());
    }

    [Theory]
    [InlineData("declined")]
    [InlineData("closed early")]
    [InlineData("failed")]
    public void An_offer_that_comes_to_nothing_lets_her_go_and_comes_again(string how)
    {
        var network = new ScriptedAds();
        using var game = StartLevel("bombs", network);
        WalkToOffer(game);
        game.Answer(how == "declined" ? "ButtonCancel" : "ButtonOk");
        if (how == "closed early") network.Last.Close();
        if (how == "failed") network.Last.Fail();
        game.Wait(1);

        // A reward from another slot is now paid in full. Bombs must stay at 0, or the offer that
        // came to nothing would still be waiting for any payment.
        AdmobManager.Instance!.ShowRewarded(RewardSlot.ShopItem, forceLoad: true);
        network.Last.Pay(10);
        network.Last.Close();
        game.Wait(1);
        Assert.Equal(0, Data.BombsCount);

        // She steps away and walks back. WalkToOffer returns only when the window opens, so that
        // alone shows the offer has come again.
        game.Hold(KeyboardKey.Left, 0.6f);
        WalkToOffer(game);
    }

    /// <summary>
    /// The advertisement leaves her 25 crystals alone; the other button takes 5 of them, leaving
    /// 20.
    /// </summary>
    [Theory]
    [InlineData("ButtonOk", 25, "adreward_checkpoint rewarded ads=reward")]
    [InlineData("ButtonCancel", 20, "by_crystalls_checkpoint retrote by crystalls=restore on checkpoint")]
    public void With_no_return_left_an_advertisement_or_crystals_bring_her_back_and_then_rest(
        string button, int crystals, string logged)
    {
        using var game = StartLevel();
        DieAndAskForAReturn(game);
        game.Answer(button);
        if (button == "ButtonOk") WatchToTheEnd(game);
        game.Wait(1.5f);
        Assert.Equal(
            (false, false, crystals), (Heroine.IsDead, PopUpManager.Instance!.IsPopUpExists, Data.CurrentCrystals));
        Assert.Equal([logged], game.Events());

        // Asking again straight away finds the button just used switched off.
        game.Answer("ButtonCheckPoint");
        Assert.False(PopUpManager.Instance.PopUpCheckpoint!.Object.FindChild(button)!.Require<Button>().Interactable);
    }

    [Fact]
    public void Closing_the_advertisement_early_brings_the_lost_levels_window_back()
    {
        using var game = StartLevel();
        DieAndAskForAReturn(game);
        game.Answer("ButtonOk");
        game.Answer("ButtonClose");
        game.Wait(1);
        // She stays dead, and the window of the lost level is back, so she still has a choice to
        // make.
        Assert.True(Heroine.IsDead && PopUpManager.Instance!.PopUpFinish!.IsActive);
    }

    [Fact]
    public void After_a_failed_advertisement_the_map_button_still_leads_on()
    {
        var network = new ScriptedAds();
        using var game = StartLevel(network: network);
        game.Scenes.Add(SceneNames.LevelsMap, Build);
        DieAndAskForAReturn(game);
        game.Answer("ButtonOk");
        network.Last.Fail();
        game.Answer("ButtonMap");
        // A message about the failure may or may not stand in the way; either is accepted, as long
        // as the map is reached.
        if (Message is not null) game.Answer("ButtonOk");
        game.WaitUntil(() => Scene.Name == SceneNames.LevelsMap);
    }

    private static HeadlessGame StartLevel(string gives = "bombs", IAdNetwork? network = null)
    {
        var game = new HeadlessGame(preferences: Holding(Document(coins: 0, crystals: 25)));
        // The network goes in before the level starts, so the level does not begin with the house
        // card's network.
        if (network is not null) game.Engine.Provide(network);
        // With two dollar signs a single brace is plain text, so the legend keeps its own braces
        // and only {{gives}} is filled in.
        game.StartLevel($$"""
            world: meadow
            map: |
              #................#
              #................#
              #.C..P...a.....E.#
              ##################
            legend:
              a: { is: adReward, gives: {{gives}} }
            route:
              - go E
            """);
        game.Wait(3);
        return game;
    }

    /// <summary>
    /// Holds the key until the offer opens, since the distance differs between a first walk and a
    /// return. The key is released afterwards so that it does not carry on into the next step.
    /// </summary>
    private static void WalkToOffer(HeadlessGame game)
    {
        game.Press(KeyboardKey.Right);
        game.WaitUntil(() => PopUpManager.Instance!.PopUpShop!.IsActive);
        game.Release(KeyboardKey.Right);
    }

    private static void WatchToTheEnd(HeadlessGame game)
    {
        game.Wait(HouseAd.RewardedSeconds);
        game.Answer("ButtonOk");
    }

    private static void DieAndAskForAReturn(HeadlessGame game)
    {
        game.Hold(KeyboardKey.Left, 0.7f);
        // UseCheckPoints spends one return per call and gives false when none is left. The loop
        // empties the store, so that the window has to offer the paid ways back.
        while (Data.UseCheckPoints()) { }
        Heroine.KillPlayer(GameGlobalData.DEAD_TYPE_SIMPLE);
        game.WaitUntil(() => PopUpManager.Instance!.PopUpFinish!.IsActive);
        game.Wait(2);
        game.Click("ButtonCheckPoint");
        game.WaitUntil(() => PopUpManager.Instance!.PopUpCheckpoint!.IsActive);
    }
}

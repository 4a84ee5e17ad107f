/*
 * Checks how rewarded and interstitial advertisements hold the game, pay crystals and let go
 * again. Games begun without the scripted network meet the house card, which the tests leave with
 * Escape. Games begun with StartScripted get the ScriptedAds in the network field, where nothing
 * answers until the test calls Arrive, Pay or Fail on one of its advertisements. Ads and Crystals
 * read static instances, so each test starts its game before using them.
 */
using static Pomi.Tests.MenuGame;

namespace Pomi.Tests.Services;

public sealed class AdvertisementTests
{
    private readonly ScriptedAds network = new();

    private static AdmobManager Ads => AdmobManager.Instance!;

    private static int Crystals => GameDataController.Instance.CurrentCrystals;

    /// <summary>
    /// The two times lie on either side of the five-second limit: 4.5 seconds pay nothing, 5.1
    /// seconds pay 10 crystals.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 0)]
    [InlineData(5.1f, 10)]
    public void The_house_card_holds_the_game_still_and_pays_only_after_five_seconds(float watched, int paid)
    {
        using var game = new HeadlessGame().Start(DeveloperScene.Name);
        var button = Scene.Find("Rewarded")!.Require<Button>();
        game.Click("Rewarded");
        game.Step(2);
        // Taken once the click has had two steps to work. Clock.Time must then stand still through
        // game.Wait, which shows that the card has stopped the game's clock.
        float shownAt = Clock.Time;
        game.Wait(watched);
        Assert.Equal(shownAt, Clock.Time);

        game.Hold(KeyboardKey.Escape);
        game.Wait(1);
        // An unpaid viewing leaves the button usable. A paid one starts the cooldown, so the
        // button is off.
        Assert.Equal((paid, paid == 0), (Crystals, button.Interactable));

        // The rest goes on in another scene, and ends by itself.
        game.Enter(DeveloperScene.Name);
        // The button is looked up again because the earlier one belongs to the scene just left.
        button = Scene.Find("Rewarded")!.Require<Button>();
        Assert.Equal((paid, paid == 0), (Crystals, button.Interactable));
        game.Wait(Ads.GetRewardCd(RewardSlot.Crystals)!.cooldown);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void An_interstitial_closes_at_once_and_the_back_key_goes_no_further()
    {
        using var game = Start();
        Ads.ShowInterstitialAd(InterstitialParams.Any);
        // Ten seconds pass to show that the card does not close by itself.
        game.Wait(10);
        Assert.True(Ads.IsInterstialInProcess);

        game.Hold(KeyboardKey.Escape);
        game.Wait(1);
        // A null Message shows that the key press that closed the card did not also open a
        // question in the menu behind it, and a scale of 1 that time runs again.
        Assert.Equal((false, false, null, 1f), (Ads.IsInterstialInProcess, IsWaiting, Message, Clock.Scale));
        Assert.Null(Scene.Find("HouseAd"));
    }

    [Fact]
    public void A_late_answer_from_another_thread_is_shown_and_pays_once()
    {
        using var game = StartScripted();
        Ads.ShowRewarded(RewardSlot.General, forceLoad: true);
        // Kept now, because Last moves on to the second request.
        var replaced = network.Last;
        Ads.ShowRewarded(RewardSlot.General, forceLoad: true);
        // The overlay is still up after 9 seconds and gone after 11, so the game gives up waiting
        // somewhere between them.
        game.Wait(9);
        Assert.True(IsWaiting);
        game.Wait(2);
        Assert.False(IsWaiting);

        network.Last.Arrive();
        // The answer came from another thread, and the game needs a step of its own to act on it.
        game.Step();
        Assert.True(network.Last.WasShown);
        // Three payments are reported: two from the advertisement shown and one from the request
        // it replaced. Only the first counts, and 7.9 is cut down to 7, not rounded to 8.
        foreach (var ad in (ScriptedAds.Ad[])[network.Last, network.Last, replaced])
        {
            ad.Pay(7.9);
            game.Wait(1);
        }

        Assert.Equal(7, Crystals);
    }

    [Fact]
    public void A_failed_interstitial_lifts_the_overlay_without_counting_as_watched()
    {
        using var game = StartScripted();
        bool isWatched = false;
        Ads.OnInterstitialClosed.Add(() => isWatched = true);
        Ads.ShowInterstitialAd(InterstitialParams.Walkthrough);
        Assert.True(IsWaiting);
        network.Last.Fail();
        game.Wait(1);
        Assert.Equal((false, false, false), (isWatched, IsWaiting, Ads.IsInterstialInProcess));
    }

    [Fact]
    public void A_preload_whose_check_is_slow_does_not_replace_what_is_being_shown()
    {
        using var game = StartScripted();
        Ads.TryLoadRewarded(RewardSlot.Checkpoint);
        Ads.TryLoadInterstitial("", async: false);
        // Drops what the preloads have asked for so far. The two shows then make two requests, and
        // a preload that still went ahead after its slow check would push the count above 2.
        network.Requests.Clear();
        Ads.ShowRewarded(RewardSlot.General, forceLoad: false);
        Ads.ShowInterstitialAd(InterstitialParams.Any);
        game.Wait(1);
        Assert.Equal(2, network.Requests.Count);
    }

    [Fact]
    public void Units_are_taken_in_turn_unless_the_slot_names_one()
    {
        using var game = StartScripted(new() { Advertisements = new() { RewardedIds = ["a", "b", "c"] } });
        network.Requests.Clear();
        // Slot -1 takes the next unit in turn, while slot 1 names the unit at index 1 and leaves
        // the turn alone: a, b, then b by name, then c and a. Slot 3, past the end of the three
        // units, gives a.
        foreach (int slot in (int[])[-1, -1, 1, -1, -1, 3]) Ads.ShowRewarded(slot, forceLoad: true);
        Ads.TestAds = true;
        Ads.ShowRewarded(2, forceLoad: true);

        Assert.Equal(["a", "b", "b", "c", "a", "a", "test-rewarded"], network.Requests.Select(ad => ad.UnitId));
        // With TestAds on, the network is asked for the test unit, yet the parameters still hold
        // c, the unit slot 2 names.
        Assert.Equal("c", Ads.RewardParams.rewardId);
    }

    [Fact]
    public void Offline_she_is_told_so_and_sees_no_advertisement()
    {
        using var game = Start(outside: new() { Settings = new() { Offline = true } });
        Ads.ShowInterstitialAd(InterstitialParams.Any);
        Ads.ShowRewarded(RewardSlot.General, forceLoad: false);
        game.Wait(1);
        Assert.Equal((GameTexts.Get("internetFailed"), false, false), (Message, IsWaiting, Ads.IsInterstialInProcess));
        Assert.Null(Scene.Find("HouseAd"));
    }

    private HeadlessGame StartScripted(GameSettings? settings = null) =>
        Start(outside: new() { Settings = settings ?? new() }, replace: engine => engine.Provide<IAdNetwork>(network));
}

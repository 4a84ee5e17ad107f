/*
 * Drives the booster panel of a small level in a headless game and compares the slots, the purse
 * and the save after each purchase. Open sets the purse, the language and the offer and starts the
 * level, so each test calls it before reading Manager or a slot. The tests then buy with Buy or
 * WatchFor and settle the question that comes up with Reply.
 */
using static Pomi.Tests.Shopping;

namespace Pomi.Tests;

public sealed class BoostersFrameTests
{
    private const int Crystals = (int)Booster.Crystals;
    private const int Boots = (int)Booster.Boots;
    private const int Ammunition = (int)Booster.Ammunition;

    private static BoostersManager Manager => BoostersManager.Instance!;

    [Fact]
    public void A_booster_is_bought_and_used_at_once_or_kept_for_later()
    {
        // Enough for one pair of boots and one load of ammunition: after both purchases the purse
        // reads "0".
        using var play = Open(crystals: 25);
        var game = play.Game;
        Assert.Equal([(Boots, true), (Ammunition, false), (Crystals, false)], List.Slots.Select(it => (it.Id, it.Selected)));

        game.Buy(Boots);
        game.Reply(yes: true);
        Assert.Equal((true, 0), (Manager.IsActiveBooster(Boots), Slot(Boots).Count));
        Assert.Contains("Booster_use booster_name=Boots, State=use", game.Events());

        // With all its rescues left there is no question, and no use for another.
        game.Buy(Boots);
        Assert.DoesNotContain("?", MenuGame.Message);
        game.Reply();
        Assert.False(Slot(Boots).ButtonUse!.Interactable);

        game.Buy(Ammunition);
        // A no keeps the ammunition in its slot: the count is 1 and no bombs are in hand. The
        // second Buy meets an empty purse, so it asks nothing and changes nothing.
        game.Reply(yes: false);
        game.Buy(Ammunition);
        Assert.Equal((null, "0", 1, 0), (MenuGame.Message, Purse.Crystals, Slot(Ammunition).Count, PlayerData.BombsCount));
        game.Click(Slot(Ammunition).ButtonUse!);
        // Enter straight after the click must neither use more nor hold her still: the bombs stay
        // at 5.
        game.Hold(KeyboardKey.Enter);
        game.Wait(1);
        Assert.Equal((5, false), (PlayerData.BombsCount, play.Her.IsFrozen));

        // Boots that come without a purchase while a pair is active wait in the slot, so the save
        // holds 1 of them and 0 of the used ammunition.
        Manager.UpdateBoosterCount(Boots, showEffect: false);
        game.OpenTab("ButtonBoosters");
        game.Wait(1);
        Assert.True(Slot(Boots) is { IsActiveState: true, ButtonUse.IsUsable: true });

        game.WithSave();
        Assert.Equal((1, 0), (Saved(SlotType.Boosters, Boots).count, Saved(SlotType.Boosters, Ammunition).count));
    }

    [Fact]
    public void An_advertisement_buys_a_booster_and_the_panel_follows_a_gift()
    {
        using var play = Open(crystals: 0);
        play.Game.WatchFor(Crystals);
        play.Game.Reply(yes: true);
        Assert.True(Manager.IsActiveBooster(Crystals));

        // The panel is already open with 0 crystals, so its counter has to follow the gift by
        // itself.
        PlayerData.GiveAGift("", 12, saveGame: false, saveLocalOnly: true);
        play.Game.Wait(1);
        Assert.Equal("12", Purse.Crystals);
    }

    [Fact]
    public void A_level_without_an_offer_sells_all_but_lets_none_be_wasted()
    {
        using var play = Open(crystals: 10, offer: "");
        Assert.Equal(10, List.Slots.Count);
        play.Game.Buy(Boots);
        play.Game.Reply();
        // Boots can be bought here, but their slot has no use button, while the ammunition slot
        // has one.
        Assert.True(Slot(Boots) is { Count: 1, ButtonUse: null });
        Assert.NotNull(Slot(Ammunition).ButtonUse);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void Every_card_and_question_fits_its_words(int language)
    {
        using var play = Open(crystals: 0, language: language);
        play.Game.WatchFor(Crystals);
        Assert.Empty(play.Game.BadTexts());
        play.Game.Reply(yes: false);
        Assert.Empty(play.Game.BadTexts());
    }

    private static Playtest Open(int crystals, string offer = "boosters: [boots, ammunition, crystals]", int language = 0)
    {
        // The purse goes in with the preferences, and the other two settings follow before
        // Playtest starts the level.
        var game = new HeadlessGame(preferences: MenuGame.Holding(MenuGame.Document(0, crystals: crystals)));
        GamePlayerPrefs.SetBoolData(PrefKeys.BoostersHelp, true);
        GamePlayerPrefs.SetIntData(PrefKeys.Language, language);
        var play = new Playtest("#.P...#\n#######", game: game, more: offer);
        // A level without an offer gets its popup by hand here.
        if (offer == "") Scene.Find<GamePlayUI>()!.CreatePopupBoosters(0);
        game.Wait(1.5f);
        return play;
    }
}

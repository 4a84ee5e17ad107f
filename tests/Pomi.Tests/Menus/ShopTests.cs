/*
 * Plays the shop scene without a window and compares three views of it: the cards on the list, the
 * saved slots and the balances. Each test starts with a private helper that builds a game on a
 * prepared save and opens the scene, then acts through the shopping extensions, raw input or
 * direct calls. Those helpers find the list and the player's data through static accessors, so a
 * game must be running before they are used, and they speak of the scene that is current.
 */
using static Pomi.Tests.Shopping;

namespace Pomi.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Ids count within one slot type, so a shell and a bomb can both be 1. Slot looks only at the
    /// list now on the screen, so the right tab must be open first; Saved takes the type as well.
    /// </summary>
    private const int Kunai = 1;
    private const int Daisy = 4;
    private const int Dynamite = 1;

    [Fact]
    public void What_is_bought_is_paid_for_equipped_kept_and_thrown()
    {
        // Declared outside the first game so that the second one reads what the first has written,
        // after that one is disposed.
        IPreferenceStore files;
        using (var game = Enter(coins: 500, crystals: 100))
        {
            files = game.Preferences;
            // Each price is expected in one currency only: a coin price on the daisy or a crystal
            // price on the kunai would upset the totals.
            var (coins, crystals) = (500 - Slot(Kunai).CostCoins, 100 - Slot(Daisy).CostCrystals);
            game.Buy(Kunai);
            game.Buy(Daisy);
            Assert.Equal(($"{coins}", $"{crystals}"), Purse);
            // Buying equips, and equipping the daisy must take the choice away from the kunai
            // bought just before.
            Assert.Equal([Daisy], List.Slots.Where(slot => slot.Selected).Select(slot => slot.Id));

            game.OpenTab("ButtonBombs");
            // The coins equal the price exactly, so the purchase must pass at the limit and leave
            // 0, with the 7 crystals untouched.
            PlayerData.SetCoinsAndCrystals(Slot(Dynamite).CostCoins, 7);
            game.Buy(Dynamite);
            Assert.Equal(("0", "7"), Purse);

            // A choice by a tap is kept even if the game is closed on the spot.
            game.OpenTab("ButtonShells");
            game.OpenTab("ButtonLeft");
            // The kunai is already owned, so a tap alone chooses it, with no price to confirm.
            game.Tap(Kunai);
        }

        using var play = new Playtest("#.Pnb................#\n######################", game: new(preferences: files));
        play.Play("go 5, star, wait 0.5, bomb, wait 0.3");
        Assert.Equal((Kunai, Dynamite), (Scene.Find<Projectile>()!.Id, Scene.Find<Bomb>()!.Id));
        // The daisy stays owned although it is no longer the chosen shell.
        Assert.Equal((0, 7, true), (PlayerData.CurrentCoins, PlayerData.CurrentCrystals, Saved(SlotType.Shells, Daisy).purchased));
    }

    [Fact]
    public void The_cloud_copy_gets_an_item_only_with_its_price_paid()
    {
        using var game = Enter(coins: 500);
        int price = Slot(Kunai).CostCoins;
        game.Buy(Kunai);
        game.Wait(1);

        var cloud = CloudCopy(game);
        var bought = cloud.listSlotsInfo[SlotType.Shells].Single(record => record.id == Kunai);
        // Both values come from one copy, so a copy that held the kunai beside the full 500 coins
        // would fail here.
        Assert.Equal((true, 500 - price), (bought.purchased, cloud.currCoins));
    }

    [Fact]
    public void Nothing_is_sold_to_the_poor_or_before_its_level()
    {
        using var game = Enter(coins: 1, isAllOpen: false);
        game.Tap(Kunai);
        Assert.EndsWith($"level {Slot(Kunai).LvlNeeded}", MenuGame.Message);
        game.Reply();

        game.OpenTab("ButtonSpecial");
        game.Buy(SpecialItem.ResetProgress);
        Assert.Null(MenuGame.Message);
        Assert.Equal((1, 1, false), (PlayerData.CurrentCoins, PlayerData.ListLevelsData.Count, Saved(SlotType.Shells, Kunai).purchased));
    }

    [Fact]
    public void An_advertisement_pays_for_crystals_or_a_booster_and_then_rests()
    {
        using var game = Enter();
        game.OpenTab("ButtonSpecial");
        game.WatchFor(SpecialItem.CrystalsForAdvertisement);
        game.Reply();
        Assert.Equal(("0", "10"), Purse);

        game.OpenTab("ButtonBoosters");
        game.WatchFor(0);
        game.Reply();
        // This tap falls within the rest after the advertisement, so no second one may open and
        // the booster count must stay at 1.
        game.Tap(0);
        Assert.Null(Scene.Find("HouseAd"));
        Assert.Equal((1, 10), (Saved(SlotType.Boosters, 0).count, PlayerData.CurrentCrystals));

        // The message came and went during the rest, and must not have left the item blocked.
        game.Wait(AdmobManager.Instance!.GetRewardCd(RewardSlot.ShopItem)!.cooldown);
        game.WatchFor(0);
        Assert.Equal(2, Saved(SlotType.Boosters, 0).count);
    }

    [Fact]
    public void The_list_scrolls_by_arrow_wheel_and_drag_and_no_drag_counts_as_a_tap()
    {
        using var game = Enter();
        // The point is taken once, before any scrolling, so later input lands on the same place of
        // the screen whichever card is there by then. The shelf is read live.
        var (shelf, middle) = (List.Shelf, Slot(2).Require<UiRect>().ScreenRect.Center);
        game.OpenTab("ButtonRight");
        Assert.Equal(-ShopCells.Width, shelf.X);
        game.Engine.Input.Push(InputEvent.WheelTurned(middle, -Vector2.UnitY));
        game.Wait(2);
        // The arrow moved the shelf by one cell, so passing one and a half shows that the wheel
        // moved it further.
        Assert.True(shelf.X < -1.5f * ShopCells.Width);

        // From a drag that starts at once to one after a long hesitation.
        for (int hesitation = 1; hesitation < 20; hesitation++)
        {
            game.Engine.Input.Push(InputEvent.FingerDown(middle));
            game.Step(hesitation);
            game.Engine.Input.Push(InputEvent.FingerMove(middle - new Vector2(40, 0)));
            game.Step(12);
            game.Engine.Input.Push(InputEvent.FingerUp(middle - new Vector2(40, 0)));
            game.Wait(0.5f);
            Assert.False(Interruptions.AreOpen);
        }

        game.OpenTab("ButtonCurrentItem");
        Assert.Equal(0, shelf.X);
    }

    [Fact]
    public void An_item_bought_while_the_list_glides_is_equipped_all_the_same()
    {
        using var game = Enter(coins: 500);
        // Called directly, with no frame between the two calls, because the waits inside Buy would
        // let the glide end before the purchase.
        List.MoveScrollByButton(-1);
        List.TryBuyItem(Slot(Kunai));
        Assert.True(Saved(SlotType.Shells, Kunai) is { purchased: true, Selected: true });
    }

    [Fact]
    public void A_won_level_opens_its_items_and_the_cloud_leads_to_them()
    {
        using var game = Enter(isAllOpen: false);
        // The level comes from the saved bomb, and one completed record with that number is enough
        // to open everything up to it.
        int level = Saved(SlotType.Bombs, 5).lvlNeeded;
        PlayerData.SetLevelsData([new LevelData { levelName = "Level_1", levelNum = level, completed = true }]);
        PlayerData.LastPlayedLevelName = "Level_1";
        PlayerData.AddHelpIdWatched([0, 1, 2, 3, 4, 5], saveData: true);
        game.Click("ButtonLevels");
        game.WaitUntil(() => GamePlayerPrefs.GetIntData(PrefKeys.ShowNewItems, 0) == 1);
        game.Wait(2);
        game.Click("CloudNewItems", 5);
        game.WaitUntil(() => Scene.Name == SceneNames.Customization);
        game.Wait(2);

        // No tab is clicked here: the type shows that the cloud itself led to the bombs, and the
        // next checks that only bomb 5 is marked new and stands in the middle.
        Assert.Equal((SlotType.Bombs, 6), (Slot(5).Type, List.Slots.Count(slot => slot.Opened)));
        Assert.Equal([5], List.Slots.Where(slot => slot.IsNew).Select(slot => slot.Id));
        Assert.Equal(Screen.Size.X / 2, Slot(5).Require<UiRect>().ScreenRect.Center.X, 1f);
        Assert.Equal(0, GamePlayerPrefs.GetIntData(PrefKeys.ShowNewBombs, 0));
    }

    [Fact]
    public void A_save_from_a_smaller_catalogue_is_completed()
    {
        using var game = Enter(coins: 500);
        // Keeps only ids 0 and 1 of the 21 shells. Entering the scene again must restore 2 to 20
        // in order.
        PlayerData.GetSavedSlotsByType(SlotType.Shells)!.RemoveRange(2, 19);
        SaveDataManager.Instance.SaveLocal();
        game.Enter(SceneNames.Customization);
        Assert.Equal(Enumerable.Range(0, 21), PlayerData.GetSavedSlotsByType(SlotType.Shells)!.Select(slot => slot.id));
        // Enter had opened every item, so a count of 2 shows that the restored shells come back
        // locked.
        Assert.Equal(2, List.Slots.Count(slot => slot.Opened));
    }

    [Fact]
    public void The_playground_arms_her_with_her_choice_wherever_she_starts_and_leads_back()
    {
        using var game = Enter(coins: 500);
        game.Buy(Kunai);
        var starts = new HashSet<float>();
        for (int visit = 0; visit < 8; visit++)
        {
            game.Click("ButtonPolygon", 5);
            game.WaitUntil(() => Scene.Name == SceneNames.PolygonLevel);
            game.Wait(2);
            starts.Add(GameManager.Instance!.Player!.Transform.Position.X);
            game.Hold(KeyboardKey.Right, 0.35f);
            Assert.True(PlayerData is { ProjectilesCount: >= 20, BombsCount: >= 10 });
            game.Hold(KeyboardKey.J);
            game.WaitUntil(() => Scene.Find<Projectile>() is not null);
            Assert.Equal(Kunai, Scene.Find<Projectile>()!.Id);

            game.Hold(KeyboardKey.Escape);
            game.Answer("ButtonOk");
            game.WaitUntil(() => Scene.Name == SceneNames.Customization);
            game.Wait(2);
        }

        // Eight visits must give at least three different starting places, or the checks above
        // would not have covered a varying start.
        Assert.True(starts.Count > 2);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void Every_card_fits_its_words(int language)
    {
        using var game = Enter(isAllOpen: false, language: language);
        foreach (string tab in (string[])["ButtonBombs", "ButtonSpecial", "ButtonBoosters", "ButtonShells"])
        {
            game.OpenTab(tab);
            Assert.Empty(game.BadTexts());
        }
    }

    private static GameCommonData CloudCopy(HeadlessGame game) => SaveDocumentReader.Read(
        System.Text.Encoding.ASCII.GetString(game.Outside.SavedGames.ReadAsync(GameGlobalData.SAVE_NAME).Result.Data))!;

    private static HeadlessGame Enter(int coins = 0, int crystals = 0, bool isAllOpen = true, int language = 0)
    {
        // The game is built first, so that the language goes into its own preferences, and the
        // scene starts only afterwards, so that its texts are made in that language. Opening all
        // items lifts the level limit but buys nothing, which leaves prices to be paid.
        var game = new HeadlessGame(preferences: MenuGame.Holding(MenuGame.Document(coins, crystals: crystals)));
        GamePlayerPrefs.SetIntData(PrefKeys.Language, language);
        game.Start(SceneNames.Customization).Wait(1);
        if (isAllOpen) CustomizationController.OpenAll();
        game.Wait(2);
        return game;
    }
}

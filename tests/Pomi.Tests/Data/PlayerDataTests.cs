/*
 * Exercises the player's balances, checkpoints, shop slots and level records through the one
 * GameDataController that the running game shares. A test first starts a headless game, either in
 * a small level built here or from the saved document it is given, then acts on the controller
 * directly. Where saving matters it enters another scene, because a scene load drops unsaved
 * changes, and only then reads the values. Cell and Level make the shop slots and level texts that
 * the tests pass in.
 */
using static Pomi.Tests.MenuGame;

namespace Pomi.Tests.Data;

public sealed class PlayerDataTests
{
    /// <summary>
    /// Looked up at each use and not held, so a test works with whichever controller is the
    /// instance at that moment.
    /// </summary>
    private static GameDataController Data => GameDataController.Instance;

    /// <summary>
    /// Three of five bonus stars earn 2 stars, and one of two earns 1. A level without any is
    /// decided by the collected count alone: 0 of 0 gives 1 star, 2 of 0 gives 3. Each star is
    /// worth 5 crystals, so 3 stars make 15.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 3)]
    [InlineData(3, 5, 2)]
    [InlineData(1, 2, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(2, 0, 3)]
    public void Stars_and_crystals_follow_the_share_of_bonus_stars(int collected, int placed, int stars)
    {
        // The padding keeps the star field at five characters, so the row stays 14 wide like the
        // others.
        using var game = new HeadlessGame().StartLevel(Level(new string('*', placed).PadRight(5, '.')));
        Data.CollectBonus(false, collected);
        Data.CalculateStarsAndCrystals();
        Data.AddCurrentCrystals(0);
        Assert.Equal((stars, stars * 5), (Data.CurrentStars, Data.CurrentCrystals));
    }

    [Fact]
    public void The_playground_shows_the_counters_on_its_own_hud_from_nothing()
    {
        using var game = new HeadlessGame().StartLevel(Level("**..."));
        var hud = Scene.Find<GamePlayUI>()!;
        hud.TakeItem("StarBonus", 1, 0);
        hud.TakeItem("Coins", 40, 0);

        // The second level has no stars and nothing is taken in it, so the star and the 40 coins
        // of the first must not show.
        game.StartLevel(Level("....."), SceneNames.PolygonLevel);
        hud = Scene.Find<GamePlayUI>()!;
        Assert.Equal(("0", " 0 / 0"), (hud.TextCoinsCollectedCount.Text, hud.TextStarsCollectedCount.Text));
        Data.ChangeBombsCount(77, 0);
        // Inactive labels are searched too, so the number is found even on a part of the HUD that
        // is switched off.
        Assert.Contains(Scene.FindAll<Label>(includeInactive: true), label => label.Text == "77");
    }

    [Fact]
    public void A_scene_load_drops_what_was_not_saved_but_never_a_payment()
    {
        using var game = Start(Holding(Document(coins: 100, crystals: 30)));
        // The purchase takes 100 coins to 90 and 30 crystals to 25, and that survives the load.
        // The 1000 coins and the used checkpoint are unsaved, so they are undone.
        Data.BuyItemWithQuestion(Cell(SlotType.Boosters, 4, coins: 10, crystals: 5), false, null, null);
        Data.AddCurrentCoins(1000);
        Assert.True(Data.UseCheckPoints());
        game.Enter(SceneNames.LevelsMap);

        Assert.Equal((90, 25, 3), (Data.CurrentCoins, Data.CurrentCrystals, Data.CurrentCheckpointsCount));
        Assert.Equal(
            ["spend_virtual_currency item_name=Thing, value=0, virtual_currency_name=crystals & coins"], game.Events());
    }

    [Fact]
    public void A_first_run_has_the_three_returns_in_every_attempt_before_any_win()
    {
        using var game = Start();
        game.Enter("Level_1");
        Assert.Equal(3, Data.CurrentCheckpointsCount);

        Assert.True(Data.UseCheckPoints());
        game.Enter("Level_1");
        Assert.Equal(3, Data.CurrentCheckpointsCount);
    }

    [Fact]
    public void Balances_stop_at_the_largest_number_instead_of_wrapping_round()
    {
        using var game = Start(Holding(Document(coins: int.MaxValue - 7, crystals: int.MaxValue - 7)));
        // The sum passes the limit by 93, which would wrap to a negative number if it were not
        // capped.
        Data.AddCurrentCoins(100);
        Data.AddCurrentCrystals(100);
        Data.AddTotalCollectedCoins(int.MaxValue);
        Data.AddTotalCollectedCoins(int.MaxValue);
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue),
            (Data.CurrentCoins, Data.CurrentCrystals, Data.TotalCollectedCoins));

        // The price comes off the capped balance; the 93 coins beyond the limit are not
        // remembered.
        Data.BuyItem(Cell(SlotType.Boosters, 4, coins: 10), false);
        Assert.Equal(int.MaxValue - 10, Data.CurrentCoins);
    }

    [Fact]
    public void Special_items_are_granted_and_saved()
    {
        using var game = Start(Holding(Document(coins: 100)));
        Data.BuyItem(Cell(SlotType.Special, SpecialItem.ExtraCheckpoint), false);
        game.Wait(0.1f);
        Assert.EndsWith(" : 4", Message);

        Data.BuyItem(Cell(SlotType.Special, SpecialItem.ResetProgress), false);
        game.Wait(0.1f);
        // The load would drop unsaved changes, so what is read after it was saved. Resetting
        // progress empties the levels but leaves the fourth checkpoint and the coins.
        game.Enter(SceneNames.LevelsMap);
        Assert.Equal((4, 0, 100), (Data.CurrentCheckpointsCount, Data.ListLevelsData.Count, Data.CurrentCoins));
    }

    [Fact]
    public void A_changed_catalogue_reprices_only_what_is_not_bought_and_keeps_her_choices()
    {
        using var game = Start();
        var catalogue = Scene.Find<ItemsData>()!;
        Assert.True(Data.MergeCatalogue(catalogue));
        var bought = catalogue.SlotsShells[2].ToSaved(state: new SlotInfo { purchased = true, Selected = true });
        Data.SetSlotInfo(bought, save: false, localSave: true, deSelectOther: true);
        // Shell 1 is marked but not bought, which lets the test tell the choices a merge must keep
        // from the price it must replace.
        var shells = Data.GetSavedSlotsByType(SlotType.Shells)!;
        (shells[1].opened, shells[1].IsNew) = (true, true);

        Array.ForEach(catalogue.SlotsShells, slot => slot.costCoins = 999);
        // A change of price alone gives false, unlike the first merge, yet the new price still
        // reaches shell 1.
        Assert.False(Data.MergeCatalogue(catalogue));

        Assert.Equal((999, true, true), (shells[1].costCoins, shells[1].opened, shells[1].IsNew));
        Assert.Equal(bought.costCoins, shells[2].costCoins);
        Assert.Equal([2], shells.Where(slot => slot.Selected).Select(slot => slot.id));
        Assert.All(Data.ListSlotsInfo.SelectMany(section => section), slot =>
            Assert.NotEmpty(GameTexts.Get($"item_{slot.type}_{slot.id}")));
    }

    [Fact]
    public void A_category_with_nothing_on_sale_is_passed_over_and_the_rest_are_made()
    {
        using var game = Start();
        var catalogue = Scene.Find<ItemsData>()!;
        (catalogue.SlotsShells, catalogue.SlotsSpecial) = ([], []);
        Assert.True(Data.MergeCatalogue(catalogue));
        // A repeated merge must give false; an empty category must not count as still to be made
        // each time.
        Assert.False(Data.MergeCatalogue(catalogue));

        Assert.Empty(Data.GetSavedSlotsByType(SlotType.Shells)!);
        Assert.Empty(Data.GetSavedSlotsByType(SlotType.Special)!);
        Assert.Equal(catalogue.SlotsBoosters.Length, Data.GetSavedSlotsByType(SlotType.Boosters)!.Count);
        Assert.Equal([0], Data.GetSavedSlotsByType(SlotType.Bombs)!.Where(slot => slot.Selected).Select(slot => slot.id));
    }

    [Fact]
    public void A_special_level_opened_on_the_map_never_replaces_a_better_record()
    {
        using var game = Start();
        // The better 3 comes after 0 and is followed by 2, so the record must rise once and then
        // hold.
        foreach (int stars in (int[])[0, 3, 2])
        {
            Data.SetSpecialLevelsData([new LevelData { levelName = "Level_4X", starsCollected = stars }]);
        }
        game.Enter(SceneNames.LevelsMap);
        Assert.Equal(3, Assert.Single(Data.ListLevelsData).starsCollected);
    }

    /// <summary>
    /// The rows line up only when the argument is exactly five characters long, as in "**...".
    /// </summary>
    private static string Level(string stars) => $"""
        world: meadow
        map: |
          #...{stars}....#
          #............#
          #P.........E.#
          ##############
        route:
          - go E
        """;

    /// <summary>
    /// Spawns a shop cell with the given prices. Its name, "Thing", is the item_name that the
    /// spending event reports.
    /// </summary>
    private static ShopSlot Cell(int type, int id, int coins = 0, int crystals = 0)
    {
        var cell = ShopCells.InShop.Spawn();
        cell.InitSlot("Thing", null, null, coins, crystals, 0, 0, 0, false, false, false, false);
        (cell.Type, cell.Id) = (type, id);
        return cell;
    }
}

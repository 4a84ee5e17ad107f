namespace Pomi.Tests;

public sealed class EconomyTests
{
    private const int Levels = MapStop.Worlds * MapStop.LevelsPerWorld;

    /// <summary>She plays each main level once, watches nothing, and buys the oldest item she can after each.</summary>
    [Theory]
    [InlineData(10, 1, false, 28)]
    [InlineData(20, 2, true, 36)]
    [InlineData(40, 3, true, 38)]
    public void There_is_something_to_buy_at_least_every_third_level(
        int coinsFound, int stars, bool takesGifts, int leastBought)
    {
        using var game = new HeadlessGame().Start(SceneNames.Customization);
        var catalogue = Scene.Find<ItemsData>()!;
        var wanted = catalogue.SlotsShells.Concat(catalogue.SlotsBombs)
            .Where(item => !item.purchased).OrderBy(item => item.lvlNeeded).ToList();
        Assert.Equal(Levels, wanted[^1].lvlNeeded);

        var (coins, crystals) = (0, 0);
        List<int> purchases = [0];
        for (int level = 1; level <= Levels; level++)
        {
            var stop = new MapStop($"Level_{level}");
            var gift = takesGifts && stop.GiftPlace is not null ? stop.Gift() : new Bonus();
            coins += coinsFound + stop.WinCoins + gift.CoinsMinPrice;
            crystals += GameDataController.Instance.GetDifferenceCrystals(stars) + gift.CrystalsMinPrice;
            var item = wanted.Find(it => it.lvlNeeded <= level && it.costCoins <= coins && it.costCrystals <= crystals);
            if (item is null) continue;
            (coins, crystals) = (coins - item.costCoins, crystals - item.costCrystals);
            wanted.Remove(item);
            purchases.Add(level);
        }

        Assert.InRange(purchases.Zip(purchases.Skip(1), (last, next) => next - last).Max(), 1, 3);
        Assert.InRange(purchases.Count - 1, leastBought, 40);
    }

    /// <summary>
    /// A return for this level costs the same one at a time in the window as two at once among the boosters, and one
    /// that comes back in every level, for good, is worth ten of them.
    /// </summary>
    [Fact]
    public void Every_return_to_a_checkpoint_is_priced_the_same_way()
    {
        using var game = new HeadlessGame().Start(SceneNames.Customization);
        var catalogue = Scene.Find<ItemsData>()!;
        int one = GameDataController.Instance.CheckpointCrystalCost;
        int spare = catalogue.SlotsBoosters[GameGlobalData.BOOSTER_RESERVE_CHECKPOINTS].costCrystals;
        int forGood = catalogue.SlotsSpecial.Single(item => item.id == SpecialItem.ExtraCheckpoint).costCrystals;

        Assert.Equal(2 * one, spare);
        Assert.Equal(10 * one, forGood);
    }
}

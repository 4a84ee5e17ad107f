using System.Text.Json.Nodes;

namespace Pomi.Tests;

public sealed class PlaythroughTests : IDisposable
{
    /// <summary>The game is closed and opened again after so many levels.</summary>
    private const int LevelsPerSitting = 4;

    private const int MostStars = 3;
    private const int CrystalsPerStar = 5;

    private readonly TempFolder files = new();
    private readonly Expected expected = new();
    private int launches;

    /// <summary>
    /// A new player goes from the boot screen through the comic and the map into every level, wins each by its route,
    /// takes the gifts, buys what she can afford, and closes the game every few levels. In the end the map, the
    /// balances, the shop, the achievements and the analytics are as the level files, the prices and the rewards make
    /// them.
    /// </summary>
    [Fact]
    public void A_new_player_wins_every_level_from_the_map_and_keeps_all_that_the_rules_pay()
    {
        var levels = LevelNames.WithRoutes.OrderBy(LevelFile.NumberOf).ThenBy(SceneNames.IsSpecialLevel).ToList();
        foreach (var sitting in levels.Chunk(LevelsPerSitting))
        {
            using var game = Launch();
            foreach (var level in sitting) Win(game, level);
            BuyTheOldestAffordable(game, LevelFile.NumberOf(sitting[^1])!.Value);
        }

        using (var game = Launch())
        {
            var data = GameDataController.Instance;
            Assert.Equal(
                (expected.Coins, expected.Crystals, expected.Stars, expected.CoinsWon, expected.CrystalsWon),
                (data.CurrentCoins, data.CurrentCrystals, data.TotalStars, data.TotalCollectedCoins, data.TotalCollectedCrystals));
            Assert.All(levels, level => Assert.Equal((level, true, expected.MapStars[level], false), Icon(level)));

            var shop = Scene.Find<ItemsData>()!.SlotsShells.Concat(Scene.Find<ItemsData>()!.SlotsBombs).Where(item => item.lvlNeeded > 0);
            Assert.All(shop, item => Assert.Equal(
                (item.title, true, expected.Bought.Contains((item.type, item.id))),
                (item.title, Saved(item).opened, Saved(item).purchased)));
        }

        // The whole game is enough for every achievement, the rabbits' one through every special level.
        Assert.All(new AchievementTable(), each => Assert.True(
            expected.Steps.GetValueOrDefault(each.Key) >= Math.Max(1, each.Value.NeedSteps),
            $"{each.Key}: {expected.Steps.GetValueOrDefault(each.Key)} of {each.Value.NeedSteps}"));

        Assert.Equal(expected.Events, MenuGame.Events(File.ReadLines(files.PathOf("analytics.jsonl"))));
        var achieved = JsonNode.Parse(File.ReadAllText(files.PathOf("achievements.json")))!.AsObject();
        Assert.All(new AchievementTable(), each =>
        {
            var (name, record) = (each.Key, each.Value);
            var steps = Math.Min(expected.Steps.GetValueOrDefault(name), Math.Max(1, record.NeedSteps));
            Assert.Equal((name, steps), (name, record.StepsAt(achieved[record.Id]?.GetValue<double>() ?? 0)));
        });
    }

    /// <summary>The level whose win is followed by the ending.</summary>
    private const string LastLevelName = "Level_64";

    /// <summary>The win of the last level is followed by the ending, whether it is watched to its end or skipped.</summary>
    [Theory]
    [InlineData("ButtonOnward")]
    [InlineData("ButtonSkip")]
    public void The_last_win_leads_through_the_ending_to_the_map(string onward)
    {
        using var game = new Sitting(files.Path, seed: 1, game => game.Start(LastLevelName).WithSave());
        game.PlayToWin(LastLevelName);
        game.UntilScene(SceneNames.Outro);

        game.Tap(onward);

        game.UntilScene(SceneNames.LevelsMap);
        Assert.True(GameDataController.Instance.GetLevelDataByName(LastLevelName)!.completed);
    }

    public void Dispose() => files.Dispose();

    private static SlotInfo Saved(SlotInfo item) =>
        GameDataController.Instance.GetSavedSlotsByType(item.type)!.Single(slot => slot.id == item.id);

    /// <summary>What the map shows of a level: whether it is open, its stars, and whether its gift is still there.</summary>
    private static (string, bool, int, bool) Icon(string level)
    {
        var icon = Scene.Find<LevelsMapController>()!.GetIconByLevelName(level)!;
        var stars = icon.Object.FindChild(LevelIcon.StarsName)!.SelfAndDescendants()
            .Count(star => star.Name.Contains(LevelIcon.WonStarName));
        return (level, icon.Opened, stars, icon.bonus?.Object.IsActive == true);
    }

    private Sitting Launch()
    {
        var game = new Sitting(files.Path, seed: ++launches);
        if (StartAppControll.IsCountNeeded(launches)) expected.Events.Add($"app_open_count_{launches} count={launches}");
        game.ToMap();
        game.CloseWindows();
        return game;
    }

    /// <summary>Wins a level from the map, takes its gift, and books what the rules pay for both.</summary>
    private void Win(Sitting game, string level)
    {
        var stop = new MapStop(level);
        Tally? tally = null;

        // Won after the last level of the trail, a special level shows itself open only on the next visit.
        if (stop.IsSpecial && !Scene.Find<LevelsMapController>()!.GetIconByLevelName(level)!.Opened)
        {
            game.RevisitMap();
            game.CloseWindows();
        }

        game.Win(level, () => tally = Tally.Watch(game.Game));
        // Where there is nothing to collect, a win earns one star, and the map shows none.
        var stars = tally!.BonusesPlaced == 0 ? 1 : MostStars;
        expected.Win(tally.Coins + stop.WinCoins, stars);
        expected.MapStars[level] = tally.BonusesPlaced == 0 ? 0 : MostStars;
        foreach (var (achievement, count) in tally.Steps) expected.Count(achievement, count);
        if (stop.IsSpecial) expected.Count(AchievementName.RabbitRescuer, 1);

        expected.Events.Add($"{level}_started Started={level}");
        expected.Events.Add($"level_end level_name={level}, success=first_complete");
        if (GameManager.GetLevelNumToSend(level) is { } number) expected.Events.Add($"level_{number}_completed Completed={level}");

        if (level == LastLevelName)
        {
            game.UntilScene(SceneNames.Outro);
            game.Tap("ButtonSkip");
        }

        game.UntilScene(SceneNames.LevelsMap);
        game.CloseWindows();
        if (stop.GiftPlace is null) return;

        // A gift is a draw, which the rules only bound.
        var gift = stop.Gift();
        var (coins, crystals) = game.TakeGift(stop.Number);
        Assert.InRange(coins, gift.CoinsMinPrice / 5 * 5, gift.CoinsMaxPrice);
        Assert.InRange(crystals, gift.CrystalsMinPrice, gift.CrystalsMaxPrice);
        expected.Earn(coins, crystals);
    }

    private void BuyTheOldestAffordable(Sitting game, int highest)
    {
        var catalogue = Scene.Find<ItemsData>()!;
        if (catalogue.SlotsShells.Concat(catalogue.SlotsBombs)
            .Where(item => item.lvlNeeded is > 0 && item.lvlNeeded <= highest && !expected.Bought.Contains((item.type, item.id)))
            .Where(item => item.costCoins <= expected.Coins && item.costCrystals <= expected.Crystals)
            .MinBy(item => item.lvlNeeded) is not { } wanted)
        {
            return;
        }

        game.Buy(wanted);
        expected.Bought.Add((wanted.type, wanted.id));
        expected.Earn(-wanted.costCoins, -wanted.costCrystals);
        expected.Events.Add($"spend_virtual_currency item_name={wanted.title}, value=0, virtual_currency_name=crystals & coins");
    }

    /// <summary>What the player should have by the rules, booked as she plays.</summary>
    private sealed class Expected
    {
        public int Coins { get; private set; }

        public int Crystals { get; private set; }

        public int Stars { get; private set; }

        /// <summary>The coins and crystals of wins alone, without gifts and purchases.</summary>
        public int CoinsWon { get; private set; }

        public int CrystalsWon { get; private set; }

        public HashSet<(int Type, int Id)> Bought { get; } = [];

        /// <summary>The stars that each level's icon shows.</summary>
        public Dictionary<string, int> MapStars { get; } = [];

        public Dictionary<AchievementName, int> Steps { get; } = [];

        public List<string> Events { get; } = [];

        /// <summary>A first win with that many stars, whose crystals they pay.</summary>
        public void Win(int coins, int stars)
        {
            (CoinsWon, CrystalsWon, Stars) = (CoinsWon + coins, CrystalsWon + stars * CrystalsPerStar, Stars + stars);
            Earn(coins, stars * CrystalsPerStar);
        }

        public void Earn(int coins, int crystals) => (Coins, Crystals) = (Coins + coins, Crystals + crystals);

        public void Count(AchievementName achievement, int steps) =>
            Steps[achievement] = Steps.GetValueOrDefault(achievement) + steps;
    }
}

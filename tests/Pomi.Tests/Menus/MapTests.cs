/*
 * Visits the levels map in a headless game and checks its hints, buttons, gifts, links, icons and
 * titles. Tests that ask whether something lasts start a second game on the first one's
 * preferences. ReadHints waits for the curtain and clears the help windows, so it comes before
 * clicks on the map. WinFromTheMap plays a level and returns once the map is open again, ready for
 * the next ReadHints.
 */
namespace Pomi.Tests;

/// <summary>What the map tells and gives a player, one visit after the other, and what it keeps for good.</summary>
public sealed class MapTests
{
    /// <summary>
    /// The order matters: OpenButtons answers in this order, and the expected lists are compared
    /// with it element by element.
    /// </summary>
    private static readonly string[] EarnedButtons =
        ["ButtonWalkthrough", "ButtonCustomization", "ButtonAchievements", "ButtonVideoAds"];

    private static PopUpManager Windows => PopUpManager.Instance!;

    [Fact]
    public void The_first_four_visits_tell_their_hints_in_order_and_leave_the_buttons_open_for_good()
    {
        IPreferenceStore files;
        using (var game = new HeadlessGame().Start(SceneNames.LevelsMap))
        {
            // Kept beyond the first game, so that the later one starts from what the four visits
            // have stored.
            files = game.Preferences;
            // The first window holds two texts, which ReadHints joins with a space into one entry;
            // the second is a window of its own.
            Assert.Equal(["cloudHelpGeneralLevel cloudHelpAdditionalLevel", "walkthroughHelp"], ReadHints(game));
            Assert.Equal(["ButtonWalkthrough"], OpenButtons());

            (string Level, string Hint, string[] Open)[] visits =
            [
                ("Level_1", "cloudHelpBonus", ["ButtonWalkthrough"]),
                ("Level_2", "cloudHelpCostumization", ["ButtonWalkthrough", "ButtonCustomization"]),
                ("Level_3", "videoadsHelp", EarnedButtons),
            ];
            foreach (var (level, hint, open) in visits)
            {
                WinFromTheMap(game, level);
                Assert.Equal([hint], ReadHints(game));
                Assert.Equal(open, OpenButtons());
            }
        }

        using var later = new HeadlessGame(preferences: files).Start(SceneNames.LevelsMap);
        Assert.Empty(ReadHints(later));
        Assert.Equal(EarnedButtons, OpenButtons());
    }

    [Fact]
    public void With_tips_off_no_hint_opens_and_every_button_is_there()
    {
        using var game = new HeadlessGame();
        // Has to be written before the start, so that the map finds the tips switched off when it
        // opens.
        game.Preferences.SetInt("QuirtoPomiSaveGame:int:tipsOn", 0);
        game.Start(SceneNames.LevelsMap);

        Assert.Empty(ReadHints(game));
        Assert.Equal(EarnedButtons, OpenButtons());
    }

    [Fact]
    public void A_won_levels_gift_pays_once_in_fives_and_stays_taken()
    {
        IPreferenceStore files = MenuGame.Holding(MenuGame.Document(coins: 100, crystals: 3));
        (int Coins, int Crystals) purse;
        using (var game = new HeadlessGame(preferences: files).Start(SceneNames.LevelsMap))
        {
            // The hints are cleared away first, since an open window would stand between the click
            // and the gift.
            ReadHints(game);
            Assert.Null(Gift("Level_3"));
            var gift = Gift("Level_1")!;
            game.WaitUntil(() => gift.Get<Button>()!.Interactable);

            // The place is noted while the gift is still there. The second click goes to the same
            // spot and must not pay again.
            var place = gift.Require<UiRect>().ScreenRect.Center;
            game.Click(gift);
            game.Click(place);
            game.Wait(1);
            purse = Purse;
            Assert.Equal(GameTexts.Get("gotGift"), MenuGame.Message);
            Assert.Equal(0, (purse.Coins - 100) % 5);
            // Coins are paid in fives, so the lower bound is rounded down: a minimum of 12 would
            // allow 10. The maximum itself is not reached, hence the 1 taken off.
            Assert.InRange(purse.Coins - 100, gift.CoinsMinPrice / 5 * 5, gift.CoinsMaxPrice - 1);
            // When both limits are equal, the maximum less 1 would lie below the minimum; Math.Max
            // keeps the range valid, so 0 and 0 allow just 0.
            Assert.InRange(purse.Crystals - 3, gift.CrystalsMinPrice, Math.Max(gift.CrystalsMinPrice, gift.CrystalsMaxPrice - 1));
            Assert.Null(Gift("Level_1"));
            game.Reply();
        }

        using var later = new HeadlessGame(preferences: files).Start(SceneNames.LevelsMap);
        ReadHints(later);
        later.Wait(2);
        Assert.Equal(purse, Purse);
        Assert.Null(Gift("Level_1"));
    }

    /// <summary>
    /// Two pages are refused for their host although there is a browser, and one with an accepted
    /// host because there is none. Only the last row meets both conditions.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/pomi/walkthrough", true, false)]
    [InlineData("https://videos.pomi.example/walkthrough", true, false)]
    [InlineData("https://videos.pomi.games/walkthrough", false, false)]
    [InlineData("https://videos.pomi.games/walkthrough", true, true)]
    public void The_walkthrough_shows_its_advertisement_only_before_a_page_that_will_open(
        string page, bool hasBrowser, bool opens)
    {
        var outside = new MemoryServices
        {
            CanOpen = hasBrowser,
            Settings = new GameSettings { Links = new LinkSettings { Walkthrough = page } },
        };
        using var game = new HeadlessGame(outside: outside).Start(SceneNames.LevelsMap);
        ReadHints(game);

        game.Click("ButtonWalkthrough");
        game.Wait(1);
        Assert.Equal(opens, Scene.Find("HouseAd") is not null);
        Assert.Equal(opens ? null : GameTexts.Get("linkUnavailable"), MenuGame.Message);
        if (!opens) return;

        // Escape closes the advertisement, and only then is the page opened, exactly once.
        game.Hold(KeyboardKey.Escape);
        game.WaitUntil(() => outside.Opened.Count > 0);
        Assert.Equal([page], outside.Opened);
    }

    private static (int Coins, int Crystals) Purse =>
        (GameDataController.Instance.CurrentCoins, GameDataController.Instance.CurrentCrystals);

    /// <summary>While the worlds are being filled, a win of the first level opens the next that there is.</summary>
    [Fact]
    public void A_win_opens_the_next_level_on_the_trail_across_a_gap_in_the_numbers()
    {
        using var game = new HeadlessGame(preferences: MenuGame.Holding(MenuGame.Document(coins: 0)));
        // Levels 2, 3 and 5 are missing. Level_4 must open as the next on the trail, while the
        // special Level_4X and the later Level_6 stay closed.
        game.Scenes.Add(SceneNames.LevelsMap, () => MapScreen.Build(["Level_1", "Level_4", "Level_4X", "Level_6"]));
        game.Start(SceneNames.LevelsMap).Wait(3);

        var map = Scene.Find<LevelsMapController>()!;
        Assert.Equal(
            [("Level_4", true), ("Level_4X", false), ("Level_6", false)],
            ((string[])["Level_4", "Level_4X", "Level_6"]).Select(name => (name, map.GetIconByLevelName(name)!.Opened)));
    }

    /// <summary>A world's title is on the map from the world's first level on, and not before.</summary>
    [Theory]
    [InlineData("Level_16", 1)]
    [InlineData("Level_17", 2)]
    [InlineData("Level_33", 3)]
    public void Each_world_that_has_a_level_shows_its_title(string last, int worlds)
    {
        // Worlds begin at levels 1, 17 and 33, so 16 is still in the first world and 17 brings the
        // second title.
        using var game = new HeadlessGame(preferences: MenuGame.Holding(MenuGame.Document(coins: 0)));
        game.Scenes.Add(SceneNames.LevelsMap, () => MapScreen.Build(["Level_1", last]));
        game.Start(SceneNames.LevelsMap).Wait(3);

        var titles = Enumerable.Range(0, MapStop.Worlds).Select(world => GameTexts.Get($"world_{world}")).ToList();
        var shown = Scene.FindAll<Label>().Select(label => label.Text).ToHashSet();
        // Filtering the full list keeps the worlds' order, so a title that is missing and one that
        // is shown too early both fail.
        Assert.Equal(titles.Take(worlds), titles.Where(shown.Contains));
    }

    /// <summary>The gift of a level, while it can be seen.</summary>
    private static Bonus? Gift(string level) => Scene.FindAll<LevelIcon>().Single(icon => icon.LevelName == level).bonus
        is { Object.IsActive: true } gift && gift.Get<Image>()!.Enabled ? gift : null;

    /// <summary>Clicks the level's icon, plays its route to the win and goes on to the map.</summary>
    private static void WinFromTheMap(HeadlessGame game, string level)
    {
        game.Click(Scene.FindAll<LevelIcon>().Single(icon => icon.LevelName == level));
        // The name alone is not enough: the route needs a player to steer.
        game.WaitUntil(() => Scene.Name == level && Scene.Find<Player>() is not null);
        new RouteRun(game).PlayToWin();
        game.Click("ButtonNext", 20);
        // The scene's name changes before the curtain has opened, and the map can be used only
        // after that.
        game.WaitUntil(() => Scene.Name == SceneNames.LevelsMap && IsOpen);
    }

    /// <summary>Waits out the map's start, and closes each hint that opens, telling the keys of its texts.</summary>
    private static List<string> ReadHints(HeadlessGame game)
    {
        var read = new List<string>();
        game.WaitUntil(() => IsOpen);
        // Counts frames without a hint and begins anew after each one, so the method returns after
        // about three quiet seconds, with an empty list if none came.
        for (var quiet = 0; quiet < 3 * Clock.FramesPerSecond; quiet++)
        {
            game.Step();
            if (Windows.PopUpHelp is not { IsActive: true } hint) continue;

            game.Wait(ScreenExtensions.WindowSeconds);
            // The second text counts only while its slot is shown.
            string?[] texts = hint.SlotB.IsActive ? [hint.TextPopUpA.Text, hint.TextPopUpB.Text] : [hint.TextPopUpA.Text];
            read.Add(string.Join(' ', texts.Select(KeyOf)));
            game.Click("ButtonCancel");
            // Without this wait the closing window would be read a second time.
            game.WaitUntil(() => !Windows.IsPopUpExists);
            quiet = 0;
        }

        return read;
    }

    /// <summary>The curtain is open on the scene, whose controllers have had their data.</summary>
    private static bool IsOpen => Scene.Find<GateControll>(includeInactive: true) is { IsOpen: true };

    /// <summary>
    /// Looks a text up backwards: the first required key whose text matches wins. A text without a
    /// key comes back in quotes, so a failed comparison shows what was on the screen.
    /// </summary>
    private static string KeyOf(string? text) =>
        TextKeys.Required.FirstOrDefault(key => GameTexts.Get(key) == text) ?? $"\"{text}\"";

    /// <summary>
    /// A button that is absent from the scene counts as closed, just like an inactive one.
    /// </summary>
    private static string[] OpenButtons() =>
        [.. EarnedButtons.Where(name => Scene.Find(name) is { IsActive: true })];
}

namespace Pomi.Tests;

public sealed class MapTests
{
    /// <summary>While the worlds are being filled, a win of the first level opens the next that there is.</summary>
    [Fact]
    public void A_win_opens_the_next_level_on_the_trail_across_a_gap_in_the_numbers()
    {
        using var game = new HeadlessGame(preferences: MenuGame.Holding(MenuGame.Document(coins: 0)));
        game.Scenes.Add(SceneNames.LevelsMap, () => MapScreen.Build(["Level_1", "Level_4", "Level_4X", "Level_6"]));
        game.Start(SceneNames.LevelsMap).Wait(3);

        var map = Scene.Find<LevelsMapController>()!;
        Assert.Equal(
            [("Level_4", true), ("Level_4X", false), ("Level_6", false)],
            ((string[])["Level_4", "Level_4X", "Level_6"]).Select(name => (name, map.GetIconByLevelName(name)!.Opened)));
    }
}

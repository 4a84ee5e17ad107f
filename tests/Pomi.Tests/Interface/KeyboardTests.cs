using static Pomi.Platform.Input.KeyboardKey;

namespace Pomi.Tests.Interface;

/// <summary>A player who leaves the mouse alone: the title, the comic, the map's hints and a level, by keys.</summary>
public sealed class KeyboardTests
{
    private static KeyFocus Focus => Engine.Current.Ui.KeyFocus;

    /// <summary>Waits for the button to come into reach, and for the screen's keys to listen.</summary>
    private static void WaitAtRest(HeadlessGame game, string button)
    {
        game.WaitUntil(() => game.Reachable(button) is not null);
        game.Wait(1);
    }

    /// <summary>The map's hints come one after the other, and Enter reads each away.</summary>
    private static void ReadHintsAway(HeadlessGame game)
    {
        for (var quiet = 0; quiet < 3 * Clock.FramesPerSecond; quiet++)
        {
            game.Step();
            if (PopUpManager.Instance!.PopUpHelp is not { IsActive: true }) continue;
            game.Wait(1);
            game.Hold(Enter);
            quiet = 0;
        }
    }

    [Fact]
    public void TheTitleTheComicAndTheMapLeadIntoALevelByKeysAlone()
    {
        using var game = new HeadlessGame().Start();
        game.WaitUntil(() => Scene.Name == SceneNames.MainMenu && game.Reachable("ButtonPlay") is not null);
        game.Wait(1);
        Assert.Null(Focus.Focused);

        // Enter presses a screen's main button with no focus shown.
        game.Hold(Enter);
        WaitAtRest(game, "ButtonSkip");
        game.Hold(Tab);
        Assert.Equal("ButtonSkip", Focus.Focused?.Name);
        game.Hold(Enter);
        game.WaitUntil(() => Scene.Name == SceneNames.LevelsMap);

        ReadHintsAway(game);

        // The focus that went into the windows comes back to the level to play next.
        game.Wait(1);
        Assert.Equal("Level_1", Focus.Focused?.Get<LevelIcon>()?.LevelName);
        game.Hold(Enter);
        game.WaitUntil(() => Scene.Name == "Level_1");

        // In a level the keys are the heroine's while no window or card is up.
        game.WaitUntil(() => game.Reachable("ButtonCloseHelp") is not null);
        game.Wait(1);
        game.Hold(Enter);
        game.Wait(1);
        game.Hold(Tab);
        game.Hold(Right, 0.5f);
        Assert.Null(Focus.Focused);
    }

    [Fact]
    public void TabAndTheArrowsGoRoundTheButtonsInReachAndAClickHidesTheFocus()
    {
        using var game = new HeadlessGame().Start(SceneNames.MainMenu);
        WaitAtRest(game, "ButtonPlay");

        var seen = new List<string?>();
        foreach (var key in (KeyboardKey[])[Down, Down, Right, Down, Left, Up, Up, Tab])
        {
            game.Hold(key);
            seen.Add(Focus.Focused?.Name);
        }

        // The first key shows the focus where it starts, on the main button.
        Assert.Equal(
            ["ButtonPlay", "ButtonCustomization", "ButtonAchievements", "ButtonAboutUs", "ButtonSettings",
             "ButtonCustomization", "ButtonPlay", "ButtonCustomization"],
            seen);
        game.Press(LeftShift);
        game.Hold(Tab);
        game.Release(LeftShift);
        Assert.Equal("ButtonPlay", Focus.Focused?.Name);

        game.Click(new Vector2(640, 20));
        Assert.Null(Focus.Focused);
    }

    [Fact]
    public void TheLanguageChoiceAndTheComicsSwitchAnswerTheKeysAsButtonsDo()
    {
        using var game = new HeadlessGame().Start(SceneNames.MainMenu);
        WaitAtRest(game, "DropdownLanguage");

        // Up from Play reaches the choice, Enter opens its list and the arrows go down it.
        game.Hold(Up);
        game.Hold(Up);
        Assert.Equal("DropdownLanguage", Focus.Focused?.Name);
        game.Hold(Enter);
        var seen = new List<string?>();
        for (var step = 0; step < 3; step++)
        {
            game.Hold(Down);
            seen.Add(Focus.Focused?.Name);
        }

        Assert.Equal([.. Languages.Names.Take(3)], seen);
        game.Hold(Enter);
        Assert.Equal((2, false), (GameDataController.Instance.Language, Scene.Find<DropDown>()!.IsOpen));

        // The focus that the closed list took away comes back to Play.
        game.Hold(Tab);
        Assert.Equal("ButtonPlay", Focus.Focused?.Name);
        game.Hold(Enter);
        WaitAtRest(game, "ToggleDontShow");
        game.Hold(Tab);
        game.Hold(Left);
        Assert.Equal("ToggleDontShow", Focus.Focused?.Name);
        game.Hold(Enter);
        Assert.True(Scene.Find<ComixMovie>()!.ToggleDontShow!.IsOn);
    }

    [Fact]
    public void OnTheMapEnterOpensTheLevelToPlayNextThoughNoFocusWasShown()
    {
        using var game = new HeadlessGame().Start(SceneNames.LevelsMap);
        ReadHintsAway(game);

        Assert.Null(Focus.Focused);
        game.Hold(Enter);
        game.WaitUntil(() => Scene.Name == "Level_1");
    }
}

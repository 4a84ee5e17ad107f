namespace Pomi.Tools;

/// <summary>One thing that the player does, so many frames after a scene began.</summary>
public sealed record Deed(string Scene, int Frame, InputEvent Input);

/// <summary>
/// A player's way from the title screen through the map into a level and on to its win, in Japanese, with the levels
/// before it won: the files that the window starts on, and what the player does in each scene. Found by going the
/// same way without a window first.
/// </summary>
public sealed class Journey
{
    /// <summary>In frames.</summary>
    private const int TapInterval = 30;

    private Journey(string level, byte[] preferences, Vector2 play, List<Deed> deeds) =>
        (Level, Preferences, Play, Deeds) = (level, preferences, play, deeds);

    public string Level { get; }

    /// <summary>The contents of the player's <c>preferences.json</c>.</summary>
    public byte[] Preferences { get; }

    /// <summary>The middle of the title screen's Play button.</summary>
    public Vector2 Play { get; }

    /// <summary>From the Play button on, in order.</summary>
    public IReadOnlyList<Deed> Deeds { get; }

    /// <exception cref="RouteFailure">The level's route does not win it after the map.</exception>
    public static Journey To(string level)
    {
        var preferences = Prepare(level);
        var store = new MemoryPreferenceStore();
        store.TryLoad(preferences);
        using var game = new HeadlessGame(preferences: store).Start();
        // The buttons slide in, and the bench clicks where Play comes to rest.
        Vector2? play = null;
        game.WaitUntil(() =>
        {
            var (before, now) = (play, play = game.Reachable("ButtonPlay"));
            return Scene.Find<MainMenu>()?.IsActivated == true && now is not null && now == before;
        });

        var deeds = new List<Deed>();
        var (scene, firstFrame) = (Scene.Name, Clock.Frame);
        game.PlayFrame = engine =>
        {
            engine.Step();
            if (Scene.Name != scene) (scene, firstFrame) = (Scene.Name, Clock.Frame);
            foreach (var input in Inputs.Events) deeds.Add(new Deed(scene, Clock.Frame - firstFrame, input));
        };

        game.Click(play!.Value);
        game.WaitUntil(() => Scene.Name == SceneNames.LevelsMap);
        game.WaitUntil(() => Scene.Name == level || TapIcon(game, level), seconds: 30);
        new RouteRun(game).PlayToWin();
        return new Journey(level, preferences, play.Value, deeds);
    }

    /// <summary>
    /// A player who has won every level numbered below this one, has seen the comic and the map's end, and last played
    /// this one.
    /// </summary>
    private static byte[] Prepare(string level)
    {
        var store = new MemoryPreferenceStore();
        using var game = new HeadlessGame(preferences: store).Start(SceneNames.MainMenu);
        game.WaitUntil(() => Scene.Find<MainMenu>()?.IsActivated == true);
        var data = GameDataController.Instance;
        foreach (var won in LevelNames.WithRoutes.Where(name => LevelFile.NumberOf(name) < LevelFile.NumberOf(level)))
        {
            if (SceneNames.IsSpecialLevel(won)) continue;
            data.SetLevelData(new LevelData { levelName = won, opened = true, completed = true, starsCollected = 3 });
        }

        data.SetLevelData(new LevelData { levelName = level, opened = true });
        // The map then opens on the level rather than running to its end first.
        data.LastPlayedLevelName = level;
        GamePlayerPrefs.SetBoolData(PrefKeys.ComingSoonWatched, true);
        data.Language = Languages.Japanese;
        GamePlayerPrefs.SetIntData(PrefKeys.Language, Languages.Japanese);
        GamePlayerPrefs.SetBoolData(GameGlobalData.DONT_SHOW_INTRO, true);
        data.SaveDataToPlayerPrefs();
        SaveDataManager.Instance.SaveGame(localOnly: true, popupSavedCloud: false);
        game.Step();
        return store.ToJson();
    }

    /// <summary>
    /// Closes what covers the map, now and then, and once nothing does, taps the level's button, as the map may not
    /// listen at first. Never done.
    /// </summary>
    private static bool TapIcon(HeadlessGame game, string level)
    {
        Interruptions.Dismiss(game);
        var icon = Scene.FindAll<LevelIcon>().Find(icon => icon.LevelName == level)?.Get<UiRect>();
        bool isTime = Clock.Frame % TapInterval == 0 && !Interruptions.AreOpen;
        if (!isTime || icon is null || !game.CanReach(icon)) return false;

        game.Engine.Input.Push(InputEvent.FingerDown(icon.ScreenRect.Center));
        game.Engine.Input.Push(InputEvent.FingerUp(icon.ScreenRect.Center));
        return false;
    }
}

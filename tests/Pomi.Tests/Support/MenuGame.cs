using System.Text.Json.Nodes;

namespace Pomi.Tests;

/// <summary>
/// The real managers and windows in menus that hold nothing else, for tests of the saves and services.
/// </summary>
public static class MenuGame
{
    /// <summary>Starts in the main menu and plays until the sign-in and its cloud read are over.</summary>
    /// <param name="replace">Provides services in place of the stand-ins.</param>
    public static HeadlessGame Start(
        IPreferenceStore? preferences = null, MemoryServices? outside = null, Action<Engine>? replace = null)
    {
        var game = new HeadlessGame(preferences: preferences, outside: outside);
        foreach (string menu in (string[])[SceneNames.MainMenu, SceneNames.LevelsMap]) game.Scenes.Add(menu, Build);
        replace?.Invoke(game.Engine);
        game.Start(SceneNames.MainMenu).Wait(1.5f);
        return game;
    }

    public static void Build()
    {
        new SceneObject(nameof(GameManager)).Add<GameManager>();
        Catalogue.Build();
        ContactMail.Build();
        PopUpWindows.Build();
        Curtain.Build();
    }

    /// <summary>What the message window says; null while it is closed.</summary>
    public static string? Message =>
        PopUpManager.Instance!.PopUpSimple is { IsActive: true } window ? window.TextPopUp.Text : null;

    public static bool IsWaiting => GameManager.Instance!.LoadingDataPanel!.IsOnScreen;

    /// <summary>Changes the scene without the curtain.</summary>
    public static void Enter(this HeadlessGame game, string scene)
    {
        Scene.Load(scene);
        game.Wait(1.5f);
    }

    /// <summary>Plays on until another thread has done its work.</summary>
    public static void StepUntil(this HeadlessGame game, Func<bool> condition, string what) => Eventually.True(
        () =>
        {
            game.Step(10);
            return condition();
        },
        what);

    /// <summary>Presses a button of the open window once it has come to rest, and lets the window close.</summary>
    public static void Answer(this HeadlessGame game, string button)
    {
        game.Wait(0.6f);
        game.Click(button);
        game.Wait(0.6f);
    }

    /// <summary>The analytics events so far, each as "name parameter=value, ...".</summary>
    public static string[] Events(this HeadlessGame game) => Events(game.Outside.Events);

    /// <summary>Analytics events as lines of JSON, each as "name parameter=value, ...".</summary>
    public static string[] Events(IEnumerable<string> lines) =>
    [
        .. lines.Select(line => JsonNode.Parse(line)!).Select(json =>
            $"{json["event"]} " +
            string.Join(", ", json["parameters"]!.AsObject().Select(each => $"{each.Key}={each.Value}"))),
    ];

    /// <summary>A stored document with one won level, whose stars set it apart from others.</summary>
    public static string Document(int coins, int stars = 3, int crystals = 0) => SaveDocumentWriter.EncodeText(
        SaveDocumentWriter.ToJson(new GameCommonData
        {
            currCoins = coins,
            currCrystals = crystals,
            totalStars = stars,
            listLevelsData = [new LevelData { levelName = "Level_1", completed = true }],
        }));

    /// <summary>Preferences that hold a stored document and nothing else.</summary>
    public static MemoryPreferenceStore Holding(string document)
    {
        var preferences = new MemoryPreferenceStore();
        preferences.SetString("QuirtoPomiSaveGame:string:QuirtoPomiSaveGame", document);
        return preferences;
    }
}

namespace Pomi.Content;

/// <summary>Every scene of the game by name: the screens listed here, and one for each level file.</summary>
public sealed class GameScenes : ISceneSource
{
    private readonly Dictionary<string, Action> builders = new()
    {
        [PomiGame.BootScene] = BootScreen.Build,
        [SceneNames.MainMenu] = TitleScreen.Build,
        [SceneNames.LevelsMap] = MapScreen.Build,
        [SceneNames.AboutUs] = AboutScreen.Build,
        [SceneNames.Outro] = ComicStrip.BuildOutro,
        [SceneNames.Customization] = ShopScreen.Build,
        [DeveloperScene.Name] = DeveloperScene.Build,
    };

    private bool hasBegun;

    /// <summary>The names of all scenes, screens first.</summary>
    public IEnumerable<string> Names => builders.Keys.Union(LevelFile.Names);

    /// <summary>Adds a scene that the game does not ship with, or takes the place of one that it does.</summary>
    public void Add(string name, Action build) => builders[name] = build;

    public bool Contains(string name) => builders.ContainsKey(name) || LevelFile.Names.Contains(name);

    public IReadOnlyList<Action> Preparations(string name) =>
        Scene.Name == PomiGame.BootScene ? BootScreen.Preparations() : [];

    public void Build(string name)
    {
        // Whichever scene a run begins with brings the objects that last for all of it.
        if (!hasBegun) Persistent.BuildFirst();
        hasBegun = true;
        if (name != PomiGame.BootScene && GameDataController.Instance is null) Persistent.Build();
        new SceneObject("Sounds").Add<AudioControllerGame>();

        if (builders.TryGetValue(name, out var build)) build();
        else LevelScene.Build(LevelFile.Load(name));
    }
}

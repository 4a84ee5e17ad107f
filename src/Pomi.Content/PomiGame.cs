namespace Pomi.Content;

/// <summary>The game, as a host starts it.</summary>
public static class PomiGame
{
    public const string BootScene = "Boot";

    /// <summary>Makes <paramref name="engine"/> play Pomi. The host has provided its store and services before.</summary>
    public static GameScenes Start(Engine engine, string firstScene = BootScene, GameScenes? scenes = null)
    {
        scenes ??= new GameScenes();
        engine.Provide<ISceneSource>(scenes);
        ServiceScreens.Attach(engine);
        Scene.Load(firstScene);
        return scenes;
    }
}

using Pomi.Desktop;

namespace Pomi.Tools;

/// <summary>
/// What the game holds, drawn as the window draws it, after twenty scene loads over what it held after the first:
/// the heaviest level, then the map and the other levels by turns, and the heaviest level again, each played for a
/// while. What a scene keeps after it has gone shows here.
/// </summary>
public static class SceneMemoryBench
{
    private const int Loads = 20;
    private const float SecondsInEach = 2;

    public static double GrowthMegabytes()
    {
        string heaviest = LevelBench.Results.Heaviest;
        var others = LevelNames.WithRoutes.Where(level => level != heaviest).ToList();
        string[] scenes =
        [
            heaviest,
            .. Enumerable.Range(0, Loads - 2).Select(i => i % 2 == 0 ? SceneNames.LevelsMap : others[i / 2]),
            heaviest,
        ];

        using var offscreen = new Offscreen(AssetFolder.Installed, isExact: false);
        using var game = new HeadlessGame();
        game.PlayFrame = engine =>
        {
            engine.Step();
            offscreen.Draw(engine.Draw());
        };
        offscreen.FollowScenes();
        game.Start(scenes[0]);

        var held = new List<double>();
        foreach (string scene in scenes)
        {
            if (scene != Scene.Name) Scene.Load(scene);
            game.Wait(SecondsInEach);
            held.Add(HeldMegabytes());
        }

        return held[^1] - held[0];
    }

    /// <summary>The process's resident memory, once what is garbage has been collected and given back.</summary>
    private static double HeldMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        NativeHeap.GiveBack();
        return WindowProgram.Megabytes("self", "VmRSS");
    }
}

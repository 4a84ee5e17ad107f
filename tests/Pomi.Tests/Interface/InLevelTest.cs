/*
 * Starts a small level, waits until its gate is open, and gives tests short ways to its windows,
 * display and heroine. Hud, Pomi and IsDimmed search the scene at each use, so they follow a
 * restart but need the object to be there at that moment.
 */
namespace Pomi.Tests.Interface;

/// <summary>A flat level whose curtain has opened.</summary>
public abstract class InLevelTest : IDisposable
{
    private const string Level = """
        world: meadow
        map: |
          ..............................
          ..............................
          ..........P.......C...........
          ##############################
        """;

    protected InLevelTest(string scene = HeadlessGame.TestLevel)
    {
        // Empty scenes take the place of the map and the outro, so that leaving the level has
        // somewhere to lead.
        Game.Scenes.Add(SceneNames.LevelsMap, () => { });
        Game.Scenes.Add(SceneNames.Outro, () => { });
        Game.StartLevel(Level, scene).WaitUntil(() => GateControll.GetInstance() is { IsOpen: true });
        Game.Wait(0.5f);
    }

    protected static PopUpManager Windows => PopUpManager.Instance!;

    protected static GamePlayUI Hud => Scene.Find<GamePlayUI>()!;

    protected static Player Pomi => Scene.Find<Player>()!;

    protected static GameDataController Data => GameDataController.Instance;

    protected static bool IsDimmed => Scene.Find<BlackScreen>()!.Screen.IsActive;

    protected HeadlessGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Waits for a window to finish opening or closing.</summary>
    protected void Settle() => Game.Wait(ScreenExtensions.WindowSeconds);

    /// <summary>Walks her onto the checkpoint and on, and kills her there.</summary>
    protected void DiePastTheCheckpoint()
    {
        // The checkpoint is 8 columns to her right. She has to reach it before she dies, or there
        // would be nothing to return to.
        Game.Hold(KeyboardKey.Right, 2);
        Pomi.KillPlayer(GameGlobalData.DEAD_TYPE_SIMPLE);
    }
}

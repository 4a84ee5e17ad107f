namespace Pomi.Tools;

/// <summary>Some minutes of random play from one scene, all decided by a seed, and then the way back to the map.</summary>
public sealed class SoakRun
{
    private const float PlaySeconds = 120;
    private const float SecondsToGetBack = 180;

    private static readonly string[] Screens =
        [PomiGame.BootScene, SceneNames.MainMenu, SceneNames.LevelsMap, SceneNames.Customization, SceneNames.AboutUs, SceneNames.Outro];

    /// <summary>What a player who wants the map would press.</summary>
    private static readonly string[] TowardsTheMap = ["ButtonMap", "ButtonPlay", "ButtonBack", "ButtonNext", "ButtonSkip", "ButtonOk"];

    private readonly SeededRandom chance;
    private readonly HeadlessGame game;
    private readonly Monkey monkey;

    private SoakRun(SeededRandom chance, HeadlessGame game) => (this.chance, this.game, monkey) = (chance, game, new Monkey(game, chance));

    /// <summary>Successive seeds begin in each of these in turn.</summary>
    public static IReadOnlyList<string> FirstScenes => [.. Screens, .. LevelNames.All];

    /// <summary>The seconds that were played, and what went wrong, if anything did.</summary>
    public static (float Seconds, string? Fault) Play(int seed)
    {
        var chance = new SeededRandom(seed);
        var scene = FirstScenes[seed % FirstScenes.Count];
        using var game = new FlakyServices(chance, failureRate: chance.Pick([0, 0.3f, 1])).NewGame(seed);
        try
        {
            new SoakRun(chance, game).PlayFrom(scene);
            return (Clock.RealTime, null);
        }
        catch (Exception fault) when (fault is InvalidOperationException or AssetException)
        {
            return (Clock.RealTime, $"seed {seed}, frame {Clock.Frame}, in {Scene.Name}: {fault.InnerException ?? (object)fault.Message}");
        }
    }

    private void PlayFrom(string scene)
    {
        game.Stepped += new Invariants(game).Check;
        game.Start(scene);
        if (scene != PomiGame.BootScene && chance.Value() < 0.7f) Endow();

        var stray = 0f;
        while (Clock.RealTime < PlaySeconds)
        {
            // Chance alone never gets far into a level, so now and then the route takes her some of the way: not while
            // she is away, in a portal or not yet there.
            if (Clock.RealTime >= stray && LevelNames.WithRoutes.Contains(Scene.Name) && GameManager.Instance is { CurrentCheckPoint: null }
                && Scene.Find<Player>() is not null)
            {
                FollowRoute(chance.Range(0, 60 * Clock.FramesPerSecond));
                stray = Clock.RealTime + 30;
            }

            monkey.Act();
        }

        GetBackToTheMap();
    }

    /// <summary>Gives the player something to spend.</summary>
    private void Endow()
    {
        GameDataController.Instance!.AddCurrentCoins(chance.Range(1, 3000));
        GameDataController.Instance.AddCurrentCrystals(chance.Range(1, 200));
        game.WithSave();
    }

    private void FollowRoute(int frames)
    {
        var (run, manager, until) = (new RouteRun(game), GameManager.Instance, Clock.Frame + frames);
        try
        {
            game.Engine.Input.Push(InputEvent.FocusLost);
            run.PlayUntil(() => Clock.Frame >= until || !manager.Exists() || manager.IsLevelFinished);
        }
        catch (RouteFailure)
        {
            // The route was written for an untouched level.
        }
    }

    private void GetBackToTheMap()
    {
        game.Engine.Input.Push(InputEvent.FocusLost);
        var deadline = Clock.RealTime + SecondsToGetBack;
        while (Scene.Name != SceneNames.LevelsMap)
        {
            if (Clock.RealTime > deadline)
            {
                throw new InvalidOperationException(
                    $"no control leads back to the map; within reach: {string.Join(", ", Monkey.Controls(game).Select(control => control.Name))}");
            }

            var likely = TowardsTheMap.Select(game.Reachable).FirstOrDefault(point => point is not null);
            if (likely is { } point && chance.Value() < 0.7f) game.Click(point);
            else if (chance.Value() < 0.3f) game.Hold(KeyboardKey.Escape);
            else monkey.ClickAnyControl();
            game.Wait(1);
        }
    }
}

namespace Pomi.Tests;

/// <summary>A small level, opened and ready to be played with the keys.</summary>
internal sealed class Playtest : IDisposable
{
    /// <param name="map">The level's map; row 0 is its last line.</param>
    /// <param name="legend">Entries such as <c>o: crate</c>, separated by commas.</param>
    /// <param name="name">The level's scene.</param>
    /// <param name="game">A game that is set up but not started.</param>
    /// <param name="more">Further lines of the level file.</param>
    public Playtest(
        string map, string legend = "", string name = "Level_7", HeadlessGame? game = null, string more = "")
    {
        var rows = string.Join('\n', map.Split('\n').Select(row => "  " + row));
        Game = (game ?? new HeadlessGame()).StartLevel($"map: |\n{rows}\nlegend: {{ {legend} }}\n{more}", name);
        WaitForCurtain();
        Game.WithSave();
    }

    public HeadlessGame Game { get; }

    public Player Her => Scene.Find<Player>(includeInactive: true)!;

    public Vector2 At => Her.Transform.Position;

    public void WaitForCurtain() =>
        Game.WaitUntil(() => Scene.Find<GateControll>(includeInactive: true) is { IsOpen: true });

    /// <summary>Switches on a booster of the level's offer, and closes the frame that sells them.</summary>
    public void Boost(int booster)
    {
        BoostersManager.Instance!.SetActiveBooster(booster);
        CloseBoosters();
    }

    /// <summary>Waits for the boosters frame, and closes it and its explanation.</summary>
    public void CloseBoosters()
    {
        var frame = PopUpManager.Instance!.PopUpBoosters!;
        Game.WaitUntil(() => frame.IsActive);
        Game.WaitUntil(() =>
        {
            Interruptions.Dismiss(Game);
            return !frame.Object.IsActive && !Interruptions.AreOpen;
        });
        Game.Wait(ScreenExtensions.WindowSeconds);
    }

    /// <summary>Waits out a change of scene, closing any advertisement on the way.</summary>
    public void WaitForNextScene()
    {
        var old = GameManager.Instance;
        Game.WaitUntil(() =>
        {
            if (Scene.Find("HouseAd") is not null) Game.Hold(KeyboardKey.Escape);
            return !old.Exists();
        });
    }

    public void WaitForResult(bool won)
    {
        var window = PopUpManager.Instance!.PopUpFinish!;
        Game.WaitUntil(() => window.IsActive);
        var title = GameTexts.Get(won ? "levelWin" : "levelLose");
        Assert.Contains(window.Object.GetAllInChildren<Label>(), label => label.Text == title);
    }

    /// <summary>Holds the keys for a while, lets go of them, and tells what each frame showed.</summary>
    public List<Moment> Hold(float seconds, params KeyboardKey[] keys)
    {
        List<Moment> seen = [];
        Array.ForEach(keys, Game.Press);
        while (seen.Count < seconds * Clock.FramesPerSecond)
        {
            Game.Step();
            seen.Add(new Moment(At, Her.State, Camera.Main!.Transform.Position));
        }

        Array.ForEach(keys, Game.Release);
        return seen;
    }

    /// <summary>Holds a key until something has come true.</summary>
    public void HoldUntil(KeyboardKey key, Func<bool> condition)
    {
        Game.Press(key);
        Game.WaitUntil(condition);
        Game.Release(key);
        Game.Step();
    }

    /// <summary>Plays steps as a level's route has them.</summary>
    public void Play(string steps) => new RouteRun(Game, steps: steps).PlaySteps();

    public void Dispose() => Game.Dispose();

    /// <summary>Where she and the camera were in one frame, and what she was doing.</summary>
    public readonly record struct Moment(Vector2 At, Player.CharState State, Vector2 Camera);
}

namespace Pomi.Tests;

/// <summary>
/// A small level for trying out elements. Four columns are put in front of the map: the heroine, bombs, stars and a
/// checkpoint. She has walked through them and stands in column 3, so the map's first column is column 4.
/// </summary>
internal sealed class Yard : IDisposable
{
    /// <param name="map">The rows above the ground, top first, separated by "|". The ground is row 0.</param>
    /// <param name="legend">Entries such as <c>x: crate</c>, separated by commas.</param>
    public Yard(string map, string legend = "")
    {
        Game = new HeadlessGame().StartLevel(LevelText(map, legend));
        Play("go C, wait 0.5");
    }

    public HeadlessGame Game { get; }

    public Player Her => Scene.Find<Player>(includeInactive: true)!;

    public int Coins => GameDataController.Instance.CoinsCollected;

    public SceneObject this[char letter] => Game.Thing(letter);

    /// <summary>
    /// Short rows are filled with air, and there is room above and beyond. "_" in the last row digs a pit.
    /// </summary>
    public static string LevelText(string map, string legend)
    {
        const int Headroom = 10;
        var rows = map.Split('|');
        var width = rows.Max(row => row.Length) + 6;
        var floor = rows[^1].PadRight(width, '.');
        string[] lines =
        [
            .. Enumerable.Repeat("", Headroom).Concat(rows[..^1]).Select(row => "...." + row.PadRight(width, '.')),
            "PbnC" + floor.Replace('_', '.'),
            "####" + string.Concat(floor.Select(letter => letter == '_' ? '.' : '#')),
        ];
        return $"map: |\n  {string.Join("\n  ", lines)}\nlegend: {{ {legend} }}\n";
    }

    public Vector2 At(char letter) => this[letter].Transform.Position;

    /// <summary>Plays steps as a level's route is written.</summary>
    /// <exception cref="RouteFailure">She died, or a step did not come to its end.</exception>
    public void Play(string steps) => new RouteRun(Game, steps: steps).PlaySteps();

    public void PlayToDeath(string steps) =>
        Assert.Contains("she died", Assert.Throws<RouteFailure>(() => Play(steps)).Message);

    public void ReturnToCheckpoint()
    {
        GameManager.Instance!.RestartHero();
        Game.Wait(0.5f);
    }

    public void Dispose() => Game.Dispose();
}

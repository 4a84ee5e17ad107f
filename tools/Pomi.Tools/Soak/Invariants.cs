namespace Pomi.Tools;

/// <summary>What holds in every frame, whatever the player does.</summary>
public sealed class Invariants(HeadlessGame game)
{
    /// <summary>A squeeze or a portal may put her into the ground for a moment; the physics then has this long.</summary>
    private const int FramesToComeOut = 30;

    /// <summary>The costly checks are made this often, in frames.</summary>
    private const int Interval = 30;

    /// <summary>How far beyond the map she can be alive: the fall zone below it, the headroom above.</summary>
    private const float Outskirts = 12;

    private int framesInGround;

    /// <exception cref="InvalidOperationException">One of them does not hold.</exception>
    public void Check()
    {
        if (GameDataController.Instance is { } data)
        {
            int least = Math.Min(Math.Min(data.CurrentCoins, data.CurrentCrystals), Math.Min(data.BombsCount, data.ProjectilesCount));
            if (least < 0) Fail("a balance is negative");
        }

        if (Scene.Find<Player>() is { IsDead: false, IsCantMove: false } heroine) CheckHeroine(heroine.Transform.Position);
        else framesInGround = 0;

        if (Clock.Frame % Interval != 0) return;

        game.Engine.Draw();
        var lost = Scene.FindAll<Component>().Find(component => !float.IsFinite(component.Transform.Position.LengthSquared()));
        if (lost is not null) Fail($"{lost} has no finite position");
    }

    private static void Fail(string what) => throw new InvalidOperationException(what);

    private void CheckHeroine(Vector2 feet)
    {
        var level = game.Level.File;
        if (!level.Map.Area.Grown(Outskirts).Contains(feet)) Fail($"she is alive outside the world, at {feet}");

        var isInGround = level.Terrain[Cell.At(feet + new Vector2(0, 0.8f))] == Tile.Solid;
        framesInGround = isInGround ? framesInGround + 1 : 0;
        if (framesInGround > FramesToComeOut) Fail($"she is inside the ground, at {feet}");
    }
}

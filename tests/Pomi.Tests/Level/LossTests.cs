/*
 * Plays deaths and returns to the checkpoint in a running level, and checks what a return
 * restores, what it takes away and what it cancels. A test opens its own Playtest, on Yard, on a
 * small map of its own or on one of Peril's levels, and brings her to the wanted moment with keys
 * or a direct call. As a rule it then clicks ButtonCheckPoint and reads the outcome from the
 * player, the scene and the shared GameDataController.
 */
using static Pomi.Data.GameGlobalData;
using static Pomi.Level.Player;
using static Pomi.Platform.Input.KeyboardKey;

namespace Pomi.Tests;

/// <summary>Dying, and coming back at a checkpoint.</summary>
public sealed class LossTests
{
    /// <summary>
    /// Columns count from 0: she starts at 1, b lies at 3, the checkpoint at 5, and $, n, * and J
    /// stand at 8 to 11. The positions that the tests wait for, such as 6 and 13, depend on these
    /// columns.
    /// </summary>
    private const string Yard = """
        ..........................
        ..........................
        .P.b.C..$n*J..............
        ##########################
        """;

    private static GameDataController Data => GameDataController.Instance;

    [Theory]
    [InlineData(DEAD_TYPE_SIMPLE, "flower", CharState.DieHead, false)]
    [InlineData(DEAD_TYPE_EXPLODED, "mine", CharState.InFire, true)]
    [InlineData(DEAD_TYPE_FALL_DOWN, "mark", CharState.FallDown, false)]
    [InlineData(DEAD_TYPE_BY_BIG_OBJECT, "bigStone", CharState.DieHead, false)]
    [InlineData(DEAD_TYPE_FALL_DOWN_ABYSS, "mark", CharState.FallDown, false)]
    [InlineData(DEAD_TYPE_IN_FIRE, "fire", CharState.Idle, true)]
    public void EachDeathLeadsToTheLostWindowAndFromThereBackToTheCheckpoint(
        int death, string hazard, CharState pose, bool slowsTime)
    {
        using var play = Peril.Level(death, hazard);
        Peril.Meet(play, death);
        play.Game.WaitUntil(() => play.Her.IsDead);

        Assert.Equal((pose, slowsTime), (play.Her.State, Clock.Scale < 1));
        play.WaitForResult(won: false);
        // A loss leaves no level record behind.
        Assert.Empty(Data.ListLevelsData);

        play.Game.Click("ButtonCheckPoint");
        play.Game.WaitUntil(() => !play.Her.IsCantMove);
        Assert.Equal(Peril.Checkpoint, play.At.X, 0.05f);
        Assert.Equal((false, 1f, CharState.Idle), (play.Her.IsDead, Clock.Scale, play.Her.State));
        // She stands at 4, so a quarter of a second must bring her below 3; a mere twitch does not
        // pass.
        play.Hold(0.25f, Left);
        Assert.True(play.At.X < Peril.Checkpoint - 1, "She does not answer the keys.");
    }

    [Fact]
    public void AReturnTakesBackAllThatSheGainedAndThrewAfterTheCheckpoint()
    {
        using var play = new Playtest(Yard);
        play.HoldUntil(Right, () => play.At.X > 13);
        play.Hold(0.1f, K);
        Assert.True(play.Her.IsJetPackExists);

        play.Game.Click("ButtonCheckPoint");
        play.Hold(2);

        Assert.Equal(
            (3, 0, 0, 0), (Data.BombsCount, Data.ProjectilesCount, Data.CoinsCollected, Data.BonusesCollected));
        // Only b, at column 3, was taken before the checkpoint at 5, so it alone stays gone; what
        // stood behind the checkpoint is back in its place.
        Assert.Equal([false, true, true, true, true], "b$n*J".Select(letter => play.Game.Thing(letter).IsActive));
        Assert.False(play.Game.Thing('b').Exists());
        Assert.False(play.Her.IsJetPackExists);
        Assert.Null(Scene.Find<Bomb>());
        Assert.Equal(2, Data.CurrentCheckpointsCount);
    }

    [Fact]
    public void AReturnGivesBackTheFuelThatSheHadAtTheCheckpoint()
    {
        using var play = new Playtest("""
            ..........
            .P.J..C...
            ##########
            """);
        var hud = Scene.Find<GamePlayUI>()!;
        play.HoldUntil(Right, () => play.Her.IsJetPackExists);
        play.Hold(0.2f, Space);
        play.Hold(3);
        play.HoldUntil(Right, () => play.At.X > 8);
        // No fuel is used between the wait above and this reading, so the number read beyond
        // column 8 is also the one she had at the checkpoint in column 6.
        var fuel = hud.GetJetPackGasCount();
        play.HoldUntil(Space, () => !play.Her.IsJetPackExists);

        play.Game.Click("ButtonCheckPoint");
        play.Game.Step();

        Assert.InRange(fuel, 90, 99);
        Assert.Equal((true, fuel), (play.Her.IsJetPackExists, hud.GetJetPackGasCount()));
        Assert.Null(Scene.Find<JetPackEmpty>());
    }

    [Fact]
    public void AReturnBeforeTheLostWindowCancelsItAndTheSlowMotion()
    {
        using var play = new Playtest(Yard);
        play.HoldUntil(Right, () => play.At.X > 6);
        play.Her.KillPlayer(DEAD_TYPE_EXPLODED);

        play.Game.Click("ButtonCheckPoint");
        // Four seconds without a key give a lost window that was still pending the time to show
        // itself.
        play.Hold(4);

        Assert.Equal((false, false, 1f), (play.Her.IsDead, PopUpManager.Instance!.IsPopUpExists, Clock.Scale));
    }

    [Fact]
    public void AReturnEndsACameraShowSoThatTheBinocularsWorkAgain()
    {
        using var play = new Playtest(Yard);
        var camera = Scene.Find<CameraController>()!;
        var usualSpeed = camera.Speed;
        play.HoldUntil(Right, () => play.At.X > 6);
        // With 30 seconds until its own end, the show cannot be over after the two seconds below
        // unless the return has ended it.
        camera.ShowTarget(play.Game.Thing('J').Transform, true, 0, timeToReturnOnHero: 30, newSpeed: 0.5f);

        play.Game.Click("ButtonCheckPoint");
        play.Hold(2);
        Assert.Equal((usualSpeed, play.Her.Transform), (camera.Speed, camera.Target));
        play.Game.Click("ButtonShowTarget");

        Assert.True(camera.FreeCameraMode);
    }

    [Fact]
    public void OneWhoDiesDuringACameraShowDoesNotWalkOnWhenItEnds()
    {
        using var play = new Playtest(Yard);
        Scene.Find<CameraController>()!.ShowTarget(play.Game.Thing('J').Transform, false, 0, 0.2f, 0);
        play.Her.KillPlayer(DEAD_TYPE_SIMPLE);

        // Each frame is compared with her starting column, 1, so even a short walk while Right is
        // held fails.
        Assert.All(play.Hold(1, Right), seen => Assert.Equal(1, seen.At.X));
    }
}

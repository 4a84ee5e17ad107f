/*
 * Checks that a booster bought for one kind of death brings her back to life, what it costs and
 * where it sets her down. A test opens a level with Offer, switches the booster on with Boost
 * before anything dangerous happens, and then lets her die, often by way of Peril. IsDead turning
 * true and then false again marks a rescue.
 */
using static Pomi.Data.GameGlobalData;
using static Pomi.Platform.Input.KeyboardKey;

namespace Pomi.Tests;

/// <summary>The boosters that save her from a death.</summary>
public sealed class RescueTests
{
    private const string Offer = "boosters: [boots, blastShield, helmet]";

    [Theory]
    [InlineData(DEAD_TYPE_EXPLODED, "mine", BOOSTER_FIRE_PROTECTION)]
    [InlineData(DEAD_TYPE_IN_FIRE, "fire", BOOSTER_FIRE_PROTECTION)]
    [InlineData(DEAD_TYPE_FALL_DOWN, "mark", BOOSTER_RESCUE_BOOTS)]
    [InlineData(DEAD_TYPE_FALL_DOWN_ABYSS, "mark", BOOSTER_RESCUE_BOOTS)]
    [InlineData(DEAD_TYPE_BY_BIG_OBJECT, "bigStone", BOOSTER_SHOCK_PROTECTION)]
    public void AProtectionSpendsOneUnitAndSheGoesOnFromSafeGround(int death, string hazard, int booster)
    {
        using var play = Peril.Level(death, hazard, Offer);
        play.Boost(booster);
        var height = play.At.Y;
        Peril.Meet(play, death);
        // Long enough for the death and the rescue to be over before the units are counted.
        play.Hold(7);

        Assert.Equal(2, BoostersManager.Instance!.GetBoosterOnLevelById(booster)!.Units);
        Assert.Equal((false, false), (play.Her.IsDead, GameManager.Instance!.IsLevelFinished));
        Assert.Equal(height, play.At.Y, 0.1f);
        play.HoldUntil(Left, () => play.At.X < 2);
    }

    [Fact]
    public void AFireThatSheIsStillInAfterHerRescueBurnsHerAgain()
    {
        // The fire covers nearly the whole floor, so she comes to herself still inside it.
        using var play = new Playtest("#....................#\n#.P..^^^^^^^^^^^^^^^.#\n######################", more: Offer);
        play.Boost(BOOSTER_FIRE_PROTECTION);
        play.HoldUntil(Right, () => play.Her.IsDead);
        play.Game.WaitUntil(() => !play.Her.IsDead);
        play.Hold(3);

        // One rescue leaves 2 units, as the test above shows; 1 means that a second has been spent
        // without her moving.
        Assert.Equal(1, BoostersManager.Instance!.GetBoosterOnLevelById(BOOSTER_FIRE_PROTECTION)!.Units);
    }

    [Fact]
    public void AProtectionThatIsBusyLetsHerDieRatherThanHang()
    {
        using var play = Peril.Level(DEAD_TYPE_EXPLODED, "mine", Offer);
        play.Boost(BOOSTER_FIRE_PROTECTION);
        // Busy for 30 seconds, the booster is still occupied when she meets the mine.
        BoostersManager.Instance!.AddBoosterBusy(BOOSTER_FIRE_PROTECTION, 30, null);
        Peril.Meet(play, DEAD_TYPE_EXPLODED);

        play.WaitForResult(won: false);
    }

    /// <summary>
    /// The bricks at columns 0 to 4 will all go. What remains decides the place: the block X at 10,
    /// else the checkpoint at 2, else her start at 1.
    /// </summary>
    [Theory]
    [InlineData(".P.........\nBBBBB.....X", 10)]
    [InlineData(".PC........\nBBBBB......", 2)]
    [InlineData(".P.........\nBBBBB......", 1)]
    public void WithHerLastGroundGoneTheBootsTakeHerToOtherGroundOrTheCheckpointOrTheStart(string map, float x)
    {
        using var play = new Playtest(map, more: Offer);
        play.Boost(BOOSTER_RESCUE_BOOTS);
        play.HoldUntil(Right, () => play.At.X > 3.5f);
        Scene.FindAll<BlockGround>().ForEach(brick => brick.DestroyLevelElement());

        play.Game.WaitUntil(() => play.Her.IsDead);
        play.Game.WaitUntil(() => !play.Her.IsDead);

        // Read at once after the rescue, because in the last two maps no block is left beneath
        // her.
        Assert.Equal(x, play.At.X, 0.01f);
        Assert.True(play.At.Y > 0.9f);
    }

    [Fact]
    public void ARescueThatComesAfterAReturnToTheCheckpointLeavesHerThere()
    {
        using var play = Peril.Level(DEAD_TYPE_FALL_DOWN_ABYSS, "mark", Offer);
        play.Boost(BOOSTER_RESCUE_BOOTS);
        Peril.Meet(play, DEAD_TYPE_FALL_DOWN_ABYSS);
        play.Game.WaitUntil(() => play.Her.IsDead);
        play.Game.Click("ButtonCheckPoint");

        // Looks at every frame, so a late rescue that moved her away even for a moment would show.
        Assert.All(play.Hold(3), seen => Assert.True(Vector2.Distance(new(Peril.Checkpoint, 1), seen.At) < 0.1f));
    }
}

/*
 * Checks which contacts and triggers are reported, to whom and how often. Witness components write
 * down enters and exits as text and count stays; a test steps the stage, causes a change and
 * compares those notes. News empties the notes, so a second call shows only what came after the
 * first. The table of ways to part two things drives both a test of solid contact and one of
 * triggers.
 */
namespace Pomi.Tests;

public sealed class TouchTests : PhysicsFixture
{
    /// <summary>
    /// The ways to end a touch by name; the thing handed over is the floor in one test and the
    /// crate in the other. The two entries that ignore a layer with itself or a pair expect a scene
    /// of two colliders, both on layer 0.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneObject>> Partings = new()
    {
        ["object off"] = thing => thing.SetActive(false),
        ["collider off"] = thing => thing.Require<Collider>().Enabled = false,
        ["removed"] = thing => thing.Remove(),
        ["moved away"] = thing => thing.Transform.Position += new Vector2(500, 0),
        ["layers ignored"] = _ => Collisions.IgnoreLayers(0, 0),
        ["moved to an ignored layer"] = thing =>
        {
            // The rule is set while the thing is still on layer 0, so it is the change of layer
            // that ends the touch.
            Collisions.IgnoreLayers(0, 5);
            thing.Layer = 5;
        },
        ["pair ignored"] = _ => Collisions.Ignore(Scene.FindAll<Collider>()[0], Scene.FindAll<Collider>()[1]),
    };

    public static TheoryData<string> WaysToPart => [.. Partings.Keys];

    [Fact]
    public void BothSidesLearnTheNormalAndTheSpeedOfTheImpact()
    {
        var floor = Floor().Add<Witness>();
        var crate = Crate(0, 2, new Body { GravityScale = 0, Velocity = new Vector2(0, -7) }).Object.Add<Witness>();
        Stage.Wait(1);

        // The normal points towards the one who is told: up for the crate, down for the floor.
        AssertNear(Vector2.UnitY, crate.FirstContact.Normal);
        // The velocity is the other's minus one's own, from before the impact: 0 - (-7) = 7 for
        // the crate and -7 for the floor.
        AssertNear(new Vector2(0, 7), crate.FirstContact.RelativeVelocity);
        AssertNear(-Vector2.UnitY, floor.FirstContact.Normal);
        AssertNear(new Vector2(0, -7), floor.FirstContact.RelativeVelocity);
        AssertNear(Vector2.Zero, floor.FirstContact.Point);
    }

    [Theory]
    [MemberData(nameof(WaysToPart))]
    public void ASleepingBodyHearsOfItsFloorGoingAndFalls(string way)
    {
        var floor = Floor();
        var crate = Crate(0, 0.5f);
        var witness = crate.Object.Add<Witness>();
        Stage.Wait(2);
        // The test means something only if the crate sleeps: it must be woken by what happens to
        // its floor.
        Assert.False(crate.IsAwake);

        Partings[way](floor);
        Stage.Wait(1);
        Assert.Equal("+floor -floor", witness.News());
        Assert.True(crate.Transform.Position.Y < -1);
    }

    [Theory]
    [MemberData(nameof(WaysToPart))]
    public void ATriggerReportsASleeperEveryStepUntilItGoes(string way)
    {
        var zone = Thing("zone", 0, 0, new CircleCollider { IsTrigger = true }).Add<Witness>();
        var crate = Crate(0, 0, new Body { GravityScale = 0 });
        // The first step reports the enter and the other 120 a stay each, even though the crate
        // lies still all along.
        Stage.Step(121);
        Assert.Equal(120, zone.Stays);

        Partings[way](crate.Object);
        Stage.Step(2);
        // There is exactly one exit, whichever way the crate went.
        Assert.Equal("+(crate) -(crate)", zone.News());
    }

    /// <summary>
    /// A touch is seen if at least one side is a trigger and the star's body is not static. Two
    /// solids with a kinematic star report nothing, and neither do two triggers with a static one.
    /// </summary>
    [Theory]
    [InlineData(BodyType.Kinematic, true, false, true)]
    [InlineData(BodyType.Kinematic, true, true, true)]
    [InlineData(BodyType.Kinematic, false, true, true)]
    [InlineData(BodyType.Dynamic, true, false, true)]
    [InlineData(BodyType.Kinematic, false, false, false)]
    [InlineData(BodyType.Static, true, true, false)]
    public void TriggersSeeAnythingThatMoves(BodyType type, bool isStarTrigger, bool isWallTrigger, bool isSeen)
    {
        var wall = Thing("wall", 3, 0, new BoxCollider { IsTrigger = isWallTrigger }).Add<Witness>();
        var star = Thing(
            "star", 0, 0, new Body { Type = type, GravityScale = 0 },
            new CircleCollider { Radius = 0.2f, IsTrigger = isStarTrigger }).Add<Witness>();
        for (var frame = 0; frame < 40; frame++)
        {
            // 40 strides of 0.17 make 6.8, which takes the star into the wall's span of 2.5 to 3.5
            // and well out again, so an exit is due as well.
            star.Transform.Position += new Vector2(0.17f, 0);
            Stage.Step();
        }

        Assert.Equal(isSeen ? ("+(star) -(star)", "+(wall) -(wall)") : ("", ""), (wall.News(), star.News()));
    }

    /// <summary>
    /// At speed 100 the bullet covers 1.67 a frame and passes from 3.33 to 5 over the wire at 4.05.
    /// Strides of 0.9 go from 3.6 to 4.5, also without overlapping it, yet both count as crossing.
    /// A stride of 10 is a jump in space and reports nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 0, "+(bullet) -(bullet)")]
    [InlineData(0, 0.9f, "+(bullet) -(bullet)")]
    [InlineData(0, 10, "")]
    public void AThinTriggerIsNotJumpedOverButAJumpInSpaceCrossesNothing(float speed, float stride, string expected)
    {
        var wire = Thing("wire", 4.05f, 0, new BoxCollider { IsTrigger = true, Size = new Vector2(0.05f, 4) })
            .Add<Witness>();
        var bullet = Thing(
            "bullet", 0, 0, new Body { GravityScale = 0, Velocity = new Vector2(speed, 0) },
            new CircleCollider { Radius = 0.1f });
        for (var frame = 0; frame < 10; frame++)
        {
            Stage.Step();
            bullet.Transform.Position += new Vector2(stride, 0);
        }

        Assert.Equal(expected, wire.News());
    }

    [Fact]
    public void ATriggerSwitchedBackOnReportsAgainAndHearsItsOwnExit()
    {
        var zone = Thing("zone", 0, 0, new BoxCollider { IsTrigger = true }).Add<Witness>();
        var crate = Crate(0, 0, new Body { GravityScale = 0 });
        Stage.Wait(1);
        // Off and on again with no frame between: the touch still ends and begins anew, instead of
        // passing unnoticed.
        zone.Object.SetActive(false);
        zone.Object.SetActive(true);
        Stage.Step();
        Assert.Equal("+(crate) -(crate) +(crate)", zone.News());
        Assert.True(zone.Require<Collider>().IsTouching(crate.Require<Collider>()));

        zone.Object.SetActive(false);
        Stage.Step();
        // The zone hears of the exit although it is itself switched off by then.
        Assert.Equal("-(crate)", zone.News());
    }

    [Fact]
    public void ReshapingARestingBodyIsNoNewContactButBecomingATriggerIs()
    {
        Floor();
        var crate = Crate(0, 0.5f);
        var witness = crate.Object.Add<Witness>();
        Stage.Wait(1);
        // Neither a new size nor a moment as a static body may end the contact, so the notes hold
        // a single enter.
        crate.Require<BoxCollider>().Size = new Vector2(2, 1);
        (crate.Type, crate.Type) = (BodyType.Static, BodyType.Dynamic);
        Stage.Wait(1);
        Assert.Equal("+floor", witness.News());

        crate.Require<Collider>().IsTrigger = true;
        Stage.Wait(1);
        // As a trigger the crate is no longer held: the solid contact ends, a trigger touch
        // begins, and it ends once the crate has fallen through the floor.
        Assert.Equal("-floor +(floor) -(floor)", witness.News());
    }

    /// <summary>
    /// The changes are made from within the report of a contact, on the very bodies that are
    /// touching.
    /// </summary>
    [Fact]
    public void ACallbackMayChangeAnything()
    {
        var floor = Floor();
        var crate = Crate(0, 1);
        Body? spawned = null;
        crate.Object.Add<Witness>().Entered = _ =>
        {
            spawned = Crate(5, 5);
            spawned.Object.Add(new FixedJoint { ConnectedBody = crate });
            crate.Type = BodyType.Static;
            crate.Require<BoxCollider>().Size *= 2;
            crate.Transform.Position = new Vector2(0, 5);
            floor.SetActive(false);
            // 0.9 from the middle is outside the old half width of 0.5 and inside the doubled one
            // of 1, so both the new size and the new place must already hold within the callback.
            Assert.Equal(crate.Object, Query.Point(new Vector2(0.9f, 5))?.Object);
        };
        Stage.Wait(2);
        // The joint was added while the crate was still about 4.5 lower, so the offset it keeps is
        // the one after the callback's changes. Without a joint the spawned crate would have
        // fallen.
        AssertNear(new Vector2(5, 5), spawned!.Transform.Position);
    }
}

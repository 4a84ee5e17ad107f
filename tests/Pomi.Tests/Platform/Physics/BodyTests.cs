/*
 * Checks how bodies answer to gravity, forces, constraints, parents and the time scale, and that
 * the simulation is repeatable and frugal. A test puts things on a stage through the fixture's
 * helpers, lets frames pass, then compares positions, velocities or the notes of a Witness. The
 * expected numbers rest on a frame of 1/60 s at normal speed and on a default box of 1 by 1, which
 * lies on the floor with its middle at height 0.5.
 */
namespace Pomi.Tests;

public sealed class BodyTests : PhysicsFixture
{
    /// <summary>
    /// The expected speed after half a second is -9.81 * scale / 2, with no mass in it: scale 3
    /// gives -14.715, and scale 0 must leave even a mass of 5 at rest.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(0, 5)]
    [InlineData(-10, 0.2f)]
    public void GravityIsScaledWhateverTheMass(float scale, float mass)
    {
        var body = Crate(0, 0, new Body { GravityScale = scale, Mass = mass });
        Stage.Wait(0.5f);
        AssertNear(new Vector2(0, -9.81f * scale / 2), body.Velocity);
    }

    [Fact]
    public void MassSurvivesEveryChangeAfterWhichTheLibraryDerivesItsOwn()
    {
        // Without gravity, the velocity measured below comes from the impulse and the force alone.
        var body = Crate(0, 0, new Body { Mass = 4, GravityScale = 0 });
        // The changes pile up on one body, so each is tested on top of those before it. The paired
        // assignments run left to right: the body really becomes static, or wholly frozen, before
        // it is set back.
        Action[] changes =
        [
            () => body.Constraints = BodyConstraints.FreezeRotation,
            () => body.Require<BoxCollider>().Size = new Vector2(3, 3),
            () => body.Transform.LocalScale = new Vector2(-2, 1),
            () => (body.Type, body.Type) = (BodyType.Static, BodyType.Dynamic),
            () => (body.Constraints, body.Constraints) = (BodyConstraints.FreezeAll, BodyConstraints.None),
            () => body.Require<Collider>().IsTrigger = true,
        ];
        foreach (var change in changes)
        {
            change();
            // Clears the velocity left by the round before, so that every round expects the same
            // result.
            body.Stop();
            body.AddImpulse(new Vector2(8, 0));
            body.AddForce(new Vector2(0, 240));
            Stage.Step();
            // With mass 4 the impulse gives 8 / 4 = 2 along x, and the force gives 240 / 4 / 60 =
            // 1 along y in one frame. A mass that had slipped to 1 would give (8, 4).
            AssertNear(new Vector2(2, 1), body.Velocity, 0.001f);
        }
    }

    /// <summary>
    /// The three flags say whether the crate moves along x, moves along y and turns. With FreezeX,
    /// for example, gravity and the blow still move it along y and the torque turns it.
    /// </summary>
    [Theory]
    [InlineData(BodyConstraints.FreezeAll, false, false, false)]
    [InlineData(BodyConstraints.FreezePosition, false, false, true)]
    [InlineData(BodyConstraints.FreezeX, false, true, true)]
    [InlineData(BodyConstraints.FreezeY | BodyConstraints.FreezeRotation, true, false, false)]
    public void FrozenAxesHoldAgainstGravityAndBlows(BodyConstraints frozen, bool movesX, bool movesY, bool turns)
    {
        var body = Crate(0, 0, new Body { Constraints = frozen });
        // The second crate starts with a gap of 0.2 between the faces, which speed 8 closes in
        // 0.025 s. It strikes 0.4 above the middle, so that the blow pushes and turns at once.
        Crate(-1.2f, 0.4f, new Body { Velocity = new Vector2(8, 0), Mass = 10 });
        body.AddTorque(1, ForceMode.Impulse);
        Stage.Wait(0.3f);
        var moved = Vector2.Abs(body.Transform.Position);
        // Position has a small allowance, but a frozen rotation must be exactly 0.
        Assert.Equal((movesX, movesY, turns), (moved.X > 1e-4f, moved.Y > 1e-4f, body.Transform.Rotation != 0));
    }

    /// <summary>
    /// Parent and child are both moved through their transforms while physics runs, which must not
    /// look like parting and touching again.
    /// </summary>
    [Fact]
    public void AWalkerRidesItsParentWithOneUnbrokenContact()
    {
        var platform = Thing(
            "platform", 0, -0.5f, new Body { Type = BodyType.Kinematic }, new BoxCollider { Size = new Vector2(9, 1) });
        var witness = new Witness();
        var walker = Thing(
            "walker", -3, 0.8f, witness, new CapsuleCollider { Size = new Vector2(0.7f, 1.6f) },
            new Body { Constraints = BodyConstraints.FreezeRotation, GravityScale = 3 }).Transform;
        // Lets the walker settle, so that its first contact is already made when the ride begins.
        Stage.Wait(2);
        for (var frame = 0; frame < 600; frame++)
        {
            // Detaching and attaching again in each frame must neither shift the walker nor break
            // its contact.
            walker.SetParent(null);
            walker.SetParent(platform.Transform);
            // The platform sinks by 0.1 a frame for 300 frames, then rises as fast. The walker has
            // to be carried along, since gravity alone would not keep it on a floor that drops
            // away so quickly.
            platform.Transform.Position += new Vector2(0.05f, frame < 300 ? -0.1f : 0.1f);
            walker.Position += new Vector2(0.01f, 0);
            Stage.Step();
        }

        // 600 steps of 0.01 take the walker from -3 to 3 relative to the platform. Its height
        // stays 0.8 - (-0.5) = 1.3.
        AssertNear(new Vector2(3, 1.3f), walker.LocalPosition);
        Assert.Equal("+platform", witness.News());
    }

    [Fact]
    public void AFallingParentTakesAlongItsKinematicChildButNotItsDynamicOne()
    {
        // Gravity scale 0 means that this child could only fall by being dragged along by its
        // parent.
        var floating = Crate(5, 0, new Body { GravityScale = 0 });
        var parent = Crate(0, 0);
        var stuck = Crate(-5, 0, new Body { Type = BodyType.Kinematic });
        floating.Transform.SetParent(parent.Transform);
        stuck.Transform.SetParent(parent.Transform);
        Stage.Wait(1);

        AssertNear(new Vector2(5, 0), floating.Transform.Position, 0.001f);
        // Asking the query for the child, 5 to the left of the fallen parent, shows that its
        // collider has come along and not just its transform.
        Assert.Equal(stuck.Object, Query.Point(parent.Transform.Position - new Vector2(5, 0))?.Object);
    }

    /// <summary>
    /// The table has a body but no collider of its own; the box on its child is what holds it up.
    /// </summary>
    [Fact]
    public void CollidersBelowABodyAreItsShapeAndReportToIt()
    {
        Floor();
        var witness = new Witness();
        var table = Thing("table", 0, 3, witness, new Body { Constraints = BodyConstraints.FreezeRotation });
        var leg = table.Child("leg", new Vector2(0, -1)).Add(new BoxCollider());
        Stage.Wait(2);
        // The leg's middle rests at 0.5 and the table is 1 above it, hence 1.5.
        AssertNear(new Vector2(0, 1.5f), table.Transform.Position);

        // Once detached, the leg belongs to no body and stays behind, while the table has lost its
        // only shape and falls through the floor.
        leg.Transform.SetParent(null);
        Stage.Wait(1);
        Assert.Null(leg.Body);
        Assert.True(table.Transform.Position.Y < 0);
        // The witness sits on the table, so the leg's contacts are reported to the object that has
        // the body.
        Assert.Equal("+floor -floor", witness.News());
    }

    [Fact]
    public void ABoxSlidesOverTheSeamsOfATiledFloor()
    {
        // Neighbouring tiles share an edge at every whole step. Without friction on them, a loss
        // of speed would come from catching on those edges.
        for (var x = 0; x < 60; x++) Thing("tile", x, -0.5f, new BoxCollider { Friction = 0 });
        var box = Crate(0, 0.5f, new Body { Constraints = BodyConstraints.FreezeRotation, GravityScale = 3 });
        Stage.Wait(0.2f);
        box.Velocity = new Vector2(4, 0);
        // At speed 4 the box crosses about 40 seams and is still on the row of 60 tiles at the
        // end.
        Stage.Wait(10);
        Assert.InRange(box.Velocity.X, 3.8f, 4.01f);
    }

    [Fact]
    public void AFastBodyNeitherPassesThroughNorSinksIntoAThinFloor()
    {
        Thing("plank", 0, -0.05f, new BoxCollider { Size = new Vector2(9, 0.1f) });
        // At 80 a second the ball covers 1.33 in a frame, over ten times the plank's thickness of
        // 0.1, so checking overlaps at the end of each frame would miss it.
        var ball = Thing("ball", 0, 9, new Body { Velocity = new(0, -80) }, new CircleCollider { Radius = 0.2f });
        for (var frame = 0; frame < 30; frame++)
        {
            Stage.Step();
            // The ball rests with its middle at 0.2, its radius; 0.17 lets it sink by 0.03 at
            // most, and that in every frame, including the one of the impact.
            Assert.True(ball.Transform.Position.Y > 0.17f);
        }
    }

    [Fact]
    public void SlowMotionMovesALittleEveryFrameAndAPauseNotAtAll()
    {
        var body = Crate(0, 0, new Body { GravityScale = 0, Velocity = new Vector2(6, 0) });
        Clock.Scale = 0.1f;
        Stage.Step();
        // One frame at a tenth of the speed moves it 6 * 0.1 / 60 = 0.01, so slow motion shortens
        // the step instead of skipping frames.
        Assert.Equal(0.01f, body.Transform.Position.X, 4);
        Clock.Scale = 0;
        Stage.Step(10);
        Assert.Equal(0.01f, body.Transform.Position.X, 4);
    }

    /// <summary>
    /// Compares exact positions, so any dependence on thread timing or on what a stage has played
    /// before shows up.
    /// </summary>
    [Fact]
    public void RunsOnSeveralThreadsAndAfterOtherScenesAllGiveTheSameHeap()
    {
        static Vector2[] Heap(int timesPlayed)
        {
            using var stage = new Stage();
            Vector2[] result = [];
            for (var time = 0; time < timesPlayed; time++)
            {
                var floor = Floor();
                // Rows of five, each crate a little further right than the last, make a heap that
                // topples. Crate 7, for example, starts at x = 2 + 0.49 and y = 1 + 1.3.
                var crates = Enumerable.Range(0, 60).Select(i => Crate(i % 5 + i * 0.07f, 1 + i / 5 * 1.3f)).ToList();
                stage.Wait(3);
                result = [.. crates.Select(crate => crate.Transform.Position)];
                crates.ForEach(crate => crate.Object.Remove());
                floor.Remove();
                // Removals take effect at the end of a frame, so this step empties the scene
                // before the next round builds its own.
                stage.Step();
            }

            return result;
        }

        var heaps = new Vector2[4][];
        // Threads 0 and 2 play the scene once, 1 and 3 play it twice and return the second heap.
        var threads = Enumerable.Range(0, 4).Select(i => new Thread(() => heaps[i] = Heap(1 + i % 2))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        Assert.All(heaps, heap => Assert.Equal(heaps[0], heap));
    }

    [Fact]
    public void WalkingPushingAndQueryingAllocateNothing()
    {
        Floor();
        // The walker stays inside this long trigger, so reporting a stay is part of what is
        // measured; the witness merely counts stays, without making strings.
        Thing("zone", 0, 1, new BoxCollider { IsTrigger = true, Size = new Vector2(200, 1) }, new Witness());
        var lift = Thing("lift", -20, 0.5f, new BoxCollider()).Transform;
        var walker = Thing(
            "walker", 0, 0.5f, new Body { Constraints = BodyConstraints.FreezeRotation }, new CapsuleCollider(),
            new Witness()).Transform;
        Crate(1, 0.5f);
        // One list serves all frames, so that the caller adds no allocation of its own.
        List<Collider> found = [];
        Allocations.AssertNonePerFrame(() =>
        {
            walker.Position += new Vector2(0.05f, 0);
            lift.Position += new Vector2(0, 0.05f);
            Query.Area(walker.Position, walker.Position - Vector2.One, found);
            Query.Ray(walker.Position, -Vector2.UnitY, 2);
            Stage.Engine.Step();
        });
    }
}

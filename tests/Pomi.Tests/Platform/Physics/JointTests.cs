/*
 * Checks joints under load, when their partner goes and returns, after being switched off, and as
 * the wheels of a vehicle. Each test builds its joined bodies first, since a joint refers to a
 * partner that already exists, then steps the stage and watches where they go. The fixture
 * supplies the stage, the unit crates and the floor.
 */
namespace Pomi.Tests;

public sealed class JointTests : PhysicsFixture
{
    [Theory]
    [InlineData(10)]
    [InlineData(200)]
    public void ALimitedChainDoesNotStretchUnderAHeavyLoad(float load)
    {
        // Null for the first link, which thus hangs from the world; every later link hangs from
        // the one before.
        Body? above = null;
        for (var link = 1; link <= 20; link++)
        {
            // The anchor lies 0.25 above the link, exactly where the previous link is, or at the
            // origin for the first.
            var hinge = new HingeJoint { ConnectedBody = above, Anchor = new Vector2(0, 0.25f) };
            // Links weigh 1 except the last, which carries the load, up to 200 times as heavy as
            // the link that holds it.
            above = Thing("link", 0, link * -0.25f, new Body { Mass = link < 20 ? 1 : load }, hinge).Require<Body>();
        }

        // 20 links of 0.25 make a chain of 5, which is the limit given to the last link.
        above!.Object.Add(new RopeLimit { Length = 5 });
        above.Velocity = new Vector2(3, 0);
        for (var frame = 0; frame < 600; frame++)
        {
            Stage.Step();
            // Checked in each frame of a ten-second swing: at most 1 % of stretch, while the lower
            // bound leaves room for the chain to bend.
            Assert.InRange(above.Transform.Position.Length(), 4.5f, 5.05f);
        }
    }

    [Fact]
    public void AJointLetsGoWithItsPartnerAndHoldsAsBeforeWhenThatReturns()
    {
        var post = Crate(0, 0, new Body { Type = BodyType.Static });
        var sign = Crate(2, 0);
        var joint = sign.Object.Add(new FixedJoint { ConnectedBody = post });
        Stage.Wait(1);
        post.Object.SetActive(false);
        Stage.Wait(0.3f);
        // Free fall over 0.3 s is about 0.44, so -0.3 shows that the joint has let go.
        Assert.True(sign.Transform.Position.Y < -0.3f);

        post.Object.SetActive(true);
        Stage.Wait(1);
        // The sign returns to its first offset of 2, not to the one it had when the post came
        // back.
        AssertNear(new Vector2(2, 0), sign.Transform.Position);

        post.Object.Remove();
        Stage.Step();
        // The partner is already gone here, and removing the joint after it must still work.
        joint.RemoveComponent();
        Stage.Wait(1);
        Assert.True(sign.Transform.Position.Y < -3);
    }

    [Fact]
    public void JoinedBodiesCollideAgainOnceFreed()
    {
        var shelf = Crate(0, 0, new Body { Type = BodyType.Static });
        // Starts 0.02 above touching, so once freed it has to land on the shelf instead of falling
        // through it.
        var crate = Crate(0, 1.02f);
        var joint = crate.Object.Add(new FixedJoint { ConnectedBody = shelf });
        Stage.Wait(1);
        joint.Enabled = false;
        for (var frame = 0; frame < 60; frame++)
        {
            Stage.Step();
            Assert.True(crate.Transform.Position.Y > 0.99f);
        }
    }

    [Fact]
    public void WheelsCarryAChassisAndTorqueRollsIt()
    {
        Floor();
        var chassis = Thing("chassis", 0, 1, new Body(), new BoxCollider { Size = new(3, 0.4f) }).Require<Body>();
        Body Wheel(float x) => Thing(
            "wheel", x, 0.5f, new Body(), new CircleCollider(), new WheelJoint { ConnectedBody = chassis })
            .Require<Body>();
        // Only the left wheel is driven; the right one just carries.
        var (driven, _) = (Wheel(-1), Wheel(1));
        for (var frame = 0; frame < 120; frame++)
        {
            // A torque lasts for one step, so it is given anew each frame. Negative turns
            // clockwise, which rolls the vehicle towards positive x.
            driven.AddTorque(-2);
            Stage.Step();
        }

        Assert.InRange(chassis.Transform.Position.X, 1.5f, 2.5f);
        Assert.Equal(1, chassis.Transform.Position.Y, 0.04f);
    }
}

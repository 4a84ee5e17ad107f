using Library = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Pomi.Platform.Physics;

/// <summary>Goes on a wheel: it spins freely, sprung along the up axis of the connected body.</summary>
public sealed class WheelJoint : Joint
{
    /// <summary>The stiffness of the spring, in swings per second.</summary>
    public float Frequency { get; set => Change(ref field, value); } = 12;

    /// <summary>From 0 (swings for ever) to 1 (just does not overshoot).</summary>
    public float Damping { get; set => Change(ref field, value); } = 0.9f;

    private protected override Library.Joint Create(JointEnds ends)
    {
        var up = ends.Other.GetWorldVector(Vector2.UnitY.ToLibrary());
        return new Library.WheelJoint(ends.Other, ends.Own, ends.OwnAnchor.ToLibrary(), up)
        {
            LocalAnchorA = ends.OtherAnchor.ToLibrary(),
            Frequency = Frequency,
            DampingRatio = Damping,
        };
    }
}

using Library = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Pomi.Platform.Physics;

/// <summary>Pins two bodies together at one point, about which they turn freely.</summary>
public sealed class HingeJoint : Joint
{
    private protected override Library.Joint Create(JointEnds ends) =>
        new Library.RevoluteJoint(ends.Other, ends.Own, ends.OtherAnchor.ToLibrary(), ends.OwnAnchor.ToLibrary());
}

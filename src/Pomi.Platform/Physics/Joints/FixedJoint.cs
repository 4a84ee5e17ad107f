using Library = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Pomi.Platform.Physics;

/// <summary>Makes two bodies move as one. Unlike the other joints it holds nothing without a connected body.</summary>
public sealed class FixedJoint : Joint
{
    private protected override Library.Joint? Create(JointEnds ends)
    {
        if (ConnectedBody is null) return null;

        // The library counts whole turns, which a body forgets while it is switched off.
        var angle = ends.Own.Rotation - ends.Other.Rotation;
        return new Library.WeldJoint(ends.Other, ends.Own, ends.OtherAnchor.ToLibrary(), ends.OwnAnchor.ToLibrary())
        {
            ReferenceAngle = angle + MathF.IEEERemainder(ends.Angle - angle, MathF.Tau),
        };
    }
}

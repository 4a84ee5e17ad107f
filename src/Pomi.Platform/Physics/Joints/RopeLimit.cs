using Library = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Pomi.Platform.Physics;

/// <summary>
/// Keeps two anchors from getting further apart than a length. A chain of hinges stretches under a heavy load, or
/// flies apart; one of these from end to end takes the weight off it.
/// </summary>
public sealed class RopeLimit : Joint
{
    public RopeLimit()
    {
        ConnectedAnchor = Vector2.Zero;
        CollidesWithConnected = true;
    }

    public float Length { get; set => Change(ref field, value); } = 1;

    private protected override Library.Joint Create(JointEnds ends) =>
        new Library.RopeJoint(ends.Other, ends.Own, ends.OtherAnchor.ToLibrary(), ends.OwnAnchor.ToLibrary())
        {
            MaxLength = Length,
        };
}

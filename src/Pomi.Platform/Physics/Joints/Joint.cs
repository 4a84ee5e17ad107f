using Aether = nkast.Aether.Physics2D.Dynamics;
using LibraryJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Pomi.Platform.Physics;

/// <summary>
/// Ties the <see cref="Body"/> on its object to another. It holds while it and both bodies are switched on, and
/// holds again as it did before when they come back. Changes take effect at the next physics step.
/// </summary>
public abstract class Joint : PhysicsComponent
{
    private LibraryJoint? link;
    private (Body? Body, Vector2 Anchor, float Angle)? measured;

    /// <summary>The body at this end, where that is not the one on the joint's own object.</summary>
    public Body? OwnBody { get; set => Change(ref field, value); }

    /// <summary>The body at the other end. Without one the joint holds on to the world.</summary>
    public Body? ConnectedBody { get; set => Change(ref field, value); }

    /// <summary>Where the joint sits, in its own body's space.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            if (field != value) measured = null;
            Change(ref field, value);
        }
    }

    /// <summary>
    /// Where it sits in the connected object's space, or in the world. Left empty, it is wherever <see cref="Anchor"/>
    /// lies when the joint first holds that body.
    /// </summary>
    public Vector2? ConnectedAnchor { get; set => Change(ref field, value); }

    /// <summary>Whether the two bodies still bump into each other.</summary>
    public bool CollidesWithConnected { get; set => Change(ref field, value); }

    private protected override void Enter() => World.Add(this);

    private protected override void Leave()
    {
        Unlink();
        World.Remove(this);
    }

    /// <summary>Makes the library's joint, unless there is one or an end is missing.</summary>
    internal void Link()
    {
        var other = ConnectedBody is null ? World.Ground : ConnectedBody.Rigid;
        if (link is not null || other is null) return;
        if ((OwnBody ?? Get<Body>()) is not { Rigid: { } own } ownBody || own == other) return;

        var anchor = ownBody.Transform.ToWorld(Anchor).ToLibrary();
        if (measured is not { } known || known.Body != ConnectedBody)
        {
            measured = known = (ConnectedBody, other.GetLocalPoint(anchor).ToGame(), own.Rotation - other.Rotation);
        }

        var otherAnchor = ConnectedAnchor is { } given
            ? other.GetLocalPoint((ConnectedBody?.Transform.ToWorld(given) ?? given).ToLibrary()).ToGame()
            : known.Anchor;
        link = Create(new JointEnds(other, otherAnchor, own, own.GetLocalPoint(anchor).ToGame(), known.Angle));
        if (link is null) return;

        link.Tag = this;
        link.CollideConnected = CollidesWithConnected;
        World.Library.Add(link);
        own.Awake = other.Awake = true;
    }

    internal void Unlink()
    {
        if (link is null) return;

        World.Library.Remove(link);

        // The library looks for contacts between the freed bodies only after one has moved some way.
        var broadPhase = World.Library.ContactManager.BroadPhase;
        foreach (var fixture in link.BodyB.FixtureList) broadPhase.TouchProxy(fixture.Proxies[0].ProxyId);
        link = null;
    }

    private protected abstract LibraryJoint? Create(JointEnds ends);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        if (!IsRunning) return;
        Unlink();
        World.MarkJointsChanged();
    }

    /// <summary>The two bodies, the anchor in the space of each, and the angle between them in radians.</summary>
    private protected readonly record struct JointEnds(
        Aether.Body Other, Vector2 OtherAnchor, Aether.Body Own, Vector2 OwnAnchor, float Angle);
}

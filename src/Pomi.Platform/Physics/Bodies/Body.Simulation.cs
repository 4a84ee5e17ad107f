using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Pomi.Platform.Physics;

// Keeps the library's body in step with the settings and with the transform.
public sealed partial class Body
{
    /// <summary>Inertia per mass of a body without a solid collider: that of a box one unit wide.</summary>
    private const float ShapelessInertia = 1f / 6;

    /// <summary>Re-parenting and nesting round a pose by less than this; such a change is not a move.</summary>
    private const float PoseTolerance = 2e-5f;

    /// <summary>Above this speed a free body is stopped at the moment of impact, so that it never sinks in.</summary>
    private const float SweepSpeed = 6;

    /// <summary>Sweeping ignores joints and tugs at them, so a jointed body is swept only against tunnelling.</summary>
    private const float JointedSweepSpeed = 20;

    private Vector2 agreedPosition;
    private float agreedAngle;
    private bool isMobile;
    private bool isMoved;
    private bool isDisplaced;

    /// <summary>The library's body, while this one is switched on.</summary>
    internal Aether.Body? Rigid { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    private Vector2 FreeAxes => new(
        (Constraints & BodyConstraints.FreezeX) == 0 ? 1 : 0,
        (Constraints & BodyConstraints.FreezeY) == 0 ? 1 : 0);

    protected override void OnCreate() => Transform.Moved += OnMoved;

    private protected override void Enter()
    {
        agreedPosition = Transform.Position;
        agreedAngle = float.DegreesToRadians(Transform.Rotation);
        Rigid = World.Library.CreateBody(agreedPosition.ToLibrary(), agreedAngle);
        Rigid.IgnoreCCD = true;
        World.MarkJointsChanged();
        ApplyType(Rigid);
        Velocity = startVelocity;
        AngularVelocity = startAngularVelocity;
        (startVelocity, startAngularVelocity) = (Vector2.Zero, 0);

        // Colliders that were here first now belong to this body.
        Transform.AnnounceNewParent();
    }

    private protected override void Leave()
    {
        while (Colliders.Count > 0) Colliders[^1].LoseBody();
        while (Rigid!.JointList is { } edge) ((Joint)edge.Joint.Tag).Unlink();
        World.Library.Remove(Rigid);
        SetMobile(false);
        Rigid = null;
    }

    private void OnMoved()
    {
        if (Rigid is null || World.BeingPlaced == this) return;

        // When physics moves a parent, a dynamic child has had its own step and must not be dragged on top of it.
        if (World.BeingPlaced is not null && Type == BodyType.Dynamic)
        {
            if (!isDisplaced) World.PlaceAgain(this);
            isDisplaced = true;
        }
        else if (!isMoved)
        {
            isMoved = true;
            World.MarkMoved(this);
        }
    }

    /// <summary>Takes the body to where the game has put its transform. Its contacts live on.</summary>
    internal void FollowTransform()
    {
        isMoved = false;
        if (Rigid is null) return;

        var position = Transform.Position;
        var turn = MathF.IEEERemainder(float.DegreesToRadians(Transform.Rotation) - agreedAngle, MathF.Tau);
        var isInPlace = Vector2.DistanceSquared(position, agreedPosition) < PoseTolerance * PoseTolerance;
        if (isInPlace && MathF.Abs(turn) < PoseTolerance) return;

        agreedPosition = position;
        if (MathF.Abs(turn) >= PoseTolerance) agreedAngle += turn;
        Rigid.MoveTo(agreedPosition, agreedAngle);
    }

    internal void BeforeStep(float seconds)
    {
        var rigid = Rigid!;
        if (Type != BodyType.Dynamic || !rigid.Awake) return;

        // The library's damping would also weaken this step's forces, and a balloon could not balance its load.
        if (LinearDrag > 0) rigid.LinearVelocity /= 1 + LinearDrag * seconds;
        if (rigid.IgnoreGravity)
        {
            var weight = PhysicsWorld.Gravity * GravityScale * Mass * FreeAxes;
            rigid.ApplyForce(weight.ToLibrary(), rigid.WorldCenter);
        }

        var limit = rigid.JointList is null ? SweepSpeed : JointedSweepSpeed;
        rigid.IsBullet = rigid.LinearVelocity.LengthSquared() > limit * limit;
        rigid.IgnoreCCD = !rigid.IsBullet;
    }

    /// <summary>Takes the transform to where the step has left the body.</summary>
    internal void PlaceTransform()
    {
        var rigid = Rigid!;
        var position = rigid.Position.ToGame();
        if (!isDisplaced && position == agreedPosition && rigid.Rotation == agreedAngle) return;

        // The library can lock both axes but not one, so a single frozen axis is put back after each step.
        if ((Constraints & BodyConstraints.FreezePosition) is BodyConstraints.FreezeX or BodyConstraints.FreezeY)
        {
            position = agreedPosition + (position - agreedPosition) * FreeAxes;
            var held = position.ToLibrary();
            rigid.SetTransformIgnoreContacts(ref held, rigid.Rotation);
            if (rigid.Awake) Velocity = Velocity;
        }

        (agreedPosition, agreedAngle, isDisplaced) = (position, rigid.Rotation, false);
        World.BeingPlaced = this;
        Transform.SetPose(position, float.RadiansToDegrees(MathF.IEEERemainder(agreedAngle, MathF.Tau)));
        World.BeingPlaced = null;
    }

    /// <summary>Hands the settings to the library, which derives a mass of its own whenever a shape changes.</summary>
    internal void ApplySettings()
    {
        if (Rigid is not { } rigid) return;

        rigid.AngularDamping = AngularDrag;
        rigid.IgnoreGravity = GravityScale != 1 || FreeAxes != Vector2.One;
        rigid.FixedRotation = (Constraints & BodyConstraints.FreezeRotation) != 0;
        if (Type != BodyType.Dynamic) return;

        var velocity = Velocity;
        rigid.ResetMassData();
        var inertiaPerMass = rigid.Inertia > 0 ? rigid.Inertia / rigid.Mass : ShapelessInertia;
        rigid.Mass = Mass;
        rigid.Inertia = inertiaPerMass * Mass;
        if (FreeAxes == Vector2.Zero) rigid.Mass = float.PositiveInfinity;
        Velocity = velocity;
        rigid.Awake = true;
    }

    private void ApplyType(Aether.Body rigid)
    {
        rigid.BodyType = Type switch
        {
            BodyType.Dynamic => Aether.BodyType.Dynamic,
            BodyType.Kinematic => Aether.BodyType.Kinematic,
            _ => Aether.BodyType.Static,
        };
        rigid.IsBullet = false;
        rigid.IgnoreCCD = true;
        ApplySettings();
        rigid.WakeNeighbours();
        SetMobile(Type != BodyType.Static);
        foreach (var collider in Colliders) collider.Stir();
    }

    private void SetMobile(bool value)
    {
        if (isMobile != value) World.SetMobile(this, value);
        isMobile = value;
    }
}

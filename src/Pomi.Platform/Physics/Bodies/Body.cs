using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Pomi.Platform.Physics;

/// <summary>
/// Lets physics move its object. The colliders on the object and below it, down to the next body, are its shape.
/// Every value can be changed at any time. A body that is switched off forgets its velocity.
/// </summary>
public sealed partial class Body : PhysicsComponent
{
    private Vector2 startVelocity;
    private float startAngularVelocity;

    public BodyType Type
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Rigid is not null) ApplyType(Rigid);
        }
    }

    /// <summary>The whole body's mass, whatever the size of its colliders.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Change(ref field, value);
        }
    } = 1;

    /// <summary>1 falls normally, 0 floats, below 0 rises.</summary>
    public float GravityScale { get; set => Change(ref field, value); } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float LinearDrag { get; set => Change(ref field, value); }

    /// <summary>The share of its spin that the body loses per second.</summary>
    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    public BodyConstraints Constraints { get; set => Change(ref field, value); }

    /// <summary>In units per second.</summary>
    public Vector2 Velocity
    {
        get => Rigid?.LinearVelocity.ToGame() ?? startVelocity;
        set
        {
            if (Rigid is null) startVelocity = value;
            else Rigid.LinearVelocity = (value * FreeAxes).ToLibrary();
        }
    }

    /// <summary>In degrees per second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => Rigid is null ? startAngularVelocity : float.RadiansToDegrees(Rigid.AngularVelocity);
        set
        {
            if (Rigid is null) startAngularVelocity = value;
            else if (!Rigid.FixedRotation) Rigid.AngularVelocity = float.DegreesToRadians(value);
        }
    }

    /// <summary>False once the body has come to rest, until something disturbs it.</summary>
    public bool IsAwake => Type != BodyType.Static && Rigid is { Awake: true };

    /// <summary>Pushes a dynamic body at its centre of mass.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (Pushable() is not { } rigid) return;
        if (mode == ForceMode.Impulse) rigid.ApplyLinearImpulse((force * FreeAxes).ToLibrary());
        else rigid.ApplyForce((force * FreeAxes).ToLibrary(), rigid.WorldCenter);
    }

    /// <summary>Pushes a dynamic body at a point of the world, which may also spin it.</summary>
    public void AddForceAt(Vector2 force, Vector2 point, ForceMode mode = ForceMode.Force)
    {
        if (Pushable() is not { } rigid) return;
        AddForce(force, mode);
        AddTorque(Hull.Cross(point - rigid.WorldCenter.ToGame(), force), mode);
    }

    /// <summary>Changes a dynamic body's velocity at once, by the impulse over its mass.</summary>
    public void AddImpulse(Vector2 impulse) => AddForce(impulse, ForceMode.Impulse);

    /// <summary>Spins a dynamic body, anticlockwise for a positive torque.</summary>
    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        if (Pushable() is not { } rigid) return;
        if (mode == ForceMode.Impulse) rigid.ApplyAngularImpulse(torque);
        else rigid.ApplyTorque(torque);
    }

    /// <summary>Ends all motion and spin.</summary>
    public void Stop()
    {
        Velocity = Vector2.Zero;
        AngularVelocity = 0;
    }

    private Aether.Body? Pushable()
    {
        if (Rigid is null || Type != BodyType.Dynamic) return null;

        // The inertia depends on colliders that may have changed in this very frame.
        World.CatchUp();
        return Rigid;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        ApplySettings();
    }
}

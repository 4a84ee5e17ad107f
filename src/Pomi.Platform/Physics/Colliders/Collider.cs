namespace Pomi.Platform.Physics;

/// <summary>
/// A shape that things bump into or, as a trigger, pass through while it reports them. It belongs to the nearest
/// <see cref="Physics.Body"/> on its object or above it; without one it is static. It follows its transform's scale.
/// </summary>
public abstract partial class Collider : PhysicsComponent
{
    /// <summary>Changing it ends whatever the collider touches; what it still overlaps is then reported anew.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;
            if (IsRunning) BreakTouches();
            Reshape(ref field, value);
        }
    }

    /// <summary>The shape's middle, in its object's own space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A contact uses the geometric mean of both sides, so 0 is slippery against anything.</summary>
    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>From 0 (none) to 1 (no energy lost). A contact uses the larger of both sides.</summary>
    public float Bounciness { get; set => Reshape(ref field, value); }

    /// <summary>The body that the collider is part of, if any, while it is switched on.</summary>
    public Body? Body
    {
        get
        {
            if (IsRunning) World.CatchUp();
            return Owner;
        }
    }

    /// <summary>The smallest upright box around the shape, in the world.</summary>
    public Rect Bounds => Outline.Bounds;

    /// <summary>Whether the last physics step found the two in contact, or one inside the other's trigger.</summary>
    public bool IsTouching(Collider other) => IsRunning && World.Touches.Find(this, other) is { IsTouching: true };

    /// <summary>Fills the list with what the collider presses against, as of the last step.</summary>
    public void GetContacts(List<Contact> contacts)
    {
        contacts.Clear();
        if (IsRunning) World.Touches.AddContactsOf(this, contacts);
    }

    /// <summary>Adds the shape, centred on the origin of <paramref name="frame"/>, to the outline.</summary>
    private protected abstract void Trace(Outline outline, in Matrix3x2 frame);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Rebuild();
    }
}

using LibraryContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Pomi.Platform.Physics;

/// <summary>Two colliders in contact, or one within the other's trigger. Reused once it has ended.</summary>
internal sealed class Touch
{
    private int serialA;
    private int serialB;
    private Vector2 point;
    private Vector2 normalOutOfA;
    private Vector2 velocityOfBFromA;

    public Collider A { get; private set; } = null!;

    public Collider B { get; private set; } = null!;

    /// <summary>The objects of the bodies that the two were part of when the touch began.</summary>
    public (SceneObject A, SceneObject B) Carriers { get; private set; }

    public (int, int) Key => (serialA, serialB);

    public bool IsTrigger { get; private set; }

    /// <summary>The library's contacts between the two; a capsule can have several.</summary>
    public List<LibraryContact> Contacts { get; } = new(1);

    public bool IsOverlapping { get; set; }

    /// <summary>Whether its beginning was reported. Until then it counts as touching, however brief.</summary>
    public bool IsAnnounced { get; set; }

    /// <summary>False once either side has been switched off or has changed between solid and trigger.</summary>
    public bool IsIntact => A.Serial == serialA && B.Serial == serialB;

    public bool IsTouching => IsIntact && (!IsAnnounced || IsOverlapping || Contacts.Count > 0);

    public static (int, int) KeyOf(Collider a, Collider b) =>
        (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));

    public void Begin(Collider a, Collider b)
    {
        (A, B) = a.Serial < b.Serial ? (a, b) : (b, a);
        (serialA, serialB) = (A.Serial, B.Serial);
        Carriers = (A.Carrier, B.Carrier);
        (IsTrigger, IsOverlapping, IsAnnounced) = (a.IsTrigger || b.IsTrigger, false, false);
        Contacts.Clear();
    }

    /// <summary>Reads point, normal and velocity off the library as they are at this moment.</summary>
    public void Measure()
    {
        if (Contacts.Count == 0) return;

        var contact = Contacts[0];
        contact.GetWorldManifold(out var normal, out var points);
        var sign = contact.FixtureA.Tag == A ? 1 : -1;
        point = (contact.Manifold.PointCount > 1 ? (points[0] + points[1]) / 2 : points[0]).ToGame();
        normalOutOfA = normal.ToGame() * sign;
        var velocity = contact.FixtureB.Body.LinearVelocity - contact.FixtureA.Body.LinearVelocity;
        velocityOfBFromA = velocity.ToGame() * sign;
    }

    public Contact SeenFrom(Collider own) => own == A
        ? new Contact(B, A, point, -normalOutOfA, velocityOfBFromA)
        : new Contact(A, B, point, normalOutOfA, -velocityOfBFromA);
}

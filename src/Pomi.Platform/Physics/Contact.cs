namespace Pomi.Platform.Physics;

/// <summary>A contact between two solid colliders, as one of them sees it.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Own">The collider on this side.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The unit vector out of the other's surface: up for something that stands on a floor.</param>
/// <param name="RelativeVelocity">The other's velocity less this side's; on entering, before the impact.</param>
public readonly record struct Contact(
    Collider Other, Collider Own, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    /// <summary>The object that was touched: that of the other collider's body, or else the collider's own.</summary>
    public SceneObject Object => Other.Carrier;

    /// <summary>How hard the two met, in units per second.</summary>
    public float RelativeSpeed => RelativeVelocity.Length();
}

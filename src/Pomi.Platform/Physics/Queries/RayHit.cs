namespace Pomi.Platform.Physics;

/// <summary>Where a ray met a collider. From inside, that is at distance 0 with the normal against the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;

    public Transform Transform => Collider.Transform;
}

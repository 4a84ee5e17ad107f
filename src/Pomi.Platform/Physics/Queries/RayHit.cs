namespace Pomi.Platform.Physics;

/// <summary>Where a ray met a collider. One that starts inside meets it at distance 0, its normal against the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;

    public Transform Transform => Collider.Transform;
}

/*
 * Shuttles the object in its parent's space between two points fixed in OnCreate, so a later
 * change of MoveDir or Distance has no effect.
 */
namespace Pomi.Elements;

/// <summary>The axis along which a <see cref="MoveYoyoObject"/> shuttles.</summary>
public enum MoveDir { Vertical, Horizontal }

/// <summary>Eases its object back and forth along one axis, from a random place on the way.</summary>
public sealed class MoveYoyoObject : Component
{
    private const float ArrivalDistanceSquared = 0.001f;

    private Vector2 startPoint;
    private Vector2 endPoint;
    private float progress;

    public MoveDir MoveDir { get; set; }

    public float Distance { get; set; } = 2;

    public float Speed { get; set; } = 0.5f;

    public bool IsActive { get; set; } = true;

    protected override void OnCreate()
    {
        startPoint = Transform.LocalPosition;
        endPoint = startPoint + (MoveDir == MoveDir.Vertical ? Vector2.UnitY : Vector2.UnitX) * Distance;
        Transform.LocalPosition = Maths.Lerp(startPoint, endPoint, Chance.Value);
    }

    protected override void OnFrame()
    {
        // At zero delta progress would stand still, yet the lerp would go on closing that share of
        // the gap, and the object would creep.
        if (!IsActive || Clock.Delta == 0) return;

        // A share of the gap that is left, not of the whole way: at speed 0.5 and frames of 0.02
        // s, it closes 1%, then 2%, then 3% of what remains.
        progress += Clock.Delta * Speed;
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, endPoint, progress);
        if (Vector2.DistanceSquared(Transform.LocalPosition, endPoint) >= ArrivalDistanceSquared) return;
        (startPoint, endPoint, progress) = (endPoint, startPoint, 0);
    }
}

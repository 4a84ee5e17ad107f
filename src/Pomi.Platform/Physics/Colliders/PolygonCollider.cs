namespace Pomi.Platform.Physics;

/// <summary>A convex polygon. A hollow shape is made of several colliders.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)];

    /// <summary>The corners in order, either way round.</summary>
    /// <exception cref="ArgumentException">They are fewer than three, or not convex.</exception>
    public IReadOnlyList<Vector2> Points
    {
        get => corners;
        set => Reshape(ref corners, Anticlockwise([.. value]));
    }

    private protected override void Trace(Outline outline, in Matrix3x2 frame) => outline.AddPolygon(corners, frame);

    private static Vector2[] Anticlockwise(Vector2[] points)
    {
        bool turnsLeft = false, turnsRight = false;
        for (var i = 0; i < points.Length; i++)
        {
            var corner = points[(i + 1) % points.Length];
            var turn = Hull.Cross(corner - points[i], points[(i + 2) % points.Length] - corner);
            turnsLeft |= turn > 0;
            turnsRight |= turn < 0;
        }

        if (turnsLeft == turnsRight) throw new ArgumentException("A polygon collider must be convex and have an area.");
        if (turnsRight) Array.Reverse(points);
        return points;
    }
}

namespace Pomi.Platform.Physics;

/// <summary>
/// A convex solid: a circle (one point and a radius) or a polygon (its corners, anticlockwise, and no radius).
/// The library's own overlap test allocates and its rays miss the shape they start in, hence these.
/// </summary>
internal readonly ref struct Hull(ReadOnlySpan<Vector2> points, float radius = 0)
{
    public ReadOnlySpan<Vector2> Points { get; } = points;

    public float Radius { get; } = radius;

    public bool IsCircle => Points.Length == 1;

    public Rect Bounds
    {
        get
        {
            Vector2 min = Points[0], max = min;
            foreach (var point in Points[1..])
            {
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }

            return new Rect(min - new Vector2(Radius), max + new Vector2(Radius));
        }
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Whether the two share a point once the other is moved by <paramref name="shift"/>.</summary>
    public bool Overlaps(Hull other, Vector2 shift = default)
    {
        if (other.IsCircle) return Reaches(other.Points[0] + shift, other.Radius);
        if (IsCircle) return other.Reaches(Points[0] - shift, Radius);
        return !HasSideFacing(other, shift) && !other.HasSideFacing(this, -shift);
    }

    /// <summary>Where a ray of unit direction first meets the solid; at once if it starts inside.</summary>
    public bool Cast(Vector2 origin, Vector2 direction, float length, out float distance, out Vector2 normal)
    {
        (distance, normal) = (0, -direction);
        if (IsCircle)
        {
            var fromCentre = origin - Points[0];
            var outside = fromCentre.LengthSquared() - Radius * Radius;
            if (outside <= 0) return true;

            var approach = -Vector2.Dot(fromCentre, direction);
            if (approach <= 0 || approach * approach < outside) return false;
            distance = approach - MathF.Sqrt(approach * approach - outside);
            normal = Vector2.Normalize(fromCentre + direction * distance);
            return distance <= length;
        }

        var exit = length;
        var from = Points[^1];
        foreach (var to in Points)
        {
            var outward = new Vector2(to.Y - from.Y, from.X - to.X);
            var depth = Vector2.Dot(outward, from - origin);
            var rate = Vector2.Dot(outward, direction);
            if (rate == 0 && depth < 0) return false;
            if (rate > 0) exit = MathF.Min(exit, depth / rate);
            if (rate < 0 && depth / rate > distance) (distance, normal) = (depth / rate, Vector2.Normalize(outward));
            from = to;
        }

        return distance <= exit;
    }

    private bool Reaches(Vector2 centre, float reach)
    {
        if (IsCircle) return Vector2.DistanceSquared(Points[0], centre) <= (Radius + reach) * (Radius + reach);

        var isInside = true;
        var from = Points[^1];
        foreach (var to in Points)
        {
            Vector2 side = to - from, toCentre = centre - from;
            isInside &= Cross(side, toCentre) > 0;
            var along = side == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(toCentre, side) / side.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(toCentre, side * along) <= reach * reach) return true;
            from = to;
        }

        return isInside;
    }

    /// <summary>Whether the other polygon lies wholly beyond one of this polygon's sides.</summary>
    private bool HasSideFacing(Hull other, Vector2 shift)
    {
        var from = Points[^1];
        foreach (var to in Points)
        {
            var isBeyond = true;
            foreach (var point in other.Points) isBeyond &= Cross(to - from, point + shift - from) < 0;
            if (isBeyond) return true;
            from = to;
        }

        return false;
    }
}

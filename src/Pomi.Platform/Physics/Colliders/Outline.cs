namespace Pomi.Platform.Physics;

/// <summary>A collider's shape in some frame, as a few convex hulls. Refilled without allocating.</summary>
internal sealed class Outline
{
    /// <summary>A capsule: two circles and the box between them.</summary>
    private const int MaxHulls = 3;

    private readonly (int Start, int Length, float Radius)[] hulls = new (int, int, float)[MaxHulls];
    private Vector2[] points = [];
    private int pointCount;

    public int Count { get; private set; }

    public Rect Bounds { get; private set; }

    public Hull this[int index] => new(points.AsSpan(hulls[index].Start, hulls[index].Length), hulls[index].Radius);

    public void Clear() => (Count, pointCount) = (0, 0);

    /// <summary>Adds a circle, which stays round under an uneven scale by taking the larger one.</summary>
    public void AddCircle(Vector2 centre, float radius, in Matrix3x2 frame)
    {
        var scale = MathF.Max(new Vector2(frame.M11, frame.M12).Length(), new Vector2(frame.M21, frame.M22).Length());
        Add([centre], radius * scale, frame);
    }

    /// <summary>Adds a convex polygon whose corners run anticlockwise.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> corners, in Matrix3x2 frame) => Add(corners, 0, frame);

    public bool Overlaps(Hull other, Vector2 shift = default)
    {
        for (var i = 0; i < Count; i++)
        {
            if (this[i].Overlaps(other, shift)) return true;
        }

        return false;
    }

    /// <summary>Whether the two share a point once the other is moved by <paramref name="shift"/>.</summary>
    public bool Overlaps(Outline other, Vector2 shift = default)
    {
        if (!Bounds.Overlaps(other.Bounds.Shifted(shift))) return false;
        for (var i = 0; i < other.Count; i++)
        {
            if (Overlaps(other[i], shift)) return true;
        }

        return false;
    }

    private void Add(ReadOnlySpan<Vector2> source, float radius, in Matrix3x2 frame)
    {
        if (points.Length < pointCount + source.Length) Array.Resize(ref points, pointCount + source.Length);
        var placed = points.AsSpan(pointCount, source.Length);
        for (var i = 0; i < source.Length; i++) placed[i] = Vector2.Transform(source[i], frame);
        if (frame.GetDeterminant() < 0) placed.Reverse();

        hulls[Count] = (pointCount, source.Length, radius);
        Bounds = Count == 0 ? this[0].Bounds : Bounds.Union(this[Count].Bounds);
        pointCount += source.Length;
        Count++;
    }
}

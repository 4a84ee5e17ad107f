namespace Pomi.Platform;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The rectangle with these opposite corners, in any order.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(in Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Rect Union(in Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>What both cover; of no size when they do not meet.</summary>
    public Rect Intersection(in Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Shifted(Vector2 by) => new(Min + by, Max + by);

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one after <paramref name="matrix"/>.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}

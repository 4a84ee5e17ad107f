namespace Pomi.Platform;

/// <summary>The arithmetic of moving things. Angles are degrees, counter-clockwise.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/>, never beyond either.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => from + (to - from) * Clamp01(share);

    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>The same direction as an angle from -180 to 180.</summary>
    public static float WrapAngle(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>The unit vector that points at <paramref name="degrees"/>.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) / RadiansPerDegree;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        if (degrees == 0) return vector;

        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The unit vector of the same direction; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.IsNear(Vector2.Zero) ? Vector2.Zero : Vector2.Normalize(vector);

    public static Vector2 Limited(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? Vector2.Normalize(vector) * length : vector;

    /// <summary>Equal but for rounding.</summary>
    public static bool IsNear(this Vector2 vector, Vector2 other) => Vector2.DistanceSquared(vector, other) < 1e-10f;
}

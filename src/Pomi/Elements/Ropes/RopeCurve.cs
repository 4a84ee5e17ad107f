namespace Pomi.Elements;

/// <summary>The smooth line that a rope's pieces are laid along.</summary>
public static class RopeCurve
{
    /// <summary>
    /// Fills <paramref name="curve"/> with a Catmull-Rom spline through the points, stopping one step short of the
    /// last. Its steps are <paramref name="tol"/> long or, if that is 0, <paramref name="iterations"/> a segment.
    /// </summary>
    public static void Spline(
        IReadOnlyList<Transform> controlPoints, bool loop, int iterations, float tol, List<Vector2> curve)
    {
        curve.Clear();
        var count = controlPoints.Count;
        for (var segment = 0; segment < (loop ? count : count - 1); segment++)
        {
            Vector2 p0 = At(segment), p1 = At(segment + 1), p2 = At(segment + 2), p3 = At(segment + 3);
            var step = tol > 0 ? tol / Vector2.Distance(p1, p2) : 1f / Math.Max(iterations, 1);
            for (var t = 0f; t < 1; t += step)
            {
                var square = 2 * p0 - 5 * p1 + 4 * p2 - p3;
                var cube = 3 * p1 - p0 - 3 * p2 + p3;
                curve.Add(p1 + t / 2 * (p2 - p0 + t * (square + t * cube)));
            }
        }

        // An open curve has both its ends twice.
        Vector2 At(int index) => controlPoints[loop ? index % count : Math.Clamp(index - 1, 0, count - 1)].Position;
    }

    /// <summary>The direction from <paramref name="a"/> to <paramref name="b"/>, from -180 to 180 degrees.</summary>
    public static float AngleBetweenVectors(Vector2 a, Vector2 b) => (b - a).Angle();
}

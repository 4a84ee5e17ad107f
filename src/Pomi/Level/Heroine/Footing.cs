namespace Pomi.Level;

/// <summary>
/// Fits each step of the heroine to what is around her. She walks by moving her transform, which physics cannot
/// refuse: left to itself she would press into a wall that her probe misses, and hop down every slope.
/// </summary>
internal sealed class Footing(Collider shape, LayerMask solid)
{
    /// <summary>The gap that physics keeps between shapes at rest.</summary>
    private const float Skin = 0.015f;

    /// <summary>
    /// How far she leans into a loose thing. Physics parts the two again, and that is what pushes it.
    /// </summary>
    private const float PushDepth = 0.13f;

    // What lies below her knee or above her brow meets a bevel of her shape, and she slides past it.
    private const float Knee = 0.26f;
    private const float Brow = 0.1f;

    /// <summary>The steepest ground that she follows, as rise over run.</summary>
    private const float SteepestGrade = 1.25f;

    private const float LeastSlopeNormal = 0.05f;
    private const int Halvings = 6;

    private readonly List<Collider> found = [];
    private readonly List<RayHit> hits = [];

    /// <summary>Something cut her last step short.</summary>
    public bool IsBlocked { get; private set; }

    /// <summary>The move that a step of <paramref name="length"/> comes to; negative is to the left.</summary>
    /// <param name="length">How far she would go on open, level ground.</param>
    /// <param name="hugsGround">She is on her feet, so the step rises and falls with the ground.</param>
    public Vector2 Stride(float length, bool hugsGround)
    {
        var body = shape.Bounds;
        var step = hugsGround ? AlongGround(body, length) : new Vector2(length, 0);
        IsBlocked = !IsClear(body, step);
        if (!IsBlocked) return step;

        var share = 0f;
        for (var (i, part) = (0, 0.5f); i < Halvings; i++, part /= 2)
        {
            if (IsClear(body, step * (share + part))) share += part;
        }

        return step * share;
    }

    private Vector2 AlongGround(Rect body, float length)
    {
        var level = new Vector2(length, 0);
        if (Support(body, 0) is not { } here || Support(body, length) is not { } there) return level;
        if (Math.Max(Math.Abs(here.Normal.X), Math.Abs(there.Normal.X)) < LeastSlopeNormal) return level;

        var grade = (there.Point.Y - here.Point.Y) / length;
        if (Math.Abs(grade) > SteepestGrade) return level;

        var run = length / MathF.Sqrt(1 + grade * grade);
        return new Vector2(run, (Support(body, run) ?? there).Point.Y + Skin - body.Min.Y);
    }

    /// <summary>The highest ground under her sole, were she <paramref name="shift"/> further on.</summary>
    private RayHit? Support(Rect body, float shift)
    {
        RayHit? highest = null;
        var halfSole = body.Width / 2 - Player.SoleInset;
        for (var side = -1; side <= 1; side++)
        {
            var origin = new Vector2(body.Center.X + shift + side * halfSole, body.Min.Y + Knee);
            Query.RayAll(origin, -Vector2.UnitY, 2 * Knee, hits, solid);
            foreach (var hit in hits)
            {
                if (Resists(hit.Collider) && !(highest?.Distance <= hit.Distance)) highest = hit;
            }
        }

        return highest;
    }

    private bool IsClear(Rect body, Vector2 step)
    {
        var way = Math.Sign(step.X);
        var front = (way > 0 ? body.Max.X : body.Min.X) + step.X;
        return !Meets(body, step, front + way * Skin, loose: false)
            && !Meets(body, step, front - way * PushDepth, loose: true);
    }

    /// <summary>
    /// Whether the strip that an upright edge sweeps on its way to <paramref name="edge"/> holds anything.
    /// </summary>
    private bool Meets(Rect body, Vector2 step, float edge, bool loose)
    {
        Vector2 low = new(edge - step.X, body.Min.Y + step.Y + Knee), high = new(edge, body.Max.Y + step.Y - Brow);
        Query.Area(low, high, found, solid);
        foreach (var other in found)
        {
            if (Resists(other) && other.Body is { Type: BodyType.Dynamic } == loose) return true;
        }

        return false;
    }

    private bool Resists(Collider other) => !other.IsTrigger && !Collisions.AreIgnored(shape, other);
}

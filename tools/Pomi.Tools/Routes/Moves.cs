/*
 * Turns goals such as "go to x" into buttons, one item for each frame. Go, Jump, Leap and Fly read
 * her position anew as each item is asked for, so a frame has to be played between two items; run
 * through without playing, they might never end. Targets are functions, so that a moving one can
 * be followed.
 */
namespace Pomi.Tools;

/// <summary>What a player does with the buttons to get somewhere. Each move yields the buttons of one frame after another.</summary>
public sealed class Moves(Player heroine, Watched motion)
{
    /// <summary>What she still walks between a release and its effect.</summary>
    private const float StoppingDistance = 0.1f;

    /// <summary>Having overshot by less than this, she does not turn back.</summary>
    private const float NearEnough = 0.55f;

    private const float EdgeLookAhead = 0.45f;
    private const float WallLookAhead = 1.5f;

    /// <summary>How far ahead, in seconds, a pilot reckons with her climb or fall.</summary>
    private const float FlightLookAhead = 0.25f;

    /// <summary>Long enough for a late press to arrive and take effect.</summary>
    private const int ReactionFrames = Hands.LatestFrames + 4;

    private const int ThrowFrames = 14;

    private readonly List<RayHit> hits = [];

    private Vector2 Position => heroine.Transform.Position;

    public static IEnumerable<Buttons> For(Buttons buttons, float seconds) =>
        Enumerable.Repeat(buttons, (int)MathF.Round(seconds * Clock.FramesPerSecond));

    public static IEnumerable<Buttons> Until(Buttons buttons, Func<bool> condition)
    {
        while (!condition()) yield return buttons;
    }

    /// <summary>
    /// One frame of the button and 14 of none, 15 in all.
    /// </summary>
    public static IEnumerable<Buttons> Throw(Buttons button) => Enumerable.Repeat(Buttons.None, ThrowFrames).Prepend(button);

    public static IEnumerable<Buttons> Face(Buttons side) => Enumerable.Repeat(Buttons.None, ReactionFrames).Prepend(side);

    public IEnumerable<Buttons> Go(Func<float> x)
    {
        // Counting the way as already held makes Steer use the short distance at first, so a
        // target 0.3 away is still walked to. The loop also waits for her to land.
        var way = Towards(x());
        while ((way = Steer(x(), way)) != Buttons.None || !heroine.IsGrounded) yield return way;
    }

    public IEnumerable<Buttons> Jump(Func<float>? x)
    {
        while (!heroine.IsGrounded) yield return Buttons.None;

        var way = x is null ? Buttons.None : Towards(x());
        // Holds the button until she leaves the ground, for at most 14 frames, as a late press
        // takes effect some frames after it is asked for.
        for (var frame = 0; frame < 2 * ReactionFrames && heroine.IsGrounded; frame++) yield return way | Buttons.Jump;
        while (!heroine.IsGrounded) yield return way = x is null ? way : Steer(x(), way);
    }

    /// <summary>
    /// The side is fixed when this is called, not when the moves are played. The walk ends only at
    /// a wall or an edge, so one must lie ahead.
    /// </summary>
    public IEnumerable<Buttons> Leap(Func<float> x)
    {
        var way = Towards(x());
        var side = way == Buttons.Left ? -1 : 1;
        return Until(way, () => heroine.IsGrounded && IsBlocked(side)).Concat(Jump(x)).Concat(Go(x));
    }

    public IEnumerable<Buttons> Fly(Func<float> x, Func<float> y)
    {
        var way = Towards(x());
        while (Vector2.Distance(Position, new Vector2(x(), y())) > NearEnough + StoppingDistance)
        {
            // At height 5, falling at 4 a second, she is reckoned at 4, so a target at 4.5 already
            // calls for a press.
            var isLow = Position.Y + motion.Velocity.Y * FlightLookAhead < y();
            yield return (way = Steer(x(), way)) | (isLow ? Buttons.Jump : Buttons.None);
        }
    }

    private Buttons Towards(float x) => x < Position.X ? Buttons.Left : Buttons.Right;

    /// <summary>
    /// Two thresholds keep her from jittering about the target. Holding right towards 10, she lets
    /// go from 9.9 on; drifting to 10.3 she stays put, and only beyond 10.55 does she turn back.
    /// </summary>
    private Buttons Steer(float x, Buttons held)
    {
        var (way, distance) = (Towards(x), Math.Abs(x - Position.X));
        return distance > (way == held ? StoppingDistance : NearEnough) ? way : Buttons.None;
    }

    private bool IsBlocked(int side) => IsWallAhead(side) || IsEdgeAhead(side);

    /// <summary>
    /// The limit on the normal leaves out slopes: one of 45 degrees has about 0.71.
    /// </summary>
    private bool IsWallAhead(int side) =>
        Solid(new Vector2(0, 0.6f), new Vector2(side, 0), WallLookAhead) is { } hit && Math.Abs(hit.Normal.X) > 0.9f;

    /// <summary>
    /// The ray starts 0.6 above her position and ends 0.8 below it, so a shallower step down is no
    /// edge.
    /// </summary>
    private bool IsEdgeAhead(int side) => Solid(new Vector2(side * EdgeLookAhead, 0.6f), -Vector2.UnitY, 1.4f) is null;

    private RayHit? Solid(Vector2 offset, Vector2 direction, float length)
    {
        Query.RayAll(Position + offset, direction, length, hits, Layers.Solid);
        return hits.FindIndex(hit => !hit.Collider.IsTrigger) is >= 0 and var first ? hits[first] : null;
    }
}

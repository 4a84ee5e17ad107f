namespace Pomi.Tools;

/// <summary>Something that a route keeps an eye on: the heroine, the things of a letter, or the elements of a class.</summary>
public sealed class Watched(Func<IReadOnlyList<SceneObject>> find)
{
    /// <summary>Slower than this, in units a second, is no movement.</summary>
    public const float RestingSpeed = 0.15f;

    private const int RestingFrames = 6;

    private int framesAtRest;

    /// <summary>Where the last of them that is still there is, or was, or will appear.</summary>
    public Vector2 Position { get; private set; } = find().LastOrDefault()?.Transform.Position ?? Vector2.Zero;

    public Vector2 Velocity { get; private set; }

    public bool IsStill => framesAtRest >= RestingFrames;

    public bool IsGone => !find().Any(IsInPlay);

    public bool IsThere => find() is { Count: > 0 } all && all.All(one => IsInPlay(one) && one.Get<LevelElement>()?.IsHidden != true);

    public bool IsDone => find().All(one => one.GetInChildren<LevelElement>(includeInactive: true)?.IsCompletedAction == true);

    public bool IsErupting => find().Any(one => one.Get<Geyser>() is { IsActive: true });

    /// <summary>Takes in the frame that has just been played.</summary>
    public Watched Look()
    {
        var now = find().LastOrDefault(IsInPlay)?.Transform.Position ?? Position;
        Velocity = (now - Position) * Clock.FramesPerSecond;
        Position = now;
        framesAtRest = Velocity.Length() < RestingSpeed ? framesAtRest + 1 : 0;
        return this;
    }

    private static bool IsInPlay(SceneObject one) => one.IsActive && one.Get<LevelElement>()?.IsDestroyed != true;
}

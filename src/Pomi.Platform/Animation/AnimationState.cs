namespace Pomi.Platform.Animation;

/// <summary>One state of an <see cref="Animator"/>: a clip, and when the machine enters and leaves it.</summary>
public sealed record AnimationState(string Name)
{
    /// <summary>Shown one after the other by the animator's sprite renderer.</summary>
    public IReadOnlyList<Sprite> Frames { get; init; } = [];

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>Otherwise it holds its last frame.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>Animates anything else of the object, given the share of the pass that has gone by.</summary>
    public Action<SceneObject, float>? Pose { get; init; }

    /// <summary>Entered from any state while this holds. The first state whose condition holds wins.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>Entered from any state, or begun again, when the trigger of this name is set.</summary>
    public string? Trigger { get; init; }

    /// <summary>The end hook: called as each pass ends.</summary>
    public Action<SceneObject>? Ended { get; init; }

    /// <summary>The state that follows when a pass has ended.</summary>
    public string? Next { get; init; }

    /// <summary>A state that plays the pictures <paramref name="frames"/>_0, _1 and so on, named after them.</summary>
    public static AnimationState Of(string frames, float framesPerSecond, bool loops = true)
    {
        var sprites = Sprite.Frames(frames);
        return new AnimationState(frames) { Frames = sprites, Seconds = sprites.Count / framesPerSecond, Loops = loops };
    }
}

namespace Pomi.Platform.Routines;

/// <summary>
/// Carries a value from what it is when the tween begins to a goal. It goes on while its object is switched off,
/// and ends when the object is removed.
/// </summary>
public sealed class Tween
{
    private readonly SceneObject owner;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private double elapsed;
    private bool isUnscaled;
    private bool hasEnded;

    private Tween(SceneObject owner, float duration, Func<Action<float>> begin)
    {
        this.owner = owner;
        this.duration = duration;
        this.begin = begin;
        Engine.Current.Scheduler.Tweens.Add(this);
    }

    public bool IsRunning => !hasEnded && owner.Exists();

    public static Tween To(SceneObject owner, Func<float> get, Action<float> set, float goal, float seconds) =>
        Between(owner, get, set, goal, seconds, float.Lerp);

    public static Tween To(SceneObject owner, Func<Vector2> get, Action<Vector2> set, Vector2 goal, float seconds) =>
        Between(owner, get, set, goal, seconds, Vector2.Lerp);

    public static Tween To(SceneObject owner, Func<Color> get, Action<Color> set, Color goal, float seconds) =>
        Between(owner, get, set, goal, seconds, Color.Lerp);

    public static Tween Move(Transform target, Vector2 goal, float seconds) =>
        To(target.Object, () => target.Position, value => target.Position = value, goal, seconds);

    public static Tween MoveLocal(Transform target, Vector2 goal, float seconds) =>
        To(target.Object, () => target.LocalPosition, value => target.LocalPosition = value, goal, seconds);

    public static Tween Scale(Transform target, Vector2 goal, float seconds) =>
        To(target.Object, () => target.LocalScale, value => target.LocalScale = value, goal, seconds);

    /// <summary>Ends the tweens of <paramref name="owner"/>, or of every object, where they are.</summary>
    public static void KillAll(SceneObject? owner = null)
    {
        foreach (var tween in Engine.Current.Scheduler.Tweens)
        {
            if (owner is null || tween.owner == owner) tween.Kill();
        }
    }

    /// <summary>Without this it eases by <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease by)
    {
        ease = by;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs whatever the time scale, as a window over a paused game must.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed = action;
        return this;
    }

    /// <summary>Ends it where it is, without its completion callback.</summary>
    public void Kill() => hasEnded = true;

    internal void Advance()
    {
        const double Slack = 1e-5;
        if (!IsRunning) return;

        elapsed += isUnscaled ? Clock.RealDelta : Clock.Delta;
        if (elapsed < Slack) return;

        hasEnded = elapsed >= duration - Slack;
        var isComplete = hasEnded;
        apply ??= begin();
        apply(isComplete ? 1 : ease.At((float)elapsed / duration));
        if (isComplete) completed?.Invoke();
    }

    private static Tween Between<T>(
        SceneObject owner, Func<T> get, Action<T> set, T goal, float seconds, Func<T, T, float, T> mix) =>
        new(owner, seconds, () =>
        {
            var start = get();
            return share => set(share == 1 ? goal : mix(start, goal, share));
        });
}

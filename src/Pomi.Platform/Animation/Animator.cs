namespace Pomi.Platform.Animation;

/// <summary>
/// An animation state machine, steered by named parameters. It begins in its first state, and again each time it is
/// switched on.
/// </summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private float elapsed;
    private bool hasEnded;

    /// <summary>What shows the frames; without it, the first sprite renderer on or below the object.</summary>
    public SpriteRenderer? Target { get; set; }

    /// <summary>At 0 it holds the present picture, and changes of state wait.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays whatever the time scale.</summary>
    public bool IsUnscaled { get; set; }

    public AnimationState State { get; private set; } = states[0];

    internal override bool WakesFirst => true;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a state takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Begins a state at once, whatever the parameters say.</summary>
    public void Play(string name)
    {
        foreach (var state in states)
        {
            if (state.Name != name) continue;

            Enter(state);
            return;
        }

        throw new ArgumentException($"{this} has no state \"{name}\".", nameof(name));
    }

    protected override void OnEnable()
    {
        Target ??= GetInChildren<SpriteRenderer>(includeInactive: true);
        Enter(states[0]);
    }

    private protected override void OnAnimate()
    {
        if (Speed == 0) return;

        if (Choose() is { } chosen) Enter(chosen);
        else if (!hasEnded) Advance(Speed * (IsUnscaled ? Clock.RealDelta : Clock.Delta));
    }

    private AnimationState? Choose()
    {
        foreach (var state in states)
        {
            if (state.Trigger is not { } trigger || !GetBool(trigger)) continue;

            SetBool(trigger, false);
            return state;
        }

        foreach (var state in states)
        {
            if (state.When?.Invoke(this) != true) continue;

            // The state that it leads on to still counts as this one, or the two would alternate.
            return ReferenceEquals(state, State) || state.Next == State.Name ? null : state;
        }

        return null;
    }

    private void Enter(AnimationState state)
    {
        (State, elapsed, hasEnded) = (state, 0, false);
        Show();
    }

    private void Advance(float seconds)
    {
        var state = State;
        elapsed += seconds;
        var isPassOver = elapsed >= state.Seconds;
        if (isPassOver) elapsed = state.Loops ? elapsed % state.Seconds : state.Seconds;
        Show();
        if (!isPassOver) return;

        hasEnded = !state.Loops;
        if (state.Next is { } next) Play(next);
        state.Ended?.Invoke(Object);
    }

    private void Show()
    {
        var (share, frames) = (elapsed / State.Seconds, State.Frames);
        if (frames.Count > 0 && Target is not null) Target.Sprite = frames[Math.Min((int)(share * frames.Count), frames.Count - 1)];
        State.Pose?.Invoke(Object, share);
    }
}

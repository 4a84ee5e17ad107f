namespace Pomi.Level;

/// <summary>
/// Steers an animator by the heroine's states, and can hold one state for a while against all others.
/// </summary>
public sealed class PlayerAnimationControll : Component
{
    private Player.CharState lastState;
    private float resetTime;

    /// <summary>With <paramref name="playOnce"/>, a state that is already showing is left alone.</summary>
    public void Play(Player.CharState state, bool playOnce)
    {
        if (resetTime > 0 || (playOnce && state == lastState)) return;
        lastState = state;
        GetInChildren<Animator>()?.SetInt(Player.StateParameter, (int)state);
    }

    /// <summary>Shows a state and refuses all others for <paramref name="resetTime"/> seconds.</summary>
    public void Play(Player.CharState state, float resetTime)
    {
        if (this.resetTime > 0) return;
        Play(state, playOnce: false);
        this.resetTime = resetTime;
        CallAfter(resetTime, () => this.resetTime = 0);
    }
}

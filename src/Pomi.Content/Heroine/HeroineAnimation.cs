/*
 * Builds the heroine's Animator from a list of clips, each with a condition that compares the
 * animator's state number with one CharState. Clip pairs the frames with that condition, and Shows
 * makes the comparison.
 */
using static Pomi.Level.Player;

namespace Pomi.Content;

/// <summary>Which of her clips plays in each of her states.</summary>
public static class HeroineAnimation
{
    /// <summary>
    /// Both throwing-while-running clips fit when the blend flag is set, so "run_throw_b" has to
    /// stand before "run_throw" for an animator that takes the first match. Its own When replaces
    /// the one from Clip, and therefore repeats the state test.
    /// </summary>
    public static Animator Create() => new(
        Clip("idle", CharState.Idle, 8),
        Clip("run", CharState.Run, 18),
        Clip("jump", CharState.Jump, 8, loops: false),
        Clip("throw", CharState.Throw, 15, loops: false),
        Clip("landing", CharState.Landing, 20, loops: false),
        Clip("die_head", CharState.DieHead, 10, loops: false),
        Clip("jump_idle", CharState.JumpIdle, 12),
        Clip("jump_throw", CharState.JumpThrow, 15, loops: false),
        Clip("push", CharState.Push, 9),
        Clip("run_throw_b", CharState.RunThrow, 18, loops: false) with
        {
            When = animator => Shows(animator, CharState.RunThrow) && animator.GetBool(BlendParameter),
        },
        Clip("run_throw", CharState.RunThrow, 18, loops: false),
        Clip("slide45", CharState.Slide45, 12),
        Clip("slide25", CharState.Slide25, 12),
        Clip("fall_down", CharState.FallDown, 10, loops: false),
        Clip("in_fire", CharState.InFire, 8, loops: false));

    private static AnimationState Clip(string name, CharState state, float framesPerSecond, bool loops = true) =>
        AnimationState.Of($"Pomi/{name}", framesPerSecond, loops) with { When = animator => Shows(animator, state) };

    private static bool Shows(Animator animator, CharState state) => animator.GetInt(StateParameter) == (int)state;
}

/*
 * Throws stars and bombs in three timed steps. ThrowStar and ThrowBomb check the supply, then
 * StartThrow sets the pose and marks the action as running in dicActionState. After the wind-up a
 * DelayThrow method spawns the missile, and FollowThrough schedules the end of the pose and of the
 * action. The mark blocks a repeat of the same action until then.
 */
using static Pomi.Level.HeroineActions;

namespace Pomi.Level;

public sealed partial class Player
{
    /// <summary>The animator's parameter that picks one of her two running throws: 0 or 1.</summary>
    public const string BlendParameter = "Blend";

    private const float WindUpSeconds = 0.025f;
    private const float ThrowPoseSeconds = 0.2f;
    private const float BombSpeed = 5.1f;
    private const float BombLiftFromGround = 3.1f;
    private const float BombLiftInAir = 5.1f;

    private static readonly Vector2 StarHand = new(0.1f, 1);
    private static readonly Vector2 BombHand = new(0, 0.8f);

    private bool throwFirst = true;

    public Template<Projectile>? CurrentProjectile { get; set; }

    public Template<Bomb>? CurrentBomb { get; set; }

    /// <summary>Seconds after a star before she can throw the next.</summary>
    public float StarDelay { get; set; } = 0.18f;

    /// <summary>Seconds after a bomb before she can throw the next.</summary>
    public float BombDelay { get; set; } = 0.6f;

    public bool IsThrowAnim() => State is CharState.Throw or CharState.RunThrow or CharState.JumpThrow;

    public void ThrowStar()
    {
        // The pose outlasts the star's own lock on the ground: it ends 0.2 seconds after release
        // and the lock 0.18, so the pose sets the pace there. A bomb does not wait for the pose.
        if (IsThrowAnim() || GameDataController.Instance is not { ProjectilesCount: > 0 }) return;
        StartThrow(ACTION_SHOOT_STAR, DelayThrowStar);
    }

    public void ThrowBomb()
    {
        if (GameDataController.Instance is { BombsCount: > 0 }) StartThrow(ACTION_SHOOT_BOMB, DelayThrowBomb);
    }

    /// <summary>Ends an action after <paramref name="delay"/> seconds.</summary>
    public void StartResetActionsState(string actionType, float delay, bool isCantMove = false) =>
        StartRoutine(EndActionLater(actionType, delay));

    private void StartThrow(string action, Action release)
    {
        // Each action has its own mark, so a running star does not hold back a bomb.
        if (IsCantMove || dicActionState[action]) return;

        if (IsSteering)
        {
            animator?.SetFloat(BlendParameter, throwFirst ? 1 : 0);
            // Flips only on running throws, so they alternate 1, 0, 1 however many standing throws
            // come between.
            throwFirst = !throwFirst;
        }

        State = IsSteering ? CharState.RunThrow : CharState.Throw;
        // Marked before the wind-up, so a second press during it is refused.
        dicActionState[action] = true;
        CallAfter(WindUpSeconds, release);
    }

    private void DelayThrowStar()
    {
        // The supply shrinks only if a star really appears. FollowThrough runs either way, or the
        // mark would stay and block later throws.
        if (CurrentProjectile?.Spawn(Transform.Position + StarHand with { X = StarHand.X * Facing }) is { } star)
        {
            star.Direction = star.Transform.Right * Facing;
            GameDataController.Instance?.ChangeStarsNinjaCount(-1, 0);
        }

        FollowThrough(ACTION_SHOOT_STAR, StarDelay);
    }

    private void DelayThrowBomb()
    {
        if (CurrentBomb?.Spawn(Transform.Position + BombHand) is { } bomb)
        {
            bomb.Direction = bomb.Transform.Right * Facing;
            bomb.Speed = BombSpeed;
            // Thrown in the air, the bomb gets the stronger lift, 5.1 against 3.1.
            bomb.LeRigidBody2D?.AddImpulse(Transform.Up * (IsGrounded ? BombLiftFromGround : BombLiftInAir));
            GameDataController.Instance?.ChangeBombsCount(-1, 0);
        }

        FollowThrough(ACTION_SHOOT_BOMB, BombDelay);
    }

    private void FollowThrough(string action, float lockSeconds)
    {
        // Only a release on the ground schedules the end of the pose here; the action's mark is
        // timed in both cases.
        if (IsGrounded) StartRoutine(EndThrowPose());
        StartResetActionsState(action, lockSeconds);
    }

    private IEnumerator<Wait> EndThrowPose()
    {
        yield return Wait.Seconds(ThrowPoseSeconds);

        // Routines run after her frame's work, so a runner would be drawn standing for one frame.
        State = IsSteering && IsGrounded && !CantWalk && !IsCantMove ? CharState.Run : CharState.Idle;
    }

    private IEnumerator<Wait> EndActionLater(string action, float delay)
    {
        yield return Wait.Seconds(delay);
        dicActionState[action] = false;
    }
}

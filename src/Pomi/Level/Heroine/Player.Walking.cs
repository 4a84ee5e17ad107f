namespace Pomi.Level;

public sealed partial class Player
{
    /// <summary>The child that marks the point in front of her at which she feels for walls.</summary>
    public const string WallProbeName = "CheckWall";

    private const float AcceleratedSpeed = 10;

    /// <summary>Rising faster than this she is being thrown, not climbing a slope.</summary>
    private const float LiftOffSpeed = 4;

    private const float StepSoundPause = 0.3f;
    private const int TrailParticlesAtRest = 10;
    private const int TrailParticlesMoving = 1000;

    private static readonly string[] JumpSounds = ["pomi_jump1", "pomi_jump2"];

    private int moveDirection;
    private bool canJump;
    private bool isWallBefore;
    private bool isFliped;
    private float defSpeed;
    private Transform? checkWall;
    private Vector2 wallDefPos;
    private bool stepLeft;
    private bool canPlaySoundStep = true;
    private Routine? stepSoundDelayCor;
    private Vector2 prevPos;

    /// <summary>Her walking speed, in units per second.</summary>
    public float Speed { get; set; } = 6;

    /// <summary>Her upward speed at take-off.</summary>
    public float JumpHeight { get; set; } = 12;

    /// <summary>The trail that the acceleration booster gives her.</summary>
    public ParticleEmitter? AccelerationEffect { get; set; }

    /// <summary>Set by the cart that she sits in.</summary>
    public bool CantWalk { get; set; }

    public bool JumpByVirtBtn { get; set; }

    public bool MoveByVirtBtn { get; set; }

    private bool IsSteering => moveDirection != 0;

    /// <summary>A trampoline has just thrown her, and her feet have not left it yet.</summary>
    private bool IsThrown => DontStopRb && body.Velocity.Y > JumpHeight;

    /// <summary>Steers her: -1 left, 1 right, 0 stop.</summary>
    public void Move(int dir) => moveDirection = dir;

    /// <summary>Holds or releases the jump control, which is also the jet pack's throttle.</summary>
    public void Jump(bool canJump)
    {
        this.canJump = canJump;
        if (IsJetPackExists && !IsFrozen && !IsDead) JetPack?.Fly(canJump);
    }

    public void SetAcceleration(bool state)
    {
        AccelerationEffect?.Object.SetActive(state);
        Speed = state ? AcceleratedSpeed : defSpeed;
    }

    private void FindWallProbe()
    {
        checkWall = Object.FindChild(WallProbeName)?.Transform;
        if (checkWall?.LocalPosition is { } probe) wallDefPos = probe with { X = Math.Abs(probe.X) };
    }

    private void Walk()
    {
        sprite.FlipX = moveDirection < 0;
        if (IsFacingLeft != isFliped) TurnRound();
        if (!isWallBefore && !CantWalk && Clock.Delta > 0)
        {
            var hugsGround = IsGrounded && !canJump && body.Velocity.Y < LiftOffSpeed;
            Transform.Position += footing.Stride(moveDirection * Speed * Clock.Delta, hugsGround);
        }

        if (IsGrounded && !CantWalk && State is not (CharState.Push or CharState.RunThrow)) State = CharState.Run;
        if (State == CharState.Run && IsJetPackShown) JetPack.Jolting();
        if (IsGrounded) PlayStepSound();
    }

    private void TurnRound()
    {
        isFliped = IsFacingLeft;
        if (IsJetPackExists) JetPack?.Flip(isFliped);
        checkWall?.LocalPosition = wallDefPos with { X = wallDefPos.X * Facing };
    }

    private void CheckWallAndPush()
    {
        if (checkWall is null || isOnSlope || Query.Point(checkWall.Position) is not { } ahead)
        {
            dicActionState.IsPushing = isWallBefore = false;
            return;
        }

        isWallBefore = ahead.Object.Tag == Tags.Blocks && !ahead.IsTrigger;
        var resists = !ahead.IsTrigger || ahead.Object.Tag == Tags.PushTrigger;
        if (!IsSteering || !resists)
        {
            dicActionState.IsPushing = false;
        }
        else if (IsGrounded && !Collisions.AreLayersIgnored(Object.Layer, ahead.Object.Layer))
        {
            dicActionState.IsPushing = true;
            State = CharState.Push;
        }
    }

    private void TakeOff()
    {
        // A jump that is held down must not cut a trampoline's throw short.
        if (IsDead || IsThrown) return;

        body.Velocity = new Vector2(0, JumpHeight);
        canPlaySoundStep = true;
        if (!Audio.IsSoundPlayNow("pomi_jump")) Audio.PlaySound(JumpSounds);
        if (rider is not { IsBusy: false }) return;

        rider.IsBusy = true;
        rider.LastParent = Transform.Parent;
        Transform.SetParent(null);
    }

    private void PlayStepSound()
    {
        if (!canPlaySoundStep) return;
        stepLeft = !stepLeft;
        Audio.PlaySound(stepLeft ? "step1" : "step2");
        canPlaySoundStep = false;
        Restart(ref stepSoundDelayCor, AllowNextStepSound());
    }

    private IEnumerator<Wait> AllowNextStepSound()
    {
        yield return Wait.Seconds(StepSoundPause);
        canPlaySoundStep = true;
    }

    private void UpdateTrail()
    {
        if (IsDead || AccelerationEffect is not { Object.IsActive: true } trail) return;
        var isStill = Transform.Position.IsNear(prevPos);
        trail.MaxParticles = isStill ? TrailParticlesAtRest : Math.Max(trail.MaxParticles, TrailParticlesMoving);
        prevPos = Transform.Position;
    }
}

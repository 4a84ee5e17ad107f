namespace Pomi.Level;

public sealed partial class Player
{
    /// <summary>How much narrower than her body her sole is, on either side.</summary>
    public const float SoleInset = 0.2f;

    /// <summary>She feels for the ground along a line this far below her sole.</summary>
    private const float SoleDepth = 0.1f;

    // Falling speeds, in units per second.
    private const float FreeFallSpeed = 5;
    private const float DangerousFallSpeed = 18;
    private const float TerminalSpeed = 20;

    // Seconds spent above the dangerous speed.
    private const float FatalFallSeconds = 0.4f;
    private const float ForgottenFallSeconds = 0.02f;
    private const float ScreamAfterSeconds = 0.6f;

    private const float LandingDrag = 8;
    private const float LandingDragSeconds = 0.025f;
    private const float JumpPoseSeconds = 0.75f;
    private const float LastGroundReach = 1;

    private readonly List<Collider> underfoot = [];
    private Footing footing = null!;
    private bool justGrounded;
    private Routine? stopInertiaCor;
    private Routine? idleJumpCor;
    private Vector2 lastGroundposition;
    private Transform? lastHittransform;

    /// <summary>What counts as ground for her feet.</summary>
    public LayerMask LayerMaskGroundDetect { get; set; } = Layers.Solid;

    /// <summary>The ground that a rescue may return her to.</summary>
    public LayerMask LayerMaskDetectLastPos { get; set; } = LayerMask.Of(Layers.Blocks);

    public bool IsGrounded { get; private set; }

    /// <summary>For how long she has been falling dangerously fast.</summary>
    public float FallTime { get; private set; }

    /// <summary>As of the last <see cref="CalculateFallSpeed"/>.</summary>
    public float FallSpeed { get; private set; }

    /// <summary>What she last bumped into, until any contact ends.</summary>
    public Transform? LastTransformHit { get; private set; }

    /// <summary>Takes away her momentum, as a landing does.</summary>
    public void StopInertia() => Restart(ref stopInertiaCor, AbsorbLanding());

    public void CalculateFallSpeed() =>
        FallSpeed = IsCantMove || JustTeleported ? 0 : (prevPos.Y - Transform.Position.Y) / Clock.Delta;

    /// <summary>Goes from the take-off pose to the airborne one.</summary>
    public void IdleJump()
    {
        if (!IsGrounded && !dicActionState.IsPushing && State != CharState.Idle && !IsSliding)
        {
            State = CharState.JumpIdle;
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.Object;
        LastTransformHit = other.Transform;
        if (other.Tag == Tags.Balloon && Transform.Position.Y > other.Transform.Position.Y)
        {
            Transform.SetParent(other.Transform);
        }
    }

    protected override void OnContactExit(Contact contact)
    {
        LastTransformHit = null;
        var tag = contact.Object.Tag;
        if (tag == Tags.Balloon || (tag == Tags.MovingPlatform && Object.IsActive)) Transform.SetParent(null);
    }

    /// <summary>True while she falls so fast that there is no ground to look for.</summary>
    private bool TimeFall()
    {
        if (body.Velocity.Y >= -FreeFallSpeed) return false;
        body.Velocity = body.Velocity.Limited(TerminalSpeed);
        FallTime = body.Velocity.Y < -DangerousFallSpeed ? FallTime + Clock.Delta : 0;
        return true;
    }

    private void CheckGround()
    {
        IsGrounded = StepOnElements();
        if (IsGrounded)
        {
            Stand();
        }
        else
        {
            DontStopRb = justGrounded = false;
            body.LinearDrag = 0;
        }

        ShowAirState();
    }

    /// <summary>Tells the elements under her feet that she is there. True when one of them is solid.</summary>
    private bool StepOnElements()
    {
        var bounds = collider.Bounds;
        var sole = bounds.Min.Y - SoleDepth;
        Vector2 left = new(bounds.Min.X + SoleInset, sole), right = new(bounds.Max.X - SoleInset, sole);
        Query.Area(left, right, underfoot, LayerMaskGroundDetect);

        var isSolid = false;
        foreach (var found in underfoot)
        {
            if (found.Get<LevelElement>() is not { } element) continue;
            element.DoAfterStep();
            isSolid |= element.LeCollider2d is { IsTrigger: false };
        }

        return isSolid;
    }

    private void Stand()
    {
        var isCarried = false;
        if (rider is not null)
        {
            rider.IsBusy = false;
            (isCarried, _) = rider.IsPlatformBelow();
            if (isCarried && rider.LastParent.Exists()) Transform.SetParent(rider.LastParent);
        }

        if (!justGrounded && !DontStopRb) StopInertia();
        justGrounded = true;
        if (!isCarried) RememberGround();
    }

    private void RememberGround()
    {
        if (State is CharState.FallDown or CharState.Jump or CharState.JumpIdle) return;
        if (Below(LastGroundReach, LayerMaskDetectLastPos) is not { } hit) return;
        lastHittransform = hit.Transform;
        lastGroundposition = Transform.Position;
    }

    private RayHit? Below(float reach, LayerMask mask) => Query.Ray(Transform.Position, -Vector2.UnitY, reach, mask);

    private IEnumerator<Wait> AbsorbLanding()
    {
        body.Stop();
        body.LinearDrag = LandingDrag;
        yield return Wait.Seconds(LandingDragSeconds);
        body.LinearDrag = 0;
    }

    private IEnumerator<Wait> HoldJumpPose()
    {
        yield return Wait.Seconds(JumpPoseSeconds);
        IdleJump();
    }

    private void Rest()
    {
        if (FallTime >= ForgottenFallSeconds) FallTime = 0;
        if (!dicActionState.IsAnyRunning && !isOnSlope) State = CharState.Idle;
    }

    private void ShowAirState()
    {
        if (IsCantMove || IsGrounded || dicActionState[HeroineActions.ACTION_LANDING]) return;

        if (dicActionState.IsThrowing)
        {
            State = CharState.JumpThrow;
            Stop(ref idleJumpCor);
        }
        else if (!IsSliding && State is not (CharState.Jump or CharState.JumpIdle))
        {
            State = CharState.Jump;
            Restart(ref idleJumpCor, HoldJumpPose());
        }
    }
}

namespace Pomi.Level;

/// <summary>
/// Pomi, the heroine. She walks by moving her transform and jumps and falls by her body. This file holds her set-up
/// and the order of her work; each other concern has a file of its own.
/// </summary>
public sealed partial class Player : LevelElement
{
    public const string ObjectName = "Player";

    /// <summary>The animator's integer parameter that holds a <see cref="CharState"/>.</summary>
    public const string StateParameter = "State";

    private const float FastestStart = 5;

    private readonly HeroineActions dicActionState = new();
    private Body body = null!;
    private Collider collider = null!;
    private SpriteRenderer sprite = null!;
    private Animator? animator;
    private GamePlayUI? gamePlayUI;
    private CameraController? cameraController;
    private FireTriggerControll? fireTrigger;
    private CheckCollisionFlyPlatform? rider;
    private float defaultGravityScale;
    private Vector2 posDefSprite;

    /// <summary>What she is shown doing.</summary>
    public enum CharState
    {
        Idle, Run, Jump, Throw, Landing, DieHead, JumpIdle, JumpThrow, Push, RunThrow,
        Slide45, Slide25, FallDown, InFire,
    }

    /// <summary>While she is dead a new state is ignored, so that her last pose stays.</summary>
    public CharState State
    {
        get => (CharState)(animator?.GetInt(StateParameter) ?? 0);
        set
        {
            if (!IsDead) animator?.SetInt(StateParameter, (int)value);
        }
    }

    /// <summary>She looks to the left.</summary>
    public bool IsFacingLeft => sprite.FlipX;

    public bool CanDrive { get; set; }

    /// <inheritdoc/>
    public override bool JustTeleported
    {
        get => base.JustTeleported;
        set
        {
            base.JustTeleported = value;
            canPlaySoundStep = true;
            if (value) dicActionState.EndThrows();
        }
    }

    /// <summary>-1 while she looks to the left, else 1.</summary>
    private int Facing => IsFacingLeft ? -1 : 1;

    private static AudioControllerGame Audio => AudioControllerGame.Instance;

    public override void InitElement()
    {
        base.InitElement();
        body = Require<Body>();
        collider = Require<Collider>();
        sprite = LeSpriteRenderer ?? throw new InvalidOperationException("The heroine has no picture.");
        animator = GetInChildren<Animator>();
        fireTrigger = Get<FireTriggerControll>();
        rider = Get<CheckCollisionFlyPlatform>();
        gamePlayUI = Scene.Find<GamePlayUI>();
        cameraController = Scene.Find<CameraController>();
        footing = new Footing(collider, LayerMaskGroundDetect);

        IgnoreStarNinja = true;
        ParentContainer = null;
        lastGroundposition = Transform.Position;
        posDefSprite = sprite.Transform.LocalPosition;
        defSpeed = Speed;
        defaultGasStep = FlyGasStep;
        defaultGravityScale = body.GravityScale;
        body.Velocity = body.Velocity.Limited(FastestStart);
        ResumeAnimation();
    }

    public void StopAnimation() => animator?.Speed = 0;

    public void ResumeAnimation() => animator?.Speed = 1;

    public void SetCarState(bool state)
    {
        Log.Debug($"SetCarState state: {state}");
        cameraController?.StrongConnectionTarget = state;
    }

    protected override void OnEnable() => FindWallProbe();

    protected override void OnPhysicsStep()
    {
        if (!IsDead) ApplyJetPack();
        if (TimeFall()) return;
        CheckGround();
        CheckSlope();
    }

    protected override void OnFrame()
    {
        if (IsCantMove) return;

        CheckWallAndPush();
        UpdateTrail();
        if (IsGrounded && FallTime >= FatalFallSeconds)
        {
            LandFatally();
            return;
        }

        if (IsGrounded) Rest();
        else if (FallTime > ScreamAfterSeconds) StartFallSound();

        if (IsSteering) Walk();
        if (canJump && IsGrounded && !IsJetPackExists) TakeOff();
    }
}

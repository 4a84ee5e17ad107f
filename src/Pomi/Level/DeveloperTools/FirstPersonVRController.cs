/*
 * Walks a character controller from the keyboard, with work split between two callbacks that share
 * fields. The frame callback turns the view, notes a jump key press and compares grounded state
 * with the previous frame to catch landings and falls. The physics callback builds the velocity,
 * moves the controller and advances the footstep count. A jump passes from one to the other
 * through isJumpWanted, and moveDir.Y carries the vertical speed between steps.
 */
namespace Pomi.Level;

/// <summary>A first-person walker for 3D test scenes. It needs a character controller and a sound source.</summary>
public sealed class FirstPersonVRController : Component
{
    private const float Gravity = -9.81f;
    private const float StepAfterLanding = 0.5f;
    private const float PushShare = 0.1f;

    private CharacterController controller = null!;
    private CollisionFlags collisionFlags;
    private Vector3 moveDir;
    private bool isJumpWanted;
    private bool isJumping;
    private bool wasGrounded;
    private float stepCycle;
    private float nextStep;

    public bool IsWalking { get; set; }

    public float WalkSpeed { get; set; }

    public float RunSpeed { get; set; }

    /// <summary>Below 1, running steps are longer than walking ones.</summary>
    public float RunstepLenghten { get; set; }

    public float JumpSpeed { get; set; }

    public float StickToGroundForce { get; set; }

    public float GravityMultiplier { get; set; }

    public MouseLookVR MouseLook { get; } = new();

    public float StepInterval { get; set; }

    /// <summary>At least two. The first is the one heard last.</summary>
    public SoundClip[] FootstepSounds { get; set; } = [];

    public SoundClip? JumpSound { get; set; }

    public SoundClip? LandSound { get; set; }

    protected override void OnStart()
    {
        controller = Require<CharacterController>();
        controller.Hit.Add(Push);
        MouseLook.Init(controller);
    }

    protected override void OnFrame()
    {
        MouseLook.LookRotation(controller);
        // Latched with |= until a physics step on the ground uses it, so a press made in the air
        // causes a jump on landing.
        isJumpWanted |= Inputs.WasPressed(KeyboardKey.Space);
        if (controller.IsGrounded && !wasGrounded)
        {
            Play(LandSound);
            nextStep = stepCycle + StepAfterLanding;
            moveDir.Y = 0;
            isJumping = false;
        }

        // Walking off a ledge drops the downward sticking speed, so the fall starts from zero; a
        // jump is exempt, or it would lose its lift.
        if (wasGrounded && !controller.IsGrounded && !isJumping) moveDir.Y = 0;
        wasGrounded = controller.IsGrounded;
    }

    protected override void OnPhysicsStep()
    {
        var input = new Vector2(Axis(KeyboardKey.A, KeyboardKey.D), Axis(KeyboardKey.S, KeyboardKey.W)).Normalized();
        float speed = IsWalking ? WalkSpeed : RunSpeed;

        // The view turns with the walker and all ground is level, so this already lies in the ground's plane.
        var wanted = Vector3.Transform(new Vector3(input.X, 0, input.Y), controller.Rotation) * speed;
        // VerticalSpeed reads the old moveDir.Y, so it has to run before the assignment replaces
        // it.
        moveDir = wanted with { Y = VerticalSpeed() };
        collisionFlags = controller.Move(moveDir * Clock.Delta);

        if (input != Vector2.Zero && controller.Velocity != Vector3.Zero)
        {
            // Walking at an actual 5 with WalkSpeed 5 adds 10 a second, so a StepInterval of 5
            // gives two steps a second.
            stepCycle += (controller.Velocity.Length() + speed * (IsWalking ? 1 : RunstepLenghten)) * Clock.Delta;
        }

        if (stepCycle > nextStep) Step();
    }

    private static float Axis(KeyboardKey less, KeyboardKey more) =>
        (Inputs.IsDown(more) ? 1 : 0) - (Inputs.IsDown(less) ? 1 : 0);

    private float VerticalSpeed()
    {
        if (!controller.IsGrounded) return moveDir.Y + Gravity * GravityMultiplier * Clock.Delta;
        if (!isJumpWanted) return -StickToGroundForce;
        Play(JumpSound);
        (isJumpWanted, isJumping) = (false, true);
        return JumpSpeed;
    }

    private void Step()
    {
        // Moved on before the ground check, so steps due in the air pass silently instead of
        // piling up.
        nextStep = stepCycle + StepInterval;
        if (!controller.IsGrounded) return;
        // Starting at 1 skips the clip heard last; the swap then puts the new one at 0.
        int pick = Chance.Range(1, FootstepSounds.Length);
        (FootstepSounds[0], FootstepSounds[pick]) = (FootstepSounds[pick], FootstepSounds[0]);
        Play(FootstepSounds[0]);
    }

    private void Play(SoundClip? clip)
    {
        var source = Require<SoundSource>();
        source.Clip = clip;
        source.Play();
    }

    private void Push(Box3D box)
    {
        // An exact comparison: contact below and at the sides together still pushes.
        if (collisionFlags != CollisionFlags.Below) box.AddImpulse(controller.Velocity * PushShare);
    }
}

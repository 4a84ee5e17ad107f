namespace Pomi.Level;

/// <summary>
/// The level's camera. It trails the heroine, catches up with her when she falls or flies, and can show something
/// else for a while.
/// </summary>
public sealed partial class CameraController : Component
{
    /// <summary>How far in front of the level the camera stands.</summary>
    public const float ViewDepth = -10;

    private const float CatchUpAfterFallSeconds = 0.25f;
    private const int FirstFlySpeed = 10;
    private const int LockedFlySpeed = 100;
    private const float SettleSeconds = 1;

    private JoltingObject joiting = null!;
    private Player player = null!;
    private float defaultCameraSpeed;
    private int flySpeed;
    private Routine? returnToHeroCor;
    private Routine? changeTargetCor;
    private CameraState state;

    private enum CameraState { None, CheckCoords }

    /// <summary>The share of the way to its target that the camera covers in a second.</summary>
    public float Speed { get; set; } = 4;

    /// <summary>What it follows; without one it stands still.</summary>
    public Transform? Target { get; set; }

    /// <summary>It closes in on its target ever faster, and then sticks to it.</summary>
    public bool StrongConnectionTarget { get; set; }

    /// <summary>It is showing something other than the heroine, or is on its way back.</summary>
    public bool IsShowOntarget { get; private set; }

    /// <summary>Looks at something else while the heroine waits.</summary>
    /// <param name="newTarget">What to look at; none stops the camera.</param>
    /// <param name="freezeHero">Physics leaves her alone meanwhile.</param>
    /// <param name="delayMoveCamera">Seconds before it sets off.</param>
    /// <param name="timeToReturnOnHero">Seconds until it comes back; at 0 it stays.</param>
    /// <param name="newSpeed">Its speed meanwhile; 0 keeps the present one.</param>
    public void ShowTarget(
        Transform? newTarget, bool freezeHero, float delayMoveCamera, float timeToReturnOnHero, float newSpeed)
    {
        StrongConnectionTarget = false;
        IsShowOntarget = true;
        if (delayMoveCamera > 0) Restart(ref changeTargetCor, ChangeTarget(newTarget, delayMoveCamera));
        else Target = newTarget;

        if (newSpeed > 0) Speed = newSpeed;
        player.IsCantMove = true;
        player.FrezeeHero(freezeHero);
        if (timeToReturnOnHero > 0) Restart(ref returnToHeroCor, ReturnToHero(timeToReturnOnHero));
    }

    /// <summary>Ends whatever it was showing and follows the heroine again.</summary>
    public void StopCoroutines()
    {
        Stop(ref returnToHeroCor);
        Stop(ref changeTargetCor);
        Target = player.Transform;
        IsShowOntarget = false;
        ReturnPlayerControll();
    }

    public void ReturnPlayerControll() => (state, Speed) = (CameraState.None, defaultCameraSpeed);

    /// <summary>Shakes the view; a power of 0 repeats the last one.</summary>
    public void StartJoltingCamera(float power) => joiting.StartJolting(power);

    protected override void OnCreate()
    {
        defaultCameraSpeed = Speed;
        joiting = Require<JoltingObject>();
        joiting.ResetAfterJolting();
        player = Scene.Find<Player>() ?? throw new InvalidOperationException("The camera finds no heroine.");
        SetUpFreeMode();
    }

    protected override void OnLateFrame()
    {
        if (!Target.Exists() || (Target.Object.Tag == Tags.Player && player.IsDead)) return;
        if (FreeCameraMode) Pan();
        else Follow(Target.Position);
    }

    private void Follow(Vector2 goal)
    {
        if (!player.IsJetPackExists && !player.IsOnBarrow)
        {
            var isFalling = player.FallTime >= CatchUpAfterFallSeconds;
            if (isFalling && !StrongConnectionTarget) flySpeed = FirstFlySpeed;
            StrongConnectionTarget = isFalling;
        }

        Transform.Position = Maths.Lerp(Transform.Position, goal, NextShare());
        if (state == CameraState.CheckCoords && Transform.Position.IsNear(goal)) ReturnPlayerControll();
    }

    /// <summary>How much of the way to its goal the camera covers in this frame.</summary>
    private float NextShare()
    {
        if (!StrongConnectionTarget)
        {
            flySpeed = 0;
            return Speed * Clock.Delta;
        }

        // Locked to its goal it would swallow the shake.
        if (joiting.IsJolting) flySpeed = FirstFlySpeed;
        return flySpeed >= LockedFlySpeed ? 1 : ++flySpeed * Clock.Delta;
    }

    private IEnumerator<Wait> ChangeTarget(Transform? newTarget, float delay)
    {
        yield return Wait.Seconds(delay);
        Target = newTarget;
    }

    private IEnumerator<Wait> ReturnToHero(float delay)
    {
        yield return Wait.Seconds(delay);
        ReleaseHero();
        player.FrezeeHero(false);
        (Target, state) = (player.Transform, CameraState.CheckCoords);

        yield return Wait.Seconds(SettleSeconds);
        StrongConnectionTarget |= player.IsJetPackExists;
        Speed = defaultCameraSpeed;
        IsShowOntarget = false;
    }

    /// <summary>One who has died in the meantime stays locked, or she would walk on as a corpse.</summary>
    private void ReleaseHero()
    {
        if (!player.IsDead) player.IsCantMove = false;
    }
}

/*
 * Carries the win from boarding to the end of the flight as a chain of delayed calls: OnTrigger,
 * FlyAway, then FinishGame. The launch ignites the engine and points the camera at the rocket,
 * while each physics step adds thrust as long as IsLaunched is set. The chain needs the player
 * that OnTrigger stores, and loading a snapshot taken before the launch cancels it.
 */
namespace Pomi.Elements;

/// <summary>The rocket exit. The heroine boards it at a touch, and wins when the camera has watched it fly.</summary>
public sealed class ExitRocket : LevelElement
{
    private const float BoardingTime = 0.2f;
    private const float CameraDelay = 0.2f;
    private const float FinishDelay = 1.5f;
    private const float SmokeSize = 8;

    private static readonly Vector2 SmokeOffset = new(4.5f, 0);

    private RocketEngine engine = null!;
    private CameraController? cameraMain;
    private Player? player;

    /// <summary>The seconds from the launch to the win.</summary>
    public float DelayBeforeFinish { get; set; } = 3;

    /// <summary>The flame, off until the launch.</summary>
    public SceneObject? FireRocket { get; set; }

    public float MovePower { get; set; } = 25;

    public Template<ParticleEmitter>? ParticleSmokePrefab { get; set; }

    public bool IsLaunched { get; private set; }

    public override void InitElement()
    {
        base.InitElement();
        GetInChildren<TriggerAction>()?.onTriggerEnter.Add(OnTrigger);
        engine = new RocketEngine(this, FireRocket);
        engine.FreezeFlame();
        cameraMain = Scene.Find<CameraController>();
    }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set("isLaunched", IsLaunched);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        IsLaunched = saved.Get<bool>("isLaunched");
        // A snapshot taken after the launch leaves the flight and its pending win running;
        // otherwise both are undone below.
        if (IsLaunched) return;
        CancelCalls();
        engine.Reset();
    }

    protected override void OnPhysicsStep()
    {
        if (IsLaunched) engine.Thrust(MovePower);
    }

    private void OnTrigger(SceneObject visitor)
    {
        if (visitor.Get<Player>() is not { } passenger) return;
        player = passenger;
        // With the defaults, a touch at 0 s launches at 0.2 s and calls FinishGame at 3.2 s.
        CallAfter(BoardingTime, FlyAway);
    }

    private void FlyAway()
    {
        player!.StopAnimation();
        player.IsCantMove = true;
        player.Object.SetActive(false);
        // Several touches within the boarding time each queue this call, but only the first may
        // launch, or the win would be scheduled twice.
        if (!IsLaunched) SetRocketFlyState();
    }

    private void SetRocketFlyState()
    {
        AudioControllerGame.Instance.PlaySound("rocket");
        IsLaunched = true;
        engine.Ignite(ParticleSmokePrefab);
        engine.Smoke?.SizeFactor = SmokeSize;
        engine.Smoke?.Transform.LocalPosition = SmokeOffset;
        cameraMain?.ShowTarget(Transform, true, CameraDelay, 0, 0);
        AudioControllerGame.Instance.PlaySound("rocket_loop");
        CallAfter(DelayBeforeFinish, FinishGame);
    }

    private void FinishGame()
    {
        // Without a target the camera stays where it is, and the rocket flies out of the picture.
        cameraMain?.ShowTarget(null, false, 0, 0, 0);
        player!.FinishGameSpecial(FinishDelay);
    }
}

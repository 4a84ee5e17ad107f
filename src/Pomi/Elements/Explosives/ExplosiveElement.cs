namespace Pomi.Elements;

/// <summary>Anything that blows up: its fuse, its blast, and the chain by which one blast sets off the next.</summary>
public class ExplosiveElement : LevelElement
{
    private const float ChainDelay = 0.1f;
    private const float PushForce = 90;
    private const float PushRadius = 3;
    private const float ActivationResetDelay = 0.5f;
    private const float HitVolume = 0.2f;

    private static readonly string[] BlastSounds = ["explosion1", "explosion2", "explosion3", "explosion4"];

    private readonly Roller roller = new();
    private CameraController? gameCamera;
    private Routine? explosionCor;
    private bool immidiately;

    public enum ExplosionState
    {
        sleep,

        /// <summary>The fuse burns.</summary>
        activated,

        /// <summary>The blast has begun. Only a checkpoint leads out of this state.</summary>
        exlosing,
    }

    /// <summary>The length of the fuse in seconds.</summary>
    public float TimeToExplode { get; set; } = 1.5f;

    /// <summary>How far the blast reaches.</summary>
    public float Radius { get; set; } = 1;

    public Template? ExplodeParticlePrefab { get; set; }

    /// <summary>How strongly a round explosive rolls when the heroine pushes it.</summary>
    public float Torque { get; set; } = 10;

    /// <summary>Played when it hits something hard; empty for silence.</summary>
    public string SoundHitName { get; set; } = "";

    /// <summary>The speed of a thrown bomb along its <see cref="Direction"/>.</summary>
    public float Speed { get; set; }

    public Vector2 Direction { get; set; }

    public ExplosionState ExplosionCurrentState { get; set; }

    protected bool IsRound { get; set; }

    /// <summary>The element is an explosive whose blast has begun.</summary>
    public static bool IsExplosiveElement(LevelElement? element) =>
        element is ExplosiveElement { ExplosionCurrentState: ExplosionState.exlosing };

    public override void InitElement()
    {
        base.InitElement();
        Direction = Vector2.One;
        gameCamera = Scene.Find<CameraController>();
    }

    /// <summary>Lights the fuse, anew if it burns already.</summary>
    public virtual void StartExplode()
    {
        GameManager.Instance?.IsExplosionActivated = true;
        Restart(ref explosionCor, StartExplosion(TimeToExplode));
    }

    /// <summary>Puts the fuse out.</summary>
    public virtual void StopExplode()
    {
        Stop(ref explosionCor);
        ExplosionCurrentState = ExplosionState.sleep;
    }

    /// <summary>The blast. It happens once, and leaves neither debris nor the sounds of a plain destruction.</summary>
    public virtual void Explode()
    {
        if (ExplosionCurrentState == ExplosionState.exlosing) return;
        ExplosionCurrentState = ExplosionState.exlosing;
        AudioControllerGame.Instance.PlaySound(BlastSounds);
        foreach (var collider in Query.Circle(Transform.Position, Radius))
        {
            // An element with two colliders is gone by the time the second comes up.
            if (collider.IsRunning && collider.Get<LevelElement>() is { } element && IsCaught(element)) Hit(element);
        }

        ExplodeParticlePrefab?.Spawn(Transform.Position, Transform.Rotation);
        gameCamera?.StartJoltingCamera(0);
        MarkDestroyed();
        PayDestructionRewards();
        HideOrRemove();
        Stop(ref explosionCor);

        // The game controller keeps this call, because the explosive may be gone by then.
        var game = GameManager.Instance;
        game?.CancelCalls(ResetExplosionActivation);
        game?.CallAfter(ActivationResetDelay, ResetExplosionActivation);
    }

    /// <summary>Whatever would destroy an explosive sets it off instead, undestroyable or not.</summary>
    public override void DestroyLevelElement()
    {
        if (immidiately || IsExplosiveElement(this)) return;
        IsOnBarrow = false;
        SaveParams();
        Restart(ref explosionCor, StartExplosion(ChainDelay));
    }

    public void ExplodeImmediately()
    {
        if (IsExplosiveElement(this)) return;
        IsOnBarrow = false;
        ExplosionCurrentState = ExplosionState.activated;
        SaveParams();
        immidiately = true;
        Explode();
    }

    /// <summary>Pushes every body within the blast's reach away from it.</summary>
    public void ExplosionForce()
    {
        var centre = Transform.Position;
        foreach (var collider in Query.Circle(centre, Radius))
        {
            if (collider.Get<Body>() is { } body)
            {
                ExplosionForce2D.AddExplosionForce(body, PushForce, centre, PushRadius);
            }
        }
    }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set("timeToExplode", TimeToExplode);
        DicParams.Set("radius", Radius);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        TimeToExplode = saved.Get<float>("timeToExplode");
        Radius = saved.Get<float>("radius");
        immidiately = false;
        StopExplode();
    }

    protected void TryRollRound() => roller.Roll(this, Torque);

    protected override void OnContactEnter(Contact contact)
    {
        if (IsRound) roller.OnContactEnter(contact);
        Impacts.PlaySound(contact, SoundHitName, HitVolume);
    }

    protected override void OnContactExit(Contact contact) => roller.OnContactExit(contact);

    private static void ResetExplosionActivation() => GameManager.Instance?.IsExplosionActivated = false;

    private static bool IsCaught(LevelElement element) =>
        !element.IgnoreExplosion && element.Object.Tag != Tags.PickUpItems && !IsExplosiveElement(element);

    private void Hit(LevelElement element)
    {
        // One push for each element caught: the more a blast breaks, the further things fly.
        ExplosionForce();
        element.ExplosionPos = Transform.Position;
        if (element is not Player player) element.DestroyLevelElement();
        else if (!player.IsDead)
        {
            player.KillPlayer(GameGlobalData.DEAD_TYPE_EXPLODED, true, Object, Player.CharState.Idle);
        }
    }

    private IEnumerator<Wait> StartExplosion(float delay)
    {
        ExplosionCurrentState = ExplosionState.activated;
        yield return Wait.Seconds(delay);
        Explode();
    }
}

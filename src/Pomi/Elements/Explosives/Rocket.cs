namespace Pomi.Elements;

/// <summary>
/// Launched by a thrown star, a trigger or a dispenser, it flies straight on and explodes at the first solid element.
/// </summary>
public sealed class Rocket : ExplosiveElement
{
    private readonly List<Collider> ahead = [];
    private RocketEngine engine = null!;
    private Routine? doAfterCor;
    private Routine? removeTimeCor;

    /// <summary>The flame, off until the launch.</summary>
    public SceneObject? FireRocket { get; set; }

    /// <summary>After this many seconds of flight it vanishes without a blast.</summary>
    public float RemoveTime { get; set; } = 5;

    public float MovePower { get; set; } = 25;

    public Template<ParticleEmitter>? ParticleSmokePrefab { get; set; }

    /// <summary>The layers on which it looks for something to hit.</summary>
    public LayerMask LayerMask { get; set; } = LayerMask.All;

    /// <summary>The radius of the probe one unit ahead of it.</summary>
    public float RadiusDetect { get; set; } = 0.25f;

    public bool IsLaunched { get; private set; }

    public override void InitElement()
    {
        base.InitElement();
        engine = new RocketEngine(this, FireRocket);
        engine.FreezeFlame();
    }

    public void SetRocketFlyState()
    {
        if (!IsLaunched) AudioControllerGame.Instance.PlaySound("rocket");
        IsLaunched = true;
        engine.Ignite(ParticleSmokePrefab);
        Get<BoxCollider>()?.IsTrigger = true;
        Restart(ref removeTimeCor, RemoveAfterTime(RemoveTime));
        IsCompletedAction = true;
    }

    public override void StartAction()
    {
        if (IsLaunched) return;
        base.StartAction();
        SetRocketFlyState();
    }

    /// <summary>Launches it after the delay. Values above 0 replace its thrust and its blast's radius.</summary>
    public override void DoAfterAutoCreation(float delay, float valueA, float valueB)
    {
        if (valueA > 0) MovePower = valueA;
        if (valueB > 0) Radius = valueB;
        Restart(ref doAfterCor, LaunchAfterAutoCreation(delay));
    }

    public override void DestroyLevelElement()
    {
        Stop(ref doAfterCor);
        Stop(ref removeTimeCor);
        engine.FreezeFlame();
        base.DestroyLevelElement();
        engine.ClearSmokeParticle();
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
        if (IsLaunched) return;
        engine.Reset();
        Stop(ref removeTimeCor);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsLaunched) return;
        Fly();
        if (!IsAboutToHit()) return;
        engine.ClearSmokeParticle();
        Explode();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Projectile>() is not { } projectile) return;
        projectile.DoAfterHit();
        SetRocketFlyState();
    }

    private void Fly() => engine.Thrust(MovePower);

    private bool IsAboutToHit()
    {
        Query.Circle(Transform.Position - Transform.Right, RadiusDetect, ahead, LayerMask);
        foreach (var collider in ahead)
        {
            if (!collider.IsTrigger && collider.Object != Object && collider.Get<LevelElement>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerator<Wait> LaunchAfterAutoCreation(float delay)
    {
        yield return Wait.Seconds(delay);
        SetRocketFlyState();
        Fly();
    }

    private IEnumerator<Wait> RemoveAfterTime(float time)
    {
        yield return Wait.Seconds(time);
        DestroyOutOfTime();
    }

    private void DestroyOutOfTime()
    {
        engine.ClearSmokeParticle();
        engine.FreezeFlame();
        HideOrRemove();
    }
}

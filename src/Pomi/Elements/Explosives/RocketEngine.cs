namespace Pomi.Elements;

/// <summary>The flame, smoke and thrust of a rocket, which flies along its own negative x axis.</summary>
internal sealed class RocketEngine(LevelElement rocket, SceneObject? flame)
{
    private readonly Animator? animator = flame?.Get<Animator>();

    public ParticleEmitter? Smoke { get; private set; }

    /// <summary>Lights the flame, leaves gravity behind and starts a trail, leaving an earlier one behind.</summary>
    public void Ignite(Template<ParticleEmitter>? trail)
    {
        flame?.SetActive(true);
        animator?.Speed = 1;
        rocket.LeRigidBody2D?.Type = BodyType.Dynamic;
        rocket.LeRigidBody2D?.GravityScale = 0;

        // Kept aboard, a trail that nothing holds any longer would smoke on at a rocket that a return stood up again.
        ClearSmokeParticle();
        Smoke = trail?.SpawnUnder(rocket.Transform);
    }

    public void Thrust(float power) => rocket.LeRigidBody2D?.AddForce(-rocket.Transform.Right * power);

    public void FreezeFlame() => animator?.Speed = 0;

    /// <summary>Leaves the trail behind to thin out by itself.</summary>
    public void ClearSmokeParticle()
    {
        if (Smoke.Exists())
        {
            Smoke.Transform.SetParent(null);
            Smoke.Stop();
        }

        Smoke = null;
    }

    /// <summary>Makes the rocket a solid thing at rest again.</summary>
    public void Reset()
    {
        flame?.SetActive(false);
        ClearSmokeParticle();
        rocket.LeRigidBody2D?.GravityScale = 1;
        rocket.LeRigidBody2D?.Stop();
        rocket.Get<BoxCollider>()?.IsTrigger = rocket.IsHidden;
    }
}

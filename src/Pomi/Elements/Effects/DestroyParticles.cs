namespace Pomi.Elements;

/// <summary>Removes a particle effect, or the object that holds it, when the effect is over.</summary>
public sealed class DestroyParticles : Component
{
    private ParticleEmitter? particle;

    /// <summary>Seconds until the removal; at 0, the effect's own duration, or for a looping one its end.</summary>
    public float DestroyTime { get; set; }

    public bool RemoveParent { get; set; }

    public void DoDestroy(float delay) => (RemoveParent ? Object.Parent ?? Object : Object).RemoveAfter(delay);

    protected override void OnCreate()
    {
        particle = Get<ParticleEmitter>();
        if (DestroyTime > 0) DoDestroy(DestroyTime);
        else if (particle is { Style.Loops: false }) DoDestroy(particle.Duration);
    }

    protected override void OnFrame()
    {
        if (!particle.Exists() || particle.IsAlive) return;
        DoDestroy(0);
        particle = null;
    }
}

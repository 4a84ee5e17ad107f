namespace Pomi.Elements;

/// <summary>Lets a scene's events start and stop the particle effect on its object.</summary>
public sealed class ParticleControll : Component
{
    /// <summary>Keeps the effect off until <see cref="StartParticle"/>.</summary>
    public bool StopOnStart { get; set; }

    private ParticleEmitter? Particle => Get<ParticleEmitter>();

    public void StartParticle()
    {
        Object.SetActive(true);
        Log.Debug($"StartParticle particle: {Particle}");
        Particle?.Play();
    }

    public void StopParctile() => Particle?.Stop();

    protected override void OnCreate()
    {
        if (!StopOnStart) return;
        Log.Debug($"StopOnStart particle: {Particle}");
        StopParctile();
        Object.SetActive(false);
    }
}

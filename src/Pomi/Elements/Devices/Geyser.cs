namespace Pomi.Elements;

/// <summary>A vent that erupts at intervals while the heroine is near, and lifts every body in its plume.</summary>
public sealed class Geyser : Component
{
    private const float Volume = 0.6f;

    private Collider currCollider = null!;
    private Player? player;
    private float currTimeInverval;
    private float currTimeDuration;
    private bool isDetected;

    /// <summary>The seconds before each eruption.</summary>
    public float IntervalLaunch { get; set; } = 2;

    /// <summary>The seconds that an eruption lasts.</summary>
    public float Duration { get; set; } = 1;

    public float PushForce { get; set; } = 60;

    /// <summary>It works while the heroine is nearer than this; at 0 always, below 0 never.</summary>
    public float ActivateDistance { get; set; } = 6;

    /// <summary>The plume.</summary>
    public IReadOnlyList<ParticleEmitter> Parcticles { get; set; } = [];

    /// <summary>It is erupting.</summary>
    public bool IsActive { get; private set; }

    public bool IsAvailableState() =>
        ActivateDistance == 0
        || (player is not null && Vector2.Distance(Transform.Position, player.Transform.Position) < ActivateDistance);

    protected override void OnCreate()
    {
        currCollider = Require<Collider>();
        player = Scene.Find<Player>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        var wasDetected = isDetected;
        isDetected = IsAvailableState();
        if (!isDetected) return;
        if (!wasDetected) Rest();
        CheckInterval();
        CheckDuration();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (IsActive) other.Get<Body>()?.AddForce(Transform.Up * PushForce);
    }

    private void CheckInterval()
    {
        if (!IsActive && Clock.Time > currTimeInverval) Activate();
    }

    private void CheckDuration()
    {
        if (!IsActive || Clock.Time <= currTimeDuration) return;
        IsActive = false;
        Rest();
    }

    private void Rest()
    {
        currCollider.Enabled = false;
        currTimeInverval = Clock.Time + IntervalLaunch;
    }

    private void Activate()
    {
        currTimeDuration = Clock.Time + Duration;
        currCollider.Enabled = true;
        IsActive = true;
        AudioControllerGame.Instance.PlaySound("geyzer", Volume);
        for (var i = 0; i < Parcticles.Count; i++)
        {
            if (Parcticles[i].IsEmitting) continue;
            Parcticles[i].Duration = Duration;
            Parcticles[i].Play();
        }
    }
}

namespace Pomi.Level;

/// <summary>A zone that takes the heroine's jet pack away as she enters it.</summary>
public sealed class JetpackZone : Component
{
    private bool isActivated;

    public enum ActionJetpack { Empty }

    public ActionJetpack Action { get; set; }

    /// <summary>It acts on her first entry only.</summary>
    public bool DoOnce { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || other.Get<Player>() is not { IsDead: false } player) return;
        if (Action == ActionJetpack.Empty) player.ForceRemoveJetpack();
        isActivated = DoOnce;
    }
}

namespace Pomi.Elements;

/// <summary>Makes a body that hangs from a balloon heavier while the heroine stands on it.</summary>
public sealed class ChangePhysicsForPlayer : Component
{
    private const float OwnMass = 1;

    /// <summary>Without one, nothing changes.</summary>
    public LevelElement? Balloon { get; set; }

    public float MassWithPlayer { get; set; } = 4;

    protected override void OnContactEnter(Contact contact) => Weigh(contact, isCarrying: true);

    protected override void OnContactExit(Contact contact) => Weigh(contact, isCarrying: false);

    private void Weigh(in Contact contact, bool isCarrying)
    {
        if (!Balloon.Exists() || contact.Object.Get<Player>() is not { } player) return;
        Get<Body>()?.Mass = isCarrying ? MassWithPlayer : OwnMass;
        player.DontStopRb = isCarrying;
    }
}

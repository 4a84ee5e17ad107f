/*
 * Passes Value to the entering target as a torque or a force, as RbAction selects, and then stays
 * spent until a target leaves.
 */
namespace Pomi.Elements;

/// <summary>Gives an <see cref="IRigidBodyAction"/> one spin or push each time it enters.</summary>
public sealed class RigidBodyActionsZone : Component
{
    private Player? player;
    private bool isActivated;

    public RBAction RbAction { get; set; } = RBAction.Move;

    public ForceMode ForceMode { get; set; } = ForceMode.Impulse;

    public float Value { get; set; }

    protected override void OnCreate() => player = Scene.Find<Player>(includeInactive: true);

    protected override void OnTriggerEnter(Collider other)
    {
        // One flag serves all targets: if a second enters while the first is inside, it gets
        // nothing, and whichever leaves first rearms the zone.
        if (isActivated || player is { IsDead: true } || other.Get<IRigidBodyAction>() is not { } target) return;
        if (RbAction == RBAction.Torque) target.AddTorque(Value, ForceMode);
        else target.AddForce(Value, ForceMode);
        isActivated = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<IRigidBodyAction>() is not null) isActivated = false;
    }
}

/*
 * Reports to a PhysicsObjectActions when it enters and leaves this trigger; that component lists
 * the zones it is in and reverses its value only for a zone not yet listed.
 */
namespace Pomi.Elements;

/// <summary>Turns round a <see cref="PhysicsObjectActions"/> that enters it.</summary>
public sealed class PhysicsObjectZoneSwitcher : Component
{
    private Player? player;

    public enum TypeOperation { SwitchDirection }

    public TypeOperation Operation { get; set; }

    protected override void OnCreate() => player = Scene.Find<Player>(includeInactive: true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (player is { IsDead: true } || Operation != TypeOperation.SwitchDirection) return;
        other.Get<PhysicsObjectActions>()?.EnterZone(this);
    }

    /// <summary>
    /// Has no check for a dead heroine, so the zone is unlisted then too.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => other.Get<PhysicsObjectActions>()?.LeaveZone(this);
}

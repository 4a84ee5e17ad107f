namespace Pomi.Elements;

/// <summary>Rolls a round thing away from the heroine for as long as she touches it.</summary>
internal sealed class Roller
{
    private Player? player;

    public void OnContactEnter(in Contact contact)
    {
        if (contact.Object.Tag == Tags.Player) player = contact.Object.Get<Player>();
    }

    public void OnContactExit(in Contact contact)
    {
        if (contact.Object.Tag == Tags.Player) player = null;
    }

    public void Roll(LevelElement round, float torque)
    {
        if (player is null) return;
        var isPushedRight = player.Transform.Position.X < round.Transform.Position.X;
        round.LeRigidBody2D?.AddTorque(isPushedRight ? -torque : torque);
    }
}

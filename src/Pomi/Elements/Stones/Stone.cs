namespace Pomi.Elements;

/// <summary>A loose rock that crushes the heroine when it lands on her fast enough.</summary>
public class Stone : LevelElement
{
    internal const string HitSound = "havy_rock";

    private readonly Roller roller = new();
    private float currentY;

    /// <summary>A landing faster than this kills.</summary>
    public float KillFallSpeed { get; set; } = 6;

    /// <summary>How strongly a round stone rolls when the heroine pushes it.</summary>
    public float Torque { get; set; } = 10;

    /// <summary>How fast it went down over the last physics step.</summary>
    public float FallSpeed { get; private set; }

    protected bool IsRound { get; set; }

    public override void StartAction()
    {
        base.StartAction();
        this.Release();
    }

    protected override void OnPhysicsStep()
    {
        var previewY = currentY;
        currentY = Transform.Position.Y;
        FallSpeed = (previewY - currentY) / Clock.Delta;
        roller.Roll(this, Torque);
    }

    protected override void OnContactEnter(Contact contact)
    {
        var isDeadly = FallSpeed > KillFallSpeed && Transform.Position.Y > contact.Object.Transform.Position.Y;
        if (isDeadly && contact.Object.Get<Player>() is { } player)
        {
            player.KillPlayer(GameGlobalData.DEAD_TYPE_BY_BIG_OBJECT, true, Object, Player.CharState.Idle);
        }

        if (IsRound) roller.OnContactEnter(contact);
        Impacts.PlaySound(contact, HitSound, 1);
    }

    protected override void OnContactExit(Contact contact) => roller.OnContactExit(contact);
}

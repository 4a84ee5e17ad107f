namespace Pomi.Elements;

/// <summary>A trampoline. It throws any element along its own up axis, however fast that came down.</summary>
public sealed class Batut : LevelElement
{
    /// <summary>The animator's flag that is set while the mat swings.</summary>
    public const string SpringParameter = "spring";

    private static readonly string[] Sounds = ["batut1", "batut2"];

    private Player? player;

    /// <summary>The mat: only a contact with it bounces.</summary>
    public required Collider HitCollider { get; init; }

    /// <summary>The impulse of a bounce.</summary>
    public float JumpForce { get; set; } = 25;

    public override void InitElement()
    {
        base.InitElement();
        player = Scene.Find<Player>(includeInactive: true);
    }

    /// <summary>The end hook of the swing.</summary>
    public void TurtOffAnimation() => Get<Animator>()?.SetBool(SpringParameter, false);

    protected override void OnContactEnter(Contact contact)
    {
        if (player is { IsDead: true } || contact.Own != HitCollider) return;
        if (contact.Object.Get<LevelElement>() is not { } element) return;
        Get<Animator>()?.SetBool(SpringParameter, true);
        AudioControllerGame.Instance.PlaySound(Sounds);
        if (element.LeRigidBody2D is not { } body) return;

        element.DontStopRb = true;
        body.LinearDrag = 0;
        body.Velocity = body.Velocity with { Y = 0 };
        body.AddImpulse(Transform.Up * JumpForce);
    }
}

namespace Pomi.Elements;

/// <summary>A boulder that crushes the heroine when it rolls into her fast or falls on her.</summary>
public sealed class StoneBall : LevelElement, IRigidBodyAction
{
    private const float DeadlyRollSpeed = 2;
    private const float DeadlyTimeInAir = 0.2f;

    private readonly List<Collider> near = [];
    private float timeInAir;

    /// <summary>The spin impulse that each action gives it, anticlockwise.</summary>
    public float StartActionTorque { get; set; }

    /// <summary>With nothing else this near its centre, it is in the air.</summary>
    public float CheckRadius { get; set; } = 1.4f;

    /// <summary>It has been released.</summary>
    public bool Activated { get; private set; }

    public override void StartAction()
    {
        base.StartAction();
        if (!Activated) this.Release();
        Activated = true;
        AddTorque(StartActionTorque, ForceMode.Impulse);
    }

    public void AddTorque(float value, ForceMode mode)
    {
        Log.Debug($" AddTorque value : {value} forceMode : {mode}");
        if (value != 0) LeRigidBody2D?.AddTorque(value, mode);
    }

    /// <summary>A boulder is only ever spun.</summary>
    public void AddForce(float value, ForceMode mode) { }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set("activated", Activated);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        Activated = saved.Get<bool>("activated");
    }

    protected override void OnFrame()
    {
        Query.Circle(Transform.Position, CheckRadius, near);
        if (near.Count <= 1) timeInAir += Clock.Delta;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Object.Get<Player>() is { } player && Crushes(player))
        {
            player.KillPlayer(GameGlobalData.DEAD_TYPE_BY_BIG_OBJECT, false, Object, Player.CharState.Idle);
        }

        Impacts.PlaySound(contact, Stone.HitSound, 1);
        timeInAir = 0;
    }

    private bool Crushes(Player player) =>
        Math.Abs(LeRigidBody2D?.Velocity.X ?? 0) > DeadlyRollSpeed
        || (timeInAir > DeadlyTimeInAir && Transform.Position.Y > player.Transform.Position.Y);
}

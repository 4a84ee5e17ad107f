namespace Pomi.Elements;

/// <summary>The bomb that the heroine throws. Its fuse burns from the start, and it sticks to what it hits.</summary>
public class Bomb : ExplosiveElement
{
    private const float StickVolume = 0.5f;

    private static readonly string[] ThrowSounds = ["bomb_throw1", "bomb_throw2"];

    /// <summary>Its number in the shop.</summary>
    public new int Id { get; set; }

    /// <summary>Turns its top to the surface that it sticks to.</summary>
    public bool RotateToTarget { get; set; }

    /// <summary>Is mirrored when thrown to the left.</summary>
    public bool ChangeScale { get; set; }

    /// <summary>Its spin in flight, in degrees per second.</summary>
    public float SpeedRotate { get; set; } = 400;

    public bool IsConnectedToObject { get; private set; }

    /// <summary>A star has hit it, and it has paid for that.</summary>
    public bool IsBonusHit { get; set; }

    public override void InitElement()
    {
        base.InitElement();
        StartExplode();
        AudioControllerGame.Instance.PlaySound(ThrowSounds);
    }

    /// <summary>A checkpoint keeps no thrown bomb.</summary>
    public override void SaveParams() => DicParams = new ElementParams();

    public override void LoadParams(ElementParams saved) { }

    protected override void OnStart()
    {
        if (ChangeScale) Transform.LocalScale = new Vector2(Direction.X, 1);
    }

    protected override void OnFrame()
    {
        if (IsConnectedToObject) return;
        Transform.SetPose(
            Transform.Position + Direction.Limited(Speed * Clock.Delta),
            Transform.Rotation - SpeedRotate * Clock.Delta * Direction.X);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (IsConnectedToObject || contact.Object.Get<LevelElement>() is not { IgnoreConnectBomb: false } target)
        {
            return;
        }

        if (RotateToTarget) Transform.Rotation = contact.Normal.Angle() + 90;
        IsConnectedToObject = true;

        var body = Require<Body>();
        body.GravityScale = 0;
        body.Stop();
        Transform.SetParent(target.Transform);
        body.Type = BodyType.Kinematic;
        body.Constraints |= BodyConstraints.FreezeRotation;
        LeCollider2d?.IsTrigger = true;
        GameManager.Instance?.IsExplosionActivated = false;
        AudioControllerGame.Instance.PlaySound("bomb_connected", StickVolume);
    }
}

namespace Pomi.Elements;

/// <summary>
/// The star that the heroine throws. It flies straight and handles one hit: it breaks what is fragile, sparks off
/// metal and sticks in anything else.
/// </summary>
public class Projectile : LevelElement
{
    private const int FlyingBombCoins = 5;
    private const int StuckBombCoins = 2;
    private const float MetalVolume = 0.5f;
    private const float HitVolume = 0.6f;

    private static readonly string[] ThrowSounds = ["throw_projectile1", "throw_projectile2"];

    private Routine? fadeCoroutine;
    private float checkTime;

    /// <summary>Its number in the shop.</summary>
    public new int Id { get; set; }

    public float Speed { get; set; } = 10;

    /// <summary>Its spin in flight, in degrees per second.</summary>
    public float RotateSpeed { get; set; } = 300;

    /// <summary>Is mirrored when thrown to the left.</summary>
    public bool ChangeScale { get; set; }

    public bool IsRotatable { get; set; }

    /// <summary>The seconds that it waits before it fades.</summary>
    public float RemoveTime { get; set; } = 2;

    /// <summary>The spark.</summary>
    public Template? ParticleRic { get; set; }

    /// <summary>Breaks on a hit instead of sticking.</summary>
    public bool RemoveOnHit { get; set; }

    /// <summary>The wait for the fade begins at the hit, not at the throw.</summary>
    public bool FadeAfterHit { get; set; }

    /// <summary>With <see cref="FadeAfterHit"/>, the longest it lives.</summary>
    public float RemoveNoHitTime { get; set; } = 10;

    /// <summary>Its tilt once stuck: the tangent of half the angle, for one that has not spun.</summary>
    public float AngleOnFinish { get; set; }

    public string SoundHitSimpleName { get; set; } = "projectile_hit_simple2";

    public string SoundHitMetallName { get; set; } = "projectile_hit_metall";

    public Vector2 Direction
    {
        get;
        set
        {
            field = value;
            if (ChangeScale) Transform.LocalScale = new Vector2(value.X, 1);
        }
    }

    /// <summary>It has hit something and flies no more.</summary>
    public bool IsOnObject { get; protected set; }

    public override void InitElement()
    {
        base.InitElement();
        if (FadeAfterHit) checkTime = Clock.Time + RemoveNoHitTime;
        else FadeOut();
        IgnoreStarNinja = true;
        NeedToSaveParams = false;
        if (IsRotatable) AudioControllerGame.Instance.PlaySound("throw_projectile3");
        else AudioControllerGame.Instance.PlaySound(ThrowSounds);
    }

    /// <summary>A checkpoint keeps no thrown star.</summary>
    public override void SaveParams() => DicParams = new ElementParams();

    public override void LoadParams(ElementParams saved) { }

    public virtual void FadeOut() => Restart(ref fadeCoroutine, FadeAlpha());

    /// <summary>What it hit has used it up.</summary>
    public virtual void DoAfterHit() => Object.Remove();

    public virtual void CreateSpark() => ParticleRic?.Spawn(Transform.Position, Transform.Rotation);

    public void DestroyWithSpark()
    {
        CreateSpark();
        Object.Remove();
    }

    protected override void OnFrame()
    {
        if (!IsOnObject)
        {
            var spin = IsRotatable ? RotateSpeed * Clock.Delta * Direction.X : 0;
            Transform.SetPose(Transform.Position + Direction.Limited(Speed * Clock.Delta), Transform.Rotation - spin);
        }

        if (FadeAfterHit && Clock.Time > checkTime) Object.Remove();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsOnObject || other.Get<LevelElement>() is not { IgnoreStarNinja: false } target) return;
        IsOnObject = true;
        if (FadeAfterHit) FadeOut();
        Hit(target);
    }

    protected virtual void Hit(LevelElement target)
    {
        CheckHitBomb(target);
        LeRigidBody2D?.Velocity = Vector2.Zero;
        if (target.MetallSurface)
        {
            AudioControllerGame.Instance.PlaySound(SoundHitMetallName, MetalVolume);
            DestroyWithSpark();
        }

        if (target.Fragile)
        {
            target.DestroyLevelElement();
            DoAfterHit();
            return;
        }

        if (RemoveOnHit) Break();
        else StickIn(target);
        PlayHitSound();
    }

    protected void PlayHitSound() => AudioControllerGame.Instance.PlaySound(SoundHitSimpleName, HitVolume);

    /// <summary>
    /// Turns it by an angle that also depends on how far it had spun, so that no two hits look alike.
    /// </summary>
    protected void Tilt(float amount) =>
        Transform.Rotation = 2 * new Vector2(Maths.Direction(Transform.Rotation / 2).X, amount).Angle();

    private void CheckHitBomb(LevelElement target)
    {
        if (target is not Bomb { IsBonusHit: false } bomb) return;
        GameManager.Instance?.CreateCoins(bomb.IsConnectedToObject ? StuckBombCoins : FlyingBombCoins, Transform);
        bomb.IsBonusHit = true;
    }

    private void Break()
    {
        Stop(ref fadeCoroutine);
        Undestroyable = false;
        DestroyLevelElement();
    }

    private void StickIn(LevelElement target)
    {
        Transform.SetParent(target.Transform);
        Tilt(-AngleOnFinish * Direction.X);
    }

    private IEnumerator<Wait> FadeAlpha()
    {
        yield return Wait.Seconds(RemoveTime);
        while (LeSpriteRenderer is { Alpha: > 0 } sprite)
        {
            sprite.Alpha = Math.Max(0, sprite.Alpha - Clock.Delta);
            yield return Wait.NextFrame;
        }

        Object.Remove();
    }
}

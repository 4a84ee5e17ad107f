namespace Pomi.Elements;

/// <summary>A thrown thing that bounces off what it hits, tumbles for a moment and comes to rest.</summary>
public sealed class BounceProjectile : Projectile
{
    private const float HitImpulse = 1;
    private const float RicochetImpulse = 0.2f;

    private Vector2 normal;
    private float nextTime;
    private bool wasRic;

    /// <summary>The seconds that it tumbles.</summary>
    public float TimeToFrezee { get; set; } = 0.75f;

    public bool IsFrezeed { get; private set; }

    /// <summary>It only stops.</summary>
    public override void DoAfterHit() => LeRigidBody2D?.Stop();

    protected override void Hit(LevelElement target)
    {
        CreateSpark();
        normal = -Direction;
        SetTumbling(true);
        Tilt(AngleOnFinish * Direction.X);
        PushAlong(HitImpulse);
        if (target.Fragile)
        {
            target.DestroyLevelElement();
            DoAfterHit();
            Object.Remove();
        }

        PlayHitSound();
    }

    protected override void OnContactEnter(Contact contact) => normal = contact.Normal;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsOnObject) return;
        if (!wasRic) Ricochet();
        if (Clock.Time > nextTime) ComeToRest();
    }

    private void Ricochet()
    {
        wasRic = true;
        nextTime = Clock.Time + TimeToFrezee;
        PushAlong(RicochetImpulse);

        // A picture that was thrown to the left points along its negative x axis.
        Transform.Rotation = (Vector2.Reflect(Direction, normal) * Direction.X).Angle();
    }

    private void ComeToRest()
    {
        SetTumbling(false);
        LeRigidBody2D?.Velocity /= 2;
        LeRigidBody2D?.AngularVelocity /= 2;
        IsFrezeed = true;
    }

    private void PushAlong(float impulse) => LeRigidBody2D?.AddImpulse(Transform.Right * Direction.X * impulse);

    private void SetTumbling(bool isTumbling)
    {
        LeRigidBody2D?.Type = isTumbling ? BodyType.Dynamic : BodyType.Kinematic;
        LeCollider2d?.IsTrigger = !isTumbling;
    }
}

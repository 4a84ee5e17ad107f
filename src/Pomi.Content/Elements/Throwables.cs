namespace Pomi.Content;

/// <summary>How a thrown star behaves. All fly equally fast and far, so that any of them wins any level.</summary>
public enum StarStyle
{
    /// <summary>Spins and sticks.</summary>
    Spinning,

    /// <summary>Flies point first and sticks.</summary>
    Pointed,

    /// <summary>Spins, bounces off and tumbles.</summary>
    Bouncing,

    /// <summary>Spins and bursts.</summary>
    Bursting,
}

/// <summary>How a thrown bomb looks in flight. All have the same arc, fuse and blast.</summary>
public enum BombStyle
{
    /// <summary>Spins, and sticks as it happens to be turned.</summary>
    Tumbling,

    /// <summary>Faces where it flies and barely turns.</summary>
    Gliding,

    /// <summary>Spins, and lands on its feet on whatever it hits.</summary>
    Planting,
}

/// <summary>Makes the templates of what the heroine throws, from a picture and a style.</summary>
public static class Throwables
{
    public const float BombRadius = 1.5f;

    private static readonly Vector2 StarSize = new(0.58f);
    private static readonly Vector2 BombSize = new(0.66f);

    private static readonly ParticleStyle FuseSparks = Effects.Sparks(0, 2.5f) with
    {
        Rate = 30,
        Loops = true,
        Life = (0.15f, 0.35f),
        Size = (0.12f, 0.22f),
    };

    public static Template<Projectile> Star(int id, string picture, StarStyle style = StarStyle.Spinning) =>
        new("Projectile", star =>
        {
            Dress(star, Tags.Projectile, picture, StarSize);
            star.Add(new CircleCollider { Radius = 0.3f, IsTrigger = true, Bounciness = 0.6f });
            star.Add(new Body { Type = BodyType.Kinematic, Mass = 0.2f });

            var projectile = star.Add(style == StarStyle.Bouncing ? new BounceProjectile() : new Projectile());
            projectile.Id = id;
            projectile.RemoveTime = 1.1f;
            projectile.RotateSpeed = 900;
            projectile.IsRotatable = style != StarStyle.Pointed;
            projectile.ChangeScale = style == StarStyle.Pointed;
            projectile.AngleOnFinish = style == StarStyle.Pointed ? 0.06f : 0.3f;
            projectile.RemoveOnHit = style == StarStyle.Bursting;
            projectile.DestroyPrefab = Effects.Puff;
            projectile.ParticleRic = Effects.Spark;
            projectile.IgnoreExplosion = true;
            projectile.IgnoreConnectBomb = true;
            projectile.MustHide = false;
        });

    public static Template<Bomb> Bomb(int id, string picture, BombStyle style = BombStyle.Tumbling) =>
        new("Bomb", thrown => BuildBomb(thrown, id, picture, style));

    private static void BuildBomb(SceneObject thrown, int id, string picture, BombStyle style)
    {
        // A bomb that turns to its target points its top at it, so this one is drawn upside down.
        var isPlanting = style == BombStyle.Planting;
        Dress(thrown, Tags.PlayerBombs, picture, BombSize).FlipY = isPlanting;
        thrown.Child("Fuse", new Vector2(0.1f, isPlanting ? -0.27f : 0.27f))
            .Add(new ParticleEmitter(FuseSparks) { SortingOrder = SortingOrders.Effects });
        thrown.Add(new CircleCollider { Radius = 0.22f });
        thrown.Add<Body>();

        var bomb = thrown.Add(ExplosiveKinds.Charged(id == 0 ? new BombC4() : new Bomb(), BombRadius, coins: 0));
        bomb.Id = id;
        bomb.RotateToTarget = isPlanting;
        bomb.ChangeScale = style == BombStyle.Gliding;
        if (style == BombStyle.Gliding) bomb.SpeedRotate = 25;
        bomb.MustHide = false;
    }

    private static SpriteRenderer Dress(SceneObject thrown, string tag, string picture, Vector2 size)
    {
        thrown.Tag = tag;
        thrown.Layer = Layers.PlayerItems;
        return thrown.Add(new SpriteRenderer(picture, SortingOrders.Thrown) { Size = size });
    }
}

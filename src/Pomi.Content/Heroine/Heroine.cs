namespace Pomi.Content;

/// <summary>Pomi as a scene holds her. Every level is measured against the numbers here.</summary>
public static class Heroine
{
    public const float HalfWidth = 0.38f;
    public const float Height = 1.55f;

    private const float GravityScale = 3;
    private const float SecondsInFire = 0.25f;

    // With these she hovers when the jump key is down a little less than half of the time.
    private const float JetPackThrust = 14;
    private const float JetPackSink = 6;

    // Bevels let her slip over a seam and past a corner. The lower is steeper than any slope, so her sole carries her.
    private const float HalfSole = HalfWidth - Player.SoleInset;
    private const float LowerBevel = 0.24f;
    private const float UpperBevel = 0.1f;

    /// <summary>Just under her sole, so that the probe finds what she stands on rather than herself.</summary>
    private const float RiderProbeStart = -0.01f;

    private static readonly Vector2 WallProbe = new(HalfWidth + 0.06f, 0.45f);

    public static Template<Player> Template { get; } = new(Player.ObjectName, Build);

    public static Kind Kind { get; } =
        new("heroine", Template) { Letter = 'P', Stands = true, Container = Container.Root };

    private static void Build(SceneObject her)
    {
        her.Tag = Tags.Player;
        her.Layer = Layers.Player;
        her.Add(new Body { GravityScale = GravityScale, Constraints = BodyConstraints.FreezeRotation });
        her.Add(new PolygonCollider
        {
            Points =
            [
                new(HalfSole, 0), new(HalfWidth, LowerBevel),
                new(HalfWidth, Height - UpperBevel), new(HalfWidth - UpperBevel, Height),
                new(UpperBevel - HalfWidth, Height), new(-HalfWidth, Height - UpperBevel),
                new(-HalfWidth, LowerBevel), new(-HalfSole, 0),
            ],
        });

        var look = her.Child("Sprite");
        look.Add(new SpriteRenderer("Pomi/idle_0", SortingOrders.Heroine));
        look.Add(HeroineAnimation.Create());
        her.Child(Player.WallProbeName, WallProbe);
        her.Add(new Player
        {
            JetPack = JetPackLook.AddTo(her),
            JetPackEmptyPrefab = JetPackLook.Shell,
            JetPackForce = JetPackThrust,
            ForceDownJetpack = JetPackSink,
            AccelerationEffect = HeroineEffects.AddTrailTo(her),
            CurrentProjectile = Throwables.Star(0, "Items/projectile_0"),
            CurrentBomb = Throwables.Bomb(0, "Items/bomb_0"),
            IgnoreConnectBomb = true,
            NeedToSaveParams = false,
        });
        her.Add(new FireTriggerControll { MaxTimeInFire = SecondsInFire });
        her.Rides().YOffSetRay = RiderProbeStart;
    }
}

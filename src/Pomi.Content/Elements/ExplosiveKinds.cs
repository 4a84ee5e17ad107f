/*
 * Builds the bombs, tanks, mines and rockets of a level. Templates set up picture, collider, body
 * and an explosive component that has gone through Charged, which ties the reach to a blast of the
 * same radius. After a loose thing is spawned, a reading function overwrites the defaults that the
 * level file names. The mine differs: it is a standing zone without a loose body, and it reads its
 * options inside its own build action. Some templates are public because dispensers drop the same
 * things, and those drops keep the template's defaults.
 */
namespace Pomi.Content;

/// <summary>Everything in a level that blows up.</summary>
public static class ExplosiveKinds
{
    private const float BurnSeconds = 1;
    private const float RollTorque = 4;

    /// <summary>
    /// The public templates are made once and shared, but the component is made in the build
    /// action, so two barrels never share a charge.
    /// </summary>
    public static Template Barrel { get; } = Tank<Barrel>("Barrel", "barrel", mass: 2, radius: 2.2f);

    public static Template RoundBomb { get; } = new("RoundBomb", bomb => Ball(bomb, "round_bomb", new RoundBomb()));

    public static Template TimeBomb { get; } = new("TimeBomb", bomb =>
    {
        Ball(bomb, "time_bomb", new TimeBomb { TimeToExplode = 3 });
        bomb.CountsDown(height: 1.4f);
    });

    public static Template FlyMine { get; } = new("FlyMine", mine =>
    {
        mine.Show("fly_mine");
        mine.Loose(new CircleCollider { Radius = 0.36f }, mass: 1);
        var charge = Charged(new FlyMine { MetallSurface = true }, radius: 1.3f, coins: 0);
        // The achievement is set after Charged, which would otherwise overwrite it with Exploder.
        // The same order matters for the rocket below.
        mine.Add(charge).AchievementType = AchievementName.None;
    });

    public static Template Rocket { get; } = new("Rocket", rocket =>
    {
        rocket.Show("rocket");
        // The nose is on the left, so the flame goes 0.66 to the right, at the tail. It stays
        // inactive until the Rocket component, which holds it as FireRocket, needs it.
        var flame = rocket.Child("Flame", new Vector2(0.66f, 0), active: false);
        flame.Loop("rocket_flame", 20, SortingOrders.Things - 1);

        // High enough that a star hits it on the floor. The drag caps its speed, or it would jump walls.
        var body = rocket.Loose(new BoxCollider { Size = new Vector2(1.3f, 0.75f) }, mass: 1);
        body.LinearDrag = 2;
        // Without the freeze a bump would turn the rocket, and with it the way it is aimed.
        body.Constraints = BodyConstraints.FreezeRotation;
        rocket.Add(Charged(
            new Rocket
            {
                FireRocket = flame,
                ParticleSmokePrefab = Effects.RocketTrail,
                LayerMask = LayerMask.Of(Layers.Default, Layers.Blocks, Layers.Items, Layers.Platforms, Layers.Player),
            },
            radius: 2.2f)).AchievementType = AchievementName.RocketMan;
        rocket.Burns(BurnSeconds);
    });

    public static IEnumerable<Kind> All =>
    [
        Placing.Loose("barrel", Barrel, ReadCharge) with { Letter = 'O' },
        Placing.Loose("canister", Tank<Canister>("Canister", "canister", mass: 1.2f, radius: 1.8f), ReadCharge),
        Placing.Loose("smallGas", Tank<PropanSmall>("SmallGas", "propane_small", mass: 1.5f, radius: 2.6f), ReadCharge),
        Placing.Loose("bigGas", Tank<PropanBig>("BigGas", "propane_big", mass: 3, radius: 3.6f), ReadCharge),
        Placing.Loose("roundBomb", RoundBomb, ReadCharge),
        Placing.Loose("timeBomb", TimeBomb, ReadFuse),
        Placing.Loose("rocket", Rocket, ReadRocket),
        new("mine", PlaceMine) { Letter = 'M', Stands = true },
    ];

    /// <summary>
    /// Gives an explosive its reach, a blast to match, its coins and the achievement that blasts count for.
    /// </summary>
    public static T Charged<T>(T explosive, float radius, int coins = 2) where T : ExplosiveElement
    {
        SetRadius(explosive, radius);
        explosive.CoinsCount = coins;
        explosive.SoundHitName = "hit_barrel";
        explosive.AchievementType = AchievementName.Exploder;
        return explosive;
    }

    /// <summary>The rotation of a rocket that has the field "facing". Its nose is on its left.</summary>
    public static float? RocketRotation(Placement at) => at.Direction("facing") - 180;

    /// <summary>
    /// Reach and blast are set together, so that the explosion looks as large as it is. Set a new
    /// radius through here, not on the component.
    /// </summary>
    private static void SetRadius(ExplosiveElement explosive, float radius)
    {
        explosive.Radius = radius;
        explosive.ExplodeParticlePrefab = Effects.Blast(radius);
    }

    private static Template Tank<T>(string name, string picture, float mass, float radius)
        where T : ExplosiveElement, new() =>
        new(name, tank =>
        {
            // The collider follows the picture's size, less a small margin, so a new picture
            // changes how the tank stacks and rolls. The picture has to be loaded by now, as its
            // size is read at once.
            var size = tank.Show(picture).Sprite!.Size - new Vector2(0.04f, 0.02f);
            tank.Loose(new BoxCollider { Size = size }, mass);
            tank.Add(Charged(new T { MetallSurface = true }, radius));
            tank.Burns(BurnSeconds);
        });

    private static void Ball(SceneObject bomb, string picture, ExplosiveElement explosive)
    {
        bomb.Show(picture);
        bomb.Loose(new CircleCollider { Radius = 0.47f }, mass: 1.5f);
        // The torque belongs to balls alone and is set on the component that Add returns.
        bomb.Add(Charged(explosive, radius: 2.2f)).Torque = RollTorque;
        bomb.Burns(BurnSeconds);
    }

    private static SceneObject PlaceMine(Placement at) => at.Spawn(new Template("Mine", mine =>
    {
        mine.Show("mine");

        // As high as a thrown star flies, and low enough to jump over.
        mine.StandingZone(1.3f, 0.95f);
        mine.Add(Charged(
            new Mine
            {
                StateNormal = Parts.Art("mine"),
                StateActivated = Parts.Art("mine_armed"),
                TimeToExplode = 0.4f,
                IgnoreStarNinja = true,
            },
            radius: 1.8f));
        // This has to follow the Add above, because it looks the explosive up on the object.
        ReadFuse(at, mine);
    }));

    private static void ReadCharge(Placement at, SceneObject thing)
    {
        // Without "radius" the template's own reach and blast stay as they are.
        if (at.Positive("radius") is { } radius) SetRadius(thing.Require<ExplosiveElement>(), radius);
    }

    private static void ReadFuse(Placement at, SceneObject thing)
    {
        ReadCharge(at, thing);
        // A missing "fuse" leaves the default: 3 seconds for the time bomb, 0.4 for the mine.
        if (at.Positive("fuse") is { } fuse) thing.Require<ExplosiveElement>().TimeToExplode = fuse;
    }

    private static void ReadRocket(Placement at, SceneObject rocket)
    {
        ReadCharge(at, rocket);
        // Without "facing" the rotation is null and counts as 0, so the nose stays on the left.
        // Facing right is direction 0 and gives -180.
        rocket.Transform.Rotation += RocketRotation(at) ?? 0;
        // A rocket turned by -180 would fly upside down, so its picture is flipped. Facing up
        // gives -90 and an X of about 0, which is not below -0.5, so it is left alone.
        rocket.Require<SpriteRenderer>().FlipY = rocket.Transform.Right.X < -0.5f;
        if (at.Positive("thrust") is { } thrust) rocket.Require<Rocket>().MovePower = thrust;
    }
}

/*
 * Builds crates, logs, boards and stones as templates and lists them as kinds for the map. Wood
 * and Stone hold what each material has in common, while the boulder and the fixed crate are put
 * together on their own. Placing.Loose spawns a template, applies fields such as "mass", runs the
 * kind's own reader and only then rests the thing on its place. The fixed crate bypasses that
 * path, so it takes none of those steps.
 */
namespace Pomi.Content;

/// <summary>Stones and wood: what falls, rolls and is pushed about.</summary>
public static class LooseKinds
{
    /// <summary>Any wider, and a crate that is pushed into a pit of one cell wedges in its mouth.</summary>
    public static readonly Vector2 CrateSize = new(0.88f, 0.98f);

    private const float BoulderRadius = 1.3f;
    private const float BoulderMass = 12;
    private const float StoneGravity = 2;
    private const float WoodBurnSeconds = 1.5f;

    /// <summary>
    /// Must stay below CrateSize: static initialisers run in textual order, and above it the size
    /// would still be zero here.
    /// </summary>
    public static Template Crate { get; } = Wood<WoodBox>("Crate", "crate", CrateSize, mass: 2);

    public static Template SmallStone { get; } =
        Stone<StoneSmall>("SmallStone", "stone_small", () => new BoxCollider { Size = new Vector2(0.66f) }, mass: 1.5f);

    public static Template BigStone { get; } =
        Stone<StoneBig>("BigStone", "stone_big", () => new BoxCollider { Size = new Vector2(1.44f) }, mass: 8);

    public static Template RoundStone { get; } =
        Stone<StoneRound>("RoundStone", "stone_round", () => new CircleCollider { Radius = 0.48f }, mass: 2.5f);

    public static IEnumerable<Kind> All =>
    [
        Placing.Loose("crate", Crate) with { Letter = 'W' },
        Placing.Loose("log", Wood<Brevno>("Log", "log", new Vector2(2.5f, 0.56f), mass: 3), ReadLength),
        Placing.Loose("board", Wood<Board>("Board", "board", new Vector2(3, 0.28f), mass: 1.5f), ReadLength),
        Placing.Loose("smallStone", SmallStone),
        Placing.Loose("bigStone", BigStone),
        Placing.Loose("roundStone", RoundStone),
        Placing.Loose("boulder", new Template("Boulder", BuildBoulder), (at, boulder) =>
            boulder.Require<StoneBall>().StartActionTorque = SpinToRoll(at["rolls"]?.Number ?? 0)),
        new("fixedCrate", new Template("FixedCrate", crate =>
        {
            crate.Show("crate_fixed");
            crate.Wall(Vector2.One);

            // Kinematic rather than without a body, so that a fire notices it.
            crate.Add(new Body { Type = BodyType.Kinematic });
            crate.Add(Material.Wood.Makes(new WoodBoxFixed
            {
                CoinsCount = 1,
                JoitingPower = 0.05f,
                IgnoreMineDetection = true,
            }));
            crate.Burns(WoodBurnSeconds);
        })),
    ];

    /// <summary>The spin impulse that makes a boulder roll this much faster to the right.</summary>
    public static float SpinToRoll(float speed) => -speed * 1.5f * BoulderMass * BoulderRadius;

    private static Template Wood<T>(string name, string picture, Vector2 size, float mass)
        where T : WoodElement, new() =>
        new(name, wood =>
        {
            wood.Show(picture);
            wood.Loose(new BoxCollider { Size = size }, mass);
            wood.Add(Material.Wood.Makes(new T { SoundHitName = "hit_wood", CoinsCount = 1 }));
            wood.Burns(WoodBurnSeconds);
        });

    /// <summary>
    /// Takes the shape as a function, so that each run of the build step makes a collider of its
    /// own.
    /// </summary>
    private static Template Stone<T>(string name, string picture, Func<Collider> shape, float mass)
        where T : Stone, new() =>
        new(name, stone =>
        {
            stone.Show(picture);
            stone.Loose(shape(), mass).GravityScale = StoneGravity;
            stone.Add(Material.Rock.Makes(new T { CoinsCount = 1 }));
        });

    private static void BuildBoulder(SceneObject boulder)
    {
        boulder.Show("boulder");
        var body = boulder.Loose(new CircleCollider { Radius = BoulderRadius, Friction = 1 }, BoulderMass);
        body.GravityScale = StoneGravity;
        // Replaces the 1.5 that Loose gives round things, which would soon brake the roll.
        body.AngularDrag = 0.1f;
        boulder.Add(Material.Rock.Makes(new StoneBall { Undestroyable = true }));
    }

    /// <summary>
    /// Stretches collider and picture together, keeping their heights and the mass. Without
    /// "length" the template's size stays; zero or less throws. It runs before Rest, which needs
    /// the final collider.
    /// </summary>
    private static void ReadLength(Placement at, SceneObject wood)
    {
        if (at.Positive("length") is not { } length) return;
        var (box, picture) = (wood.Require<BoxCollider>(), wood.Require<SpriteRenderer>());
        box.Size = box.Size with { X = length };
        picture.Size = picture.Sprite!.Size with { X = length };
    }
}

namespace Pomi.Content;

/// <summary>Fire, flowers that bite, and the abyss.</summary>
public static class HazardKinds
{
    /// <summary>How far below the map a fall ends: just out of sight of its lowest floor.</summary>
    private const float AbyssDepth = 2.5f;

    /// <summary>A fire reaches this far into the cells beside it, to light what lies there.</summary>
    private const float FireReach = 0.05f;
    private const float FireHeight = 1.3f;

    private static readonly Template Leaves = Effects.OneShot(
        "Leaves",
        new Vector2(0, 0.7f),
        Effects.Dust(7, Color.Hex(0xd8f5a8)),
        Effects.Chips("leaf", 18) with { Picture = "Effects/leaf", Gravity = 6, Drag = 2, Size = (0.3f, 0.5f) });

    private static readonly ParticleStyle Embers = Effects.Sparks(0, 1.6f) with
    {
        Picture = "Effects/glow",
        Rate = 7,
        Loops = true,
        Area = new Vector2(0.6f, 0.3f),
        Direction = (70, 110),
        Gravity = -2.5f,
        Life = (0.7f, 1.3f),
        Size = (0.12f, 0.24f),
    };

    public static IEnumerable<Kind> All =>
    [
        new("fire", at => at.Spawn(new Template("Fire", fire => BuildFire(fire, at)))) { Letter = '^', Stands = true },
        new("flower", new Template("Flower", BuildFlower)) { Stands = true },
        new("abyss", at => at.Spawn(new Template("Abyss", abyss =>
        {
            at.Cover(abyss.Zone(Vector2.One));
            abyss.Add(new DeadFallZone { PlayerOnly = at["pomiOnly"]?.Flag ?? false });
        }))),
    ];

    /// <summary>Adds the fall zone that lies below every map.</summary>
    public static void AddFallZone(LevelBuild level)
    {
        const float Thickness = 20;
        var map = level.File.Map.Area;
        var zone = level.Other.Child("FallZone", new Vector2(map.Center.X, map.Min.Y - AbyssDepth - Thickness / 2));
        zone.Zone(new Vector2(map.Size.X + Thickness, Thickness));
        zone.Add<DeadFallZone>();
    }

    private static void BuildFire(SceneObject fire, Placement at)
    {
        fire.Show("fire_wood", SortingOrders.Heroine + 2);
        fire.Child("Flame", new Vector2(0, 0.1f)).Loop("fire", 12, SortingOrders.Heroine + 1);
        fire.Child("Embers", new Vector2(0, 1)).Add(new ParticleEmitter(Embers)
        {
            SortingOrder = SortingOrders.Heroine + 3,
        });

        // Leaving one fire ends the burning even inside the next, so a row of them is one area, held by its first.
        var row = at.Level.Things.Where(thing => thing.Letter == at.Letter).Select(thing => thing.Cell).ToHashSet();
        if (!row.Contains(at.Cell.Moved(-1, 0)))
        {
            var width = 1;
            while (row.Contains(at.Cell.Moved(width, 0))) width++;
            fire.Zone(new Vector2(width + 2 * FireReach, FireHeight), new Vector2(width - 1, FireHeight) / 2);
        }

        fire.Tag = Tags.Fire;
        fire.AddIntangible(new FireWood { DestroyPrefab = Effects.Puff, SoundsDestroy = ["fire_out"] });
    }

    private static void BuildFlower(SceneObject flower)
    {
        flower.Show("flower_base", SortingOrders.Heroine + 2);

        // The stem is what a blast hits: the mouth is switched off for most of a bite.
        flower.StandingZone(0.8f, 0.8f);
        flower.Add(new FlowerPredator
        {
            JawLeft = Jaw("flower_jaw_left"),
            JawRight = Jaw("flower_jaw_right"),
            ColliderTrigger = flower.StandingZone(2.2f, 1),

            // Too quick to run through, and shut for long enough to pass.
            DelayActivate = 0.1f,
            TimeToHit = 0.3f,
            DelayReturn = 1.6f,
            IgnoreStarNinja = true,
            DestroyPrefab = Leaves,
            SoundsDestroy = ["destroy_clay"],
            CoinsCount = 5,
        });
        flower.Add<SharedTint>();

        Transform Jaw(string picture) =>
            flower.Child(picture, new Vector2(0, 0.75f)).Show(picture, SortingOrders.Heroine + 1).Transform;
    }
}

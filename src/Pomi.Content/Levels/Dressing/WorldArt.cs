namespace Pomi.Content;

/// <summary>A world's pictures, and the scenery that grows by itself. A name listed twice is twice as common.</summary>
/// <param name="Tall">Landmarks, set well apart under the open sky.</param>
/// <param name="Low">What stands between them.</param>
/// <param name="Small">What fills the gaps.</param>
/// <param name="Indoors">What stands before a back wall.</param>
/// <param name="Hanging">What hangs from ceilings.</param>
public sealed record WorldArt(
    World World, string[] Tall, string[] Low, string[] Small, string[] Indoors, string[] Hanging)
{
    private static readonly WorldArt Meadow = new(
        World.Meadow,
        Tall: ["tree", "tree", "cherry_tree", "cherry_tree", "apple_tree", "pine", "bamboo"],
        Low: ["bush", "bush", "berry_bush", "fence", "stump"],
        Small: ["tuft", "tuft", "tuft", "tall_grass", "daisies", "daisies", "poppies", "bluebells", "pebbles"],
        Indoors: ["mushrooms", "pebbles", "tuft"],
        Hanging: ["roots", "roots", "short_vine", "short_vine", "vine"]);

    private static readonly WorldArt Ruins = new(
        World.Ruins,
        Tall: ["palm", "palm", "palm", "palm", "arch", "arch", "statue"],
        Low: ["bush", "fern", "fern", "broad_leaves", "broken_column", "reeds"],
        Small: ["tuft", "tuft", "tuft", "orchids", "hibiscus", "rubble", "jade_urn"],
        Indoors: ["mushrooms", "mushrooms", "rubble", "urn", "tuft"],
        Hanging: ["short_vine", "short_vine", "vine", "vine", "roots", "lamp"]);

    private static readonly WorldArt Ice = new(
        World.Ice,
        Tall: ["fir", "fir", "tall_fir", "tall_fir", "bare_fir", "frozen_fall", "ice_spire"],
        Low: ["snow_bush", "snow_bush", "ice_rock", "crystals", "violet_crystals", "snow_drift"],
        Small: ["frost_grass", "frost_grass", "frost_grass", "snowdrops", "pebbles", "snow_drift", "crystals"],
        Indoors: ["glow_crystals", "stalagmite", "stalagmite", "violet_crystals", "pebbles"],
        Hanging: ["icicles", "icicles", "short_icicles", "short_icicles", "long_icicles", "ice_lantern"]);

    private static readonly WorldArt Volcano = new(
        World.Volcano,
        Tall: ["chimney", "chimney", "short_chimney", "tank", "tank", "machine", "dead_tree", "dead_tree"],
        Low: ["pipes", "pipes", "steam_vent", "lava_rock", "gauge", "hazard_post", "warning_sign"],
        Small: ["cinders", "cinders", "fire_grass", "fire_grass", "fire_grass", "bolts", "cinder_heap"],
        Indoors: ["steam_vent", "gauge", "gauge", "cinder_heap", "pipes", "bolts", "warning_sign"],
        Hanging: ["chain", "chain", "short_chain", "short_chain", "hook", "lamp", "lamp", "cables"])
    {
        // The works' fires glow through the haze and breathe, and their smoke drifts across the sky.
        Veils =
        [
            new("haze", Bottom: 0, Top: 1, Pulse: 4.5f, Faintest: 0.15f),
            new("smoke", Bottom: 0.45f, Top: 1, Drift: 0.012f),
        ],
    };

    /// <summary>What moves over the sky, in drawing order.</summary>
    public VeilPlan[] Veils { get; private init; } = [];

    public Sprite this[string name] => Sprite.Load($"{World}/{name}");

    public static WorldArt Of(World world) => world switch
    {
        World.Ruins => Ruins,
        World.Ice => Ice,
        World.Volcano => Volcano,
        _ => Meadow,
    };

    /// <summary>One of the pictures name_0, name_1 and so on.</summary>
    public Sprite Any(string name, SeededRandom chance) => chance.Pick(Sprite.Frames($"{World}/{name}"));
}

/// <summary>A picture of a world that is laid over its sky as a <see cref="SkyVeil"/>, with the same fields.</summary>
public sealed record VeilPlan(string Picture, float Bottom, float Top, float Drift = 0, float Pulse = 0,
    float Faintest = 1);

namespace Pomi.Level;

/// <summary>The physics layers of a level, and which of them pass through each other.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 8;

    /// <summary>What the heroine throws.</summary>
    public const int PlayerItems = 9;

    public const int PickUps = 10;
    public const int Debris = 11;

    /// <summary>The ground and the blocks: the only footing that a rescue returns her to.</summary>
    public const int Blocks = 12;

    public const int Zones = 13;

    /// <summary>Loose solid things: crates, stones, barrels.</summary>
    public const int Items = 14;

    public const int Platforms = 15;
    public const int Ropes = 16;

    /// <summary>Solid things that neither the heroine nor a rope touches.</summary>
    public const int Passable = 17;

    /// <summary>What the heroine stands on and bumps into.</summary>
    public static readonly LayerMask Solid = LayerMask.Of(Default, Blocks, Items, Platforms);

    private static readonly (int, int)[] Ignored =
    [
        (Player, Ropes), (Player, Debris), (Player, Passable), (Ropes, Passable),
        (PlayerItems, Debris), (PickUps, Debris), (PickUps, Zones), (PlayerItems, Player),
    ];

    /// <summary>Lets the pairs that never meet pass through each other, for the rest of the run.</summary>
    public static void ApplyCollisionRules()
    {
        foreach (var (one, other) in Ignored)
        {
            Collisions.IgnoreLayers(one, other);
        }
    }
}

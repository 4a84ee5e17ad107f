namespace Pomi.Tools;

/// <summary>A projectile and a bomb from the shop, by their ids.</summary>
public sealed record Loadout(int Projectile, int Bomb)
{
    /// <summary>As few loadouts as hold every style but the two that she starts with, which any route proves.</summary>
    public static IReadOnlyList<Loadout> OfEveryStyle { get; } =
        Pair(OneOfEach(Catalogue.StarStyles), OneOfEach(Catalogue.BombStyles));

    /// <summary>Puts it in her hands, in the level that is loaded.</summary>
    public void Equip()
    {
        var (her, catalogue) = (GameManager.Instance!.Player!, Scene.Find<ItemsData>()!);
        her.CurrentProjectile = catalogue.GetProjectileById(Projectile);
        her.CurrentBomb = catalogue.GetBombById(Bomb);
    }

    public override string ToString() =>
        $"projectile {Projectile} ({Catalogue.StarStyles.ElementAt(Projectile)})" +
        $" and bomb {Bomb} ({Catalogue.BombStyles.ElementAt(Bomb)})";

    private static int[] OneOfEach<TStyle>(IEnumerable<TStyle> styles) =>
        [.. styles.Index().DistinctBy(each => each.Item).Skip(1).Select(each => each.Index)];

    private static Loadout[] Pair(int[] projectiles, int[] bombs) =>
    [
        .. Enumerable.Range(0, Math.Max(projectiles.Length, bombs.Length))
            .Select(i => new Loadout(projectiles[i % projectiles.Length], bombs[i % bombs.Length])),
    ];
}

/*
 * Places stars, coins, ammunition, jet packs and keys. Place builds the common object around a
 * pick-up component that the caller has prepared; Counted first fills in an amount where the map
 * may give one, and InBubble afterwards dresses ammunition and the jet pack. Counts and key
 * colours are read before anything is spawned, so a bad field leaves no half-made item behind.
 */
namespace Pomi.Content;

/// <summary>What the heroine collects. The HUD tells the kinds apart by words in their objects' names.</summary>
public static class PickUpKinds
{
    /// <summary>
    /// Shrinks the picture to sit within the 1.15 wide bubble, for the jet pack as well.
    /// </summary>
    private const float AmmunitionScale = 0.72f;

    public static IEnumerable<Kind> All =>
    [
        new("bonus", at => Place(at, "StarBonus", "Elements/star_bonus", "pickup_star", new StarPickUp { Count = 1 }))
        { Letter = '*' },
        new("coins", PlaceCoins) { Letter = '$' },
        new("stars", at => PlaceAmmunition(at, "NinjaStarPickUp", "Items/projectile_0", new StarNinjaPickUp(), 5))
        { Letter = 'n' },
        new("bombs", at => PlaceAmmunition(at, "BombC4PickUp", "Items/bomb_0", new BombPickUp(), 3)) { Letter = 'b' },
        new("jetPack", at => InBubble(Place(at, "JetPack", "Elements/jetpack", "pickup_pack", new JetPackPickUp())))
        { Letter = 'J' },
        new("key", PlaceKey),
    ];

    /// <summary>
    /// The template holds this one pickUp instance, so it serves a single spawn and is made anew
    /// for each item.
    /// </summary>
    private static SceneObject Place(Placement at, string name, string picture, string sound, ItemPickUp pickUp) =>
        at.Spawn(new Template(name, item =>
        {
            // Clear of the floor at the bottom of its bob.
            item.Transform.Position += new Vector2(0, 0.25f);
            item.Tag = Tags.PickUpItems;
            item.Layer = Layers.PickUps;
            // On a child, so that InBubble can scale the picture and leave the collider's radius
            // alone.
            item.Child("Picture").Add(new SpriteRenderer(picture, SortingOrders.PickUps));
            item.Add(new CircleCollider { Radius = 0.45f, IsTrigger = true });
            pickUp.Particle = Effects.Sparkle;
            pickUp.SoundsDestroy = [sound];
            // AddIntangible also sets Undestroyable. Only that flag is taken back; blasts, stars,
            // bombs and mines still ignore the item.
            item.AddIntangible(pickUp).Undestroyable = false;
        }));

    private static ItemPickUp Counted(Placement at, ItemPickUp pickUp, int usual)
    {
        pickUp.Count = at["count"]?.Whole ?? usual;
        pickUp.GameTextPrefab = FloatingTexts.Amount;
        // The usual amounts are above 0, so only a "count" given in the map can fail here, and
        // Require finds the field to blame.
        return pickUp.Count > 0 ? pickUp : throw at.Require("count").MustBe("at least 1");
    }

    private static SceneObject PlaceAmmunition(
        Placement at, string name, string picture, ItemPickUp pickUp, int usual) =>
        InBubble(Place(at, name, picture, "pickup_ammo", Counted(at, pickUp, usual)));

    private static SceneObject InBubble(SceneObject item)
    {
        // Fetched before the bubble is added, while the picture is the only renderer.
        item.GetInChildren<SpriteRenderer>()!.Transform.LocalScale = new Vector2(AmmunitionScale);
        item.Child("Bubble").Show("pickup_halo", SortingOrders.PickUps - 1).Size = new Vector2(1.15f);
        item.Add<SharedTint>();
        return item;
    }

    private static SceneObject PlaceCoins(Placement at)
    {
        var coins = Place(at, "Coins", "Elements/coin", "pickup_coin", Counted(at, new ItemPickUp(), 5));
        coins.GetInChildren<SpriteRenderer>()!.Size = new Vector2(0.7f);
        return coins;
    }

    private static SceneObject PlaceKey(Placement at)
    {
        // Pink, for example, gives the picture "key_pink" and the Id 2.
        var color = at.Require("color").Choice<KeyColor>();
        return Place(at, "Key", $"Elements/{color.Picture("key")}", "pickup_key", new ItemPickUp
        {
            Count = 1,
            Id = (int)color,
        });
    }
}

/*
 * Keeps the price tables and turns them into the shop's slots and the templates of what is thrown.
 * A row's position is its id, and that id picks the picture, the template and the style, so a row
 * put in the middle renumbers those after it. Build makes fresh slots at each call but hands out
 * the same static templates. Its slots come from Equipment, for things bought once, or from
 * Supply, for things sold repeatedly; both start from Slot.
 */
namespace Pomi.Content;

/// <summary>
/// All that the shop sells. An item's id is its place in its table; its name is the text "item_TYPE_ID".
/// </summary>
public static class Catalogue
{
    // Two levels in three open something, at about what two levels pay there. Every fourth item costs crystals.
    private static readonly (string Title, StarStyle Style, int Level, int Coins, int Crystals)[] Shells =
    [
        ("Ninja star", StarStyle.Spinning, 0, 0, 0),
        ("Kunai", StarStyle.Pointed, 2, 70, 0),
        ("Snowflake", StarStyle.Bursting, 5, 130, 0),
        ("Starfish", StarStyle.Spinning, 8, 160, 0),
        ("Daisy", StarStyle.Bursting, 11, 0, 30),
        ("Cookie", StarStyle.Bursting, 14, 210, 0),
        ("Cogwheel", StarStyle.Bouncing, 17, 230, 0),
        ("Pinwheel", StarStyle.Spinning, 20, 260, 0),
        ("Pizza", StarStyle.Pointed, 23, 0, 45),
        ("Boomerang", StarStyle.Bouncing, 26, 310, 0),
        ("Lucky clover", StarStyle.Spinning, 29, 340, 0),
        ("Donut", StarStyle.Bouncing, 32, 360, 0),
        ("Paper fan", StarStyle.Spinning, 35, 0, 60),
        ("Vinyl record", StarStyle.Spinning, 38, 410, 0),
        ("Orange slice", StarStyle.Bursting, 41, 440, 0),
        ("Saw blade", StarStyle.Spinning, 44, 460, 0),
        ("Fishbone", StarStyle.Pointed, 47, 0, 70),
        ("Lollipop", StarStyle.Pointed, 51, 520, 0),
        ("Crescent moon", StarStyle.Spinning, 55, 560, 0),
        ("Little sun", StarStyle.Bursting, 59, 590, 0),
        ("Golden star", StarStyle.Spinning, 62, 0, 90),
    ];

    /// <summary>
    /// From id 1 on, a bomb opens one or two levels after the shell of the same id (Kunai at 2,
    /// Dynamite at 3), and no level opens both a shell and a bomb. Each of these rows has a price
    /// in coins or in crystals, not in both. Keep to this when adding a row.
    /// </summary>
    private static readonly (string Title, BombStyle Style, int Level, int Coins, int Crystals)[] Bombs =
    [
        ("Sticky bomb", BombStyle.Tumbling, 0, 0, 0),
        ("Dynamite", BombStyle.Tumbling, 3, 100, 0),
        ("Cherry bomb", BombStyle.Tumbling, 6, 140, 0),
        ("Pineapple", BombStyle.Tumbling, 9, 170, 0),
        ("Alarm clock", BombStyle.Planting, 12, 0, 35),
        ("Pufferfish", BombStyle.Gliding, 15, 220, 0),
        ("Pumpkin", BombStyle.Tumbling, 18, 240, 0),
        ("Surprise gift", BombStyle.Planting, 21, 270, 0),
        ("Watermelon", BombStyle.Tumbling, 24, 0, 45),
        ("Rubber duck", BombStyle.Gliding, 27, 320, 0),
        ("Teapot", BombStyle.Gliding, 30, 340, 0),
        ("Cupcake", BombStyle.Planting, 33, 370, 0),
        ("Beehive", BombStyle.Tumbling, 36, 0, 60),
        ("Shaken soda", BombStyle.Tumbling, 39, 420, 0),
        ("Toadstool", BombStyle.Planting, 42, 450, 0),
        ("Piggy bank", BombStyle.Gliding, 45, 470, 0),
        ("Paper lantern", BombStyle.Gliding, 49, 0, 75),
        ("Snowman", BombStyle.Planting, 53, 540, 0),
        ("Disco ball", BombStyle.Tumbling, 57, 570, 0),
        ("Dragon egg", BombStyle.Tumbling, 60, 600, 0),
        ("Pomi-phone", BombStyle.Tumbling, 64, 0, 90),
    ];

    // One without a price is paid for with an advertisement.
    private static readonly (string Title, int Crystals)[] Boosters =
    [
        ("Crystals multiplier", 0),
        ("Rescue boots", 10),
        ("Blast shield", 10),
        ("Hard hat", 8),
        ("Speed", 5),
        ("Ammunition", 5),
        ("Spare returns", 10),
        ("Checkpoints X2", 6),
        ("Jet fuel X2", 6),
        ("Navigator", 0),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Shells: above
    /// it, the table would still be null and the class would fail to load. Kunai, at id 1, becomes
    /// Star(1, "Items/projectile_1", StarStyle.Pointed).
    /// </summary>
    private static readonly Template<Projectile>[] StarTemplates =
        [.. Shells.Select((shell, id) => Throwables.Star(id, $"Items/projectile_{id}", shell.Style))];

    /// <summary>
    /// Must stay below the Bombs table for the same reason. In Build, the Bombs that is assigned
    /// these templates is the member of ItemsData, while Bombs.Select reads the table here.
    /// </summary>
    private static readonly Template<Bomb>[] BombTemplates =
        [.. Bombs.Select((bomb, id) => Throwables.Bomb(id, $"Items/bomb_{id}", bomb.Style))];

    /// <summary>How each projectile behaves, by id.</summary>
    public static IEnumerable<StarStyle> StarStyles => Shells.Select(shell => shell.Style);

    /// <summary>How each bomb behaves, by id.</summary>
    public static IEnumerable<BombStyle> BombStyles => Bombs.Select(bomb => bomb.Style);

    /// <summary>Gives the scene its own copy.</summary>
    public static ItemsData Build() => new SceneObject(nameof(ItemsData)).Add(new ItemsData
    {
        SlotsShells = [.. Shells.Select((each, id) =>
            Equipment(SlotType.Shells, id, each.Title, $"projectile_{id}", each.Level, each.Coins, each.Crystals))],
        SlotsBombs = [.. Bombs.Select((each, id) =>
            Equipment(SlotType.Bombs, id, each.Title, $"bomb_{id}", each.Level, each.Coins, each.Crystals))],
        SlotsSpecial =
        [
            Supply(SlotType.Special, SpecialItem.CrystalsForAdvertisement, "Free crystals", "special_0",
                grants: HouseAd.RewardAmount),
            Supply(SlotType.Special, SpecialItem.ExtraCheckpoint, "Extra return", "special_1", crystals: 50),

            // It has a price so that the shop asks before it wipes the map.
            Supply(SlotType.Special, SpecialItem.ResetProgress, "Start over", "special_2", coins: 100),
        ],
        SlotsBoosters = [.. Boosters.Select((each, id) =>
            Supply(SlotType.Boosters, id, each.Title, $"booster_{id}", crystals: each.Crystals))],
        Projectiles = StarTemplates,
        Bombs = BombTemplates,
    });

    /// <summary>Bought once. She owns the one that needs no level.</summary>
    private static SlotInfo Equipment(
        int type, int id, string title, string picture, int level, int coins, int crystals)
    {
        var slot = Slot(type, id, title, picture, coins, crystals);
        slot.lvlNeeded = level;
        // Level 0 alone decides this, whatever the price: a second row with level 0 would be given
        // away as well. Kunai, with level 2, starts both closed and unbought.
        slot.opened = slot.purchased = level == 0;
        return slot;
    }

    /// <summary>On sale from the start, and again and again.</summary>
    private static SlotInfo Supply(
        int type, int id, string title, string picture, int coins = 0, int crystals = 0, int grants = 0)
    {
        // A booster's id is its row, but a special item's id comes from SpecialItem, so the order
        // of SlotsSpecial has to agree with those values.
        var slot = Slot(type, id, title, picture, coins, crystals);
        // The level needed is left unset, since a supply is open from the start.
        slot.opened = slot.unlimited = slot.showInfo = true;
        // Worked out from the prices, not stated: the Navigator with 0 crystals is paid for by
        // advertisement, Rescue boots with 10 are not. Taking the 100 coins off "Start over" would
        // therefore turn it into an advertisement item too.
        slot.watchAds = coins == 0 && crystals == 0;
        // True for boosters only; the special items go without it, even though they can be bought
        // repeatedly.
        slot.saveCount = type == SlotType.Boosters;
        // Holds what the item pays out, not what it costs, which is in costCrystals. Only "Free
        // crystals" passes an amount; for the other supplies it is 0.
        slot.priceCrystals = grants;
        return slot;
    }

    /// <summary>
    /// Fills in what both sorts of slot share and leaves the flags to the caller. The picture comes
    /// without its folder, so "bomb_3" loads Items/bomb_3. Since the slot is new each time, marking
    /// one as purchased does not reach the tables or another scene's slots.
    /// </summary>
    private static SlotInfo Slot(int type, int id, string title, string picture, int coins, int crystals) => new()
    {
        type = type,
        id = id,
        title = title,
        spriteBig = Sprite.Load("Items/" + picture),
        costCoins = coins,
        costCrystals = crystals,
    };
}

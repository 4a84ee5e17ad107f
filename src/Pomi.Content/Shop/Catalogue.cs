namespace Pomi.Content;

/// <summary>
/// All that the shop sells. An item's id is its place in its table; its name is the text "item_TYPE_ID".
/// </summary>
public static class Catalogue
{
    // Something new opens with nearly every level. Every fourth item costs crystals, the others coins.
    private static readonly (string Title, StarStyle Style, int Level, int Coins, int Crystals)[] Shells =
    [
        ("Ninja star", StarStyle.Spinning, 0, 0, 0),
        ("Kunai", StarStyle.Pointed, 2, 40, 0),
        ("Snowflake", StarStyle.Bursting, 3, 60, 0),
        ("Starfish", StarStyle.Spinning, 5, 80, 0),
        ("Daisy", StarStyle.Bursting, 6, 0, 15),
        ("Cookie", StarStyle.Bursting, 8, 100, 0),
        ("Cogwheel", StarStyle.Bouncing, 9, 120, 0),
        ("Pinwheel", StarStyle.Spinning, 11, 140, 0),
        ("Pizza", StarStyle.Pointed, 12, 0, 25),
        ("Boomerang", StarStyle.Bouncing, 14, 160, 0),
        ("Lucky clover", StarStyle.Spinning, 15, 180, 0),
        ("Donut", StarStyle.Bouncing, 17, 200, 0),
        ("Paper fan", StarStyle.Spinning, 18, 0, 35),
        ("Vinyl record", StarStyle.Spinning, 20, 220, 0),
        ("Orange slice", StarStyle.Bursting, 21, 240, 0),
        ("Saw blade", StarStyle.Spinning, 23, 260, 0),
        ("Fishbone", StarStyle.Pointed, 24, 0, 45),
        ("Lollipop", StarStyle.Pointed, 26, 300, 0),
        ("Crescent moon", StarStyle.Spinning, 27, 350, 0),
        ("Little sun", StarStyle.Bursting, 29, 400, 0),
        ("Golden star", StarStyle.Spinning, 31, 0, 80),
    ];

    private static readonly (string Title, BombStyle Style, int Level, int Coins, int Crystals)[] Bombs =
    [
        ("Sticky bomb", BombStyle.Tumbling, 0, 0, 0),
        ("Dynamite", BombStyle.Tumbling, 2, 50, 0),
        ("Cherry bomb", BombStyle.Tumbling, 4, 70, 0),
        ("Pineapple", BombStyle.Tumbling, 5, 90, 0),
        ("Alarm clock", BombStyle.Planting, 7, 0, 20),
        ("Pufferfish", BombStyle.Gliding, 8, 110, 0),
        ("Pumpkin", BombStyle.Tumbling, 10, 130, 0),
        ("Surprise gift", BombStyle.Planting, 11, 150, 0),
        ("Watermelon", BombStyle.Tumbling, 13, 0, 30),
        ("Rubber duck", BombStyle.Gliding, 14, 170, 0),
        ("Teapot", BombStyle.Gliding, 16, 190, 0),
        ("Cupcake", BombStyle.Planting, 17, 210, 0),
        ("Beehive", BombStyle.Tumbling, 19, 0, 40),
        ("Shaken soda", BombStyle.Tumbling, 20, 230, 0),
        ("Toadstool", BombStyle.Planting, 22, 250, 0),
        ("Piggy bank", BombStyle.Gliding, 23, 280, 0),
        ("Paper lantern", BombStyle.Gliding, 25, 0, 50),
        ("Snowman", BombStyle.Planting, 26, 320, 0),
        ("Disco ball", BombStyle.Tumbling, 28, 380, 0),
        ("Dragon egg", BombStyle.Tumbling, 30, 450, 0),
        ("Pomi-phone", BombStyle.Tumbling, 32, 0, 100),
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
        ("Spare returns", 8),
        ("Checkpoints X2", 6),
        ("Jet fuel X2", 6),
        ("Navigator", 0),
    ];

    private static readonly Template<Projectile>[] StarTemplates =
        [.. Shells.Select((shell, id) => Throwables.Star(id, $"Items/projectile_{id}", shell.Style))];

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
        slot.opened = slot.purchased = level == 0;
        return slot;
    }

    /// <summary>On sale from the start, and again and again.</summary>
    private static SlotInfo Supply(
        int type, int id, string title, string picture, int coins = 0, int crystals = 0, int grants = 0)
    {
        var slot = Slot(type, id, title, picture, coins, crystals);
        slot.opened = slot.unlimited = slot.showInfo = true;
        slot.watchAds = coins == 0 && crystals == 0;
        slot.saveCount = type == SlotType.Boosters;
        slot.priceCrystals = grants;
        return slot;
    }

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

/*
 * Gathers the fixed names and numbers that the game shares, as compile-time constants with no
 * state and no order of use. The texts are keys into stored data: PrefKeys takes its language and
 * volume keys from here, so altering one leaves values already stored under the old key unread.
 * The numbers are plain ints in separate series that overlap, so the compiler cannot tell a kind
 * of death from a kind of message.
 */
namespace Pomi.Data;

public static partial class GameGlobalData
{
    /// <summary>Names the save document's preference and cloud slot, and begins every preference key.</summary>
    public const string SAVE_NAME = "QuirtoPomiSaveGame";

    // Members of the save document.
    public const string CURRENT_COINTS = "currCoins";
    public const string CURRENT_CRYSTALS = "currCrystals";
    public const string TOTAL_COLLECTED_COINS = "totalCollectedCoins";
    public const string TOTAL_COLLECTED_CRYSTALS = "totalCollectedCrystals";
    public const string TOTAL_STARS = "totalStars";
    /// <summary>
    /// A loaded count is raised to at least 3 by FillLoadedValues: a saved 0 gives 3 returns, a
    /// saved 5 stays 5.
    /// </summary>
    public const string CHECKPOITS_COUNT = "checkpointsCount";
    /// <summary>
    /// On loading, the saved name counts only while the run holds none of its own.
    /// </summary>
    public const string LAST_PLAYED_LEVEL = "lastPlayedLevel";
    public const string UNIX_TIME = "unixTime";
    public const string DATE = "date";

    // Preferences.
    public const string DONT_SHOW_INTRO = "dont_show_intro";
    public const string LANGUAGE = "language";
    public const string VOLUME_SOUND = "volumeSound";
    public const string VOLUME_MUSIC = "volumeMusic";

    // How she died.
    public const int DEAD_TYPE_SIMPLE = 0;
    public const int DEAD_TYPE_EXPLODED = 1;
    public const int DEAD_TYPE_FALL_DOWN = 2;
    public const int DEAD_TYPE_BY_BIG_OBJECT = 3;
    public const int DEAD_TYPE_FALL_DOWN_ABYSS = 4;
    public const int DEAD_TYPE_IN_FIRE = 5;

    // Kinds of message, and what every window announces.
    public const int POP_UP_SIMPLE = 0;
    public const int POP_UP_DIALOG = 1;
    /// <summary>
    /// Rewards and gifts that show a crystal amount use this kind; Congratulate uses POP_UP_SIMPLE.
    /// </summary>
    public const int POP_UP_GIFT = 2;
    public const int POP_UP_CLICKED_YES = 3;
    public const int POP_UP_CLICKED_NO = 4;
    public const int POP_UP_NEGATIVE = 5;
    public const string POPUP_OPENED = "popUp_opened";
    public const string POPUP_CLOSED = "popUp_closed";

    // Kinds of level on the map.
    public const int LEVEL_TYPE_MAIN = 1;
    public const int LEVEL_TYPE_ADDITIONAL = 2;
    public const int LEVEL_TYPE_FUN = 3;

    // Boosters.
    public const int BOOSTER_CRYSTALS_MULTIPLIER = 0;
    public const int BOOSTER_RESCUE_BOOTS = 1;
    public const int BOOSTER_FIRE_PROTECTION = 2;
    public const int BOOSTER_SHOCK_PROTECTION = 3;
    public const int BOOSTER_ACCELERATION = 4;
    public const int BOOSTER_AMMUNITION = 5;
    public const int BOOSTER_RESERVE_CHECKPOINTS = 6;
    public const int BOOSTER_X2_CHECKPOINTS = 7;
    public const int BOOSTER_X2_JETPACK_FUEL = 8;
    public const int BOOSTER_NAVIGATOR = 9;
    /// <summary>
    /// A shop section rather than a booster id: it follows SlotType.Boosters, the type by which
    /// ItemsData picks SlotsBoosters.
    /// </summary>
    public const int SHOP_BOOSTERS_CATEGORY = SlotType.Boosters;
}

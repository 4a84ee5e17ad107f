/*
 * Adds further constants to the class that also holds the live names and the state of the run, so
 * each identifier here must differ from those in its other parts. Being constants, they take no
 * storage in the run state and need no set-up before use.
 */
namespace Pomi.Data;

// Names and codes that are set aside, and that nothing reads.
public static partial class GameGlobalData
{
    public const int MAX_LEVEL = 20;
    /// <summary>
    /// A constant condition is settled at compile time: a branch taken only when this is false
    /// counts as unreachable.
    /// </summary>
    public const bool DEBUG_MODE = true;
    public const bool IS_CONNECTED_TO_GOOGLE_SERVICES = false;

    public const string SAVE_COUNT = "saveCount";
    /// <summary>
    /// Joined at compile time into "QuirtoPomiSaveGame_icloud_time_stemp", so renaming SAVE_NAME
    /// renames this key as well.
    /// </summary>
    public const string SAVE_TIME_STEMP = SAVE_NAME + "_icloud_time_stemp";
    public const string BOMBS_COUNT = "bombs_count";
    public const string STARS_NINJA_COUNT = "stars_ninja_count";
    public const string STARS_COLLECTED_COUNT = "stars_collected_count";
    public const string PRICE_FUN_AGAIN = "price_fun_again";

    public const string LEVEL_LOSE = "You Lose";
    public const string LEVEL_WIN = "Level Completed";
    public const string LEVEL_FUN_FINISH = "Fun is over!";

    public const string DATA_BASE_FILL_GAME_DATA = "data_base_fill_game_data";
    public const string DATA_BASE_LOADED_DATA = "data_base_loaded_data";
    public const string DATA_BASE_DISABLE_BUTTONS = "data_base_disable_buttons";
    public const string DATA_BASE_LEVELS_LIST_UPDATED = "data_base_levels_list_updated";
    public const string DATA_BASE_UPDATE_LEVEL = "data_base_update_level";
    public const string DATA_BASE_TRY_LOAD_DATA = "data_base_try_load_data";
    public const string DATA_BASE_LOADING_FINISH = "data_base_loading_finish";

    public const string OPERATION_PAY_FOR_FUN_LEVEL = "operation_pay_for_fun_level";
    public const string OPERATION_EXIT_GAME = "operation_exit_game";
    public const string OPERATION_EXIT_TO_LEVEL_MAP = "operation_exit_to_level_map";
    public const string OPERATION_EXIT_TO_CUSTOMIZATION = "operation_exit_to_customization";
    public const string OPERATION_BUY_ITEM = "operation_buy_item";
    public const string OPERATION_GIFT = "operation_gift";

    public const int CLOUD_HELP_LEVELS = 0;
    public const int CLOUD_HELP_CUSTOMIZATION = 1;
    public const int CLOUD_HELP_BONUSES = 2;
    public const int CLOUD_HELP_ACHIEVEMENTS = 3;

    /// <summary>
    /// This series starts again at 0, as the one above does, so 1 means both
    /// GOOGLE_AUTHENTICATE_SUCCESS and CLOUD_HELP_CUSTOMIZATION; only the place where a number is
    /// used tells them apart.
    /// </summary>
    public const int GOOGLE_AUTHENTICATE_UNSUCCESS = 0;
    public const int GOOGLE_AUTHENTICATE_SUCCESS = 1;
    public const int GOOGLE_SHOW_LOADING_DATA = 2;
    public const int GOOGLE_HIDE_LOADING_DATA = 3;
    public const int GOOGLE_NEED_LOAD_LOCAL = 4;
}

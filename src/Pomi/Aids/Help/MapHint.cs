namespace Pomi.Aids;

/// <summary>A hint that the map gives once in a saved game.</summary>
/// <param name="Id">Its entry among the watched hints, which it shares with the help card of that number.</param>
/// <param name="TextKey">What it says.</param>
/// <param name="Icon">Its picture among the icons.</param>
internal sealed record MapHint(int Id, string TextKey, string Icon)
{
    public static readonly MapHint Levels = new(0, "cloudHelpGeneralLevel", "level_general_icon")
    {
        Beside = ("cloudHelpAdditionalLevel", "level_additional_icon"),
    };

    public static readonly MapHint Walkthrough = new(1, "walkthroughHelp", "walkthrough_icon") { Opens = 0 };
    public static readonly MapHint Gifts = new(2, "cloudHelpBonus", "bonus");
    public static readonly MapHint Shop = new(3, "cloudHelpCostumization", "shop_icon") { Opens = 1 };
    public static readonly MapHint Advertisements = new(5, "videoadsHelp", "videoads_icon") { Opens = 3 };

    /// <summary>A second card in the same window.</summary>
    public (string TextKey, string Icon)? Beside { get; init; }

    /// <summary>The last of the map's hidden objects that appear with it.</summary>
    public int? Opens { get; init; }

    /// <summary>The hint that follows the win of a level, if one does.</summary>
    public static MapHint? After(int levelNum) => levelNum switch
    {
        1 => Gifts,
        2 => Shop,
        3 => Advertisements,
        _ => null,
    };
}

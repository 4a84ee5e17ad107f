/*
 * Builds the JSON text of a GameCommonData and wraps such a text as Base64. ToJson composes it
 * from the inside out: the Json overloads spell single values and records, Array and Object join
 * them, and no state is kept between calls. The member names are the ones SaveDocumentReader looks
 * up, so a name changed here alone would make that member read as missing.
 */
using System.Globalization;
using System.Text;
using static Pomi.Data.GameGlobalData;

namespace Pomi.SaveData;

/// <summary>Writes the save document: compact JSON in pure ASCII, its members in a fixed order.</summary>
/// <remarks>By hand, because the library's writer cannot be made to escape texts and spell numbers this way.</remarks>
public static class SaveDocumentWriter
{
    /// <summary>
    /// The order of the arguments is the order in the text. Empty slot sections are written as []
    /// and not left out, because the reader takes a section's position as its slot type.
    /// </summary>
    public static string ToJson(GameCommonData data) => Object(
        (CURRENT_COINTS, Json(data.currCoins)),
        (CURRENT_CRYSTALS, Json(data.currCrystals)),
        (TOTAL_COLLECTED_COINS, Json(data.totalCollectedCoins)),
        (TOTAL_COLLECTED_CRYSTALS, Json(data.totalCollectedCrystals)),
        (TOTAL_STARS, Json(data.totalStars)),
        (CHECKPOITS_COUNT, Json(data.checkpointsCount)),
        (LAST_PLAYED_LEVEL, Json(data.lastPlayedLevel)),
        (DATE, Json(data.date)),
        (UNIX_TIME, Json(data.unixTime)),
        (nameof(data.listLevelsData), Array(data.listLevelsData, Json)),
        (nameof(data.listWatchedCloudHelp), Array(data.listWatchedCloudHelp, Json)),
        (nameof(data.listSlotsInfo), Array(data.listSlotsInfo, section => Array(section, Json))));

    /// <summary>Wraps the JSON text for storing.</summary>
    public static string EncodeText(string text) => Convert.ToBase64String(Encoding.ASCII.GetBytes(text));

    /// <summary>
    /// The reader recognises a list of levels by levelName in its first record, so that member must
    /// stay.
    /// </summary>
    private static string Json(LevelData level) => Object(
        (nameof(level.levelName), Json(level.levelName)),
        (nameof(level.levelNum), Json(level.levelNum)),
        (nameof(level.opened), Json(level.opened)),
        (nameof(level.completed), Json(level.completed)),
        (nameof(level.bonusesCollected), Json(level.bonusesCollected)),
        (nameof(level.bonusesOnLevel), Json(level.bonusesOnLevel)),
        (nameof(level.starsCollected), Json(level.starsCollected)),
        (nameof(level.coinsCollected), Json(level.coinsCollected)),
        (nameof(level.bonusTaked), Json(level.bonusTaked)),
        (nameof(level.time), Json(level.time)));

    /// <summary>
    /// helpId is also the mark by which the reader recognises the list of hints.
    /// </summary>
    private static string Json(WatchedHelp help) => Object((nameof(help.helpId), Json(help.helpId)));

    /// <summary>
    /// Sprites are always written as null. They, watchAds, scaleFactor and showInfo are not
    /// restored by the reader.
    /// </summary>
    private static string Json(SlotInfo slot) => Object(
        (nameof(slot.Selected), Json(slot.Selected)),
        (nameof(slot.IsNew), Json(slot.IsNew)),
        (nameof(slot.title), Json(slot.title)),
        (nameof(slot.spriteBig), "null"),
        (nameof(slot.spriteBg), "null"),
        (nameof(slot.type), Json(slot.type)),
        (nameof(slot.id), Json(slot.id)),
        (nameof(slot.costCoins), Json(slot.costCoins)),
        (nameof(slot.costCrystals), Json(slot.costCrystals)),
        (nameof(slot.priceCoins), Json(slot.priceCoins)),
        (nameof(slot.priceCrystals), Json(slot.priceCrystals)),
        (nameof(slot.count), Json(slot.count)),
        (nameof(slot.watchAds), Json(slot.watchAds)),
        (nameof(slot.lvlNeeded), Json(slot.lvlNeeded)),
        (nameof(slot.scaleFactor), Json(slot.scaleFactor)),
        (nameof(slot.opened), Json(slot.opened)),
        (nameof(slot.purchased), Json(slot.purchased)),
        (nameof(slot.unlimited), Json(slot.unlimited)),
        (nameof(slot.showInfo), Json(slot.showInfo)),
        (nameof(slot.saveCount), Json(slot.saveCount)));

    /// <summary>
    /// Names go in unescaped, so they must be plain identifiers without quotes or backslashes.
    /// </summary>
    private static string Object(params (string Name, string Json)[] members) =>
        "{" + string.Join(',', members.Select(member => $"\"{member.Name}\":{member.Json}")) + "}";

    /// <summary>
    /// An empty list gives [], but a null one throws in Select.
    /// </summary>
    private static string Array<T>(List<T> items, Func<T, string> write) =>
        $"[{string.Join(',', items.Select(write))}]";

    /// <summary>
    /// bool.ToString would give True with a capital, which is not JSON.
    /// </summary>
    private static string Json(bool value) => value ? "true" : "false";

    private static string Json(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps a fractional type recognisable in the text: 1 becomes 1.0, while 0.5 and 1E+20 stay as
    /// they are. The invariant culture matters, since a decimal comma would break the JSON.
    /// </summary>
    private static string Json(double value)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    /// <summary>
    /// Null and empty are written differently, as null and "", though the reader turns both into an
    /// empty text.
    /// </summary>
    private static string Json(string? text) => text is null ? "null" : $"\"{string.Concat(text.Select(Escape))}\"";

    private static string Escape(char letter) => letter switch
    {
        '"' or '\\' => $"\\{letter}",
        '\n' => "\\n",
        '\r' => "\\r",
        '\t' => "\\t",
        '\f' => "\\f",
        '\b' => "\\b",
        >= ' ' and <= '~' => letter.ToString(),
        _ => $"\\u{(int)letter:X4}",
    };
}

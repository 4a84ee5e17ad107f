/*
 * Turns a stored Base64 text back into a GameCommonData, or into null with the reason in fault.
 * Read decodes and parses the text, checks the root, and hands it to ReadDocument, which reads
 * plain members by name and lists by the shape of their first element. The helpers report bad data
 * by throwing FormatException, and the catch in Read turns that into a refusal, so a new helper
 * must throw one of the kinds caught there. Absent members go through Missing, which warns unless
 * IsSound has set the flag for this thread.
 */
using System.Text;
using System.Text.Json;
using static Pomi.Data.GameGlobalData;

namespace Pomi.SaveData;

/// <summary>
/// Reads the save document. A missing member takes its default. A member of the wrong kind, a number that does not
/// fit, or an object that names none of the document's members is damage: the whole text is refused, for a document
/// that is believed in part would be saved over the good copy with the rest of it lost.
/// </summary>
public static class SaveDocumentReader
{
    /// <summary>
    /// Taken from the field names, so renaming one of these fields also changes the name looked for
    /// in texts that are already stored.
    /// </summary>
    private const string LevelsName = nameof(GameCommonData.listLevelsData);
    private const string HintsName = nameof(GameCommonData.listWatchedCloudHelp);
    private const string SlotsName = nameof(GameCommonData.listSlotsInfo);

    /// <summary>
    /// One of these at the root is enough: {"listLevelsData":[]} is accepted and the rest take
    /// defaults, while {"a":1} is refused. Names are compared with their case.
    /// </summary>
    private static readonly string[] Members =
    [
        CURRENT_COINTS, CURRENT_CRYSTALS, TOTAL_COLLECTED_COINS, TOTAL_COLLECTED_CRYSTALS, TOTAL_STARS,
        CHECKPOITS_COUNT, LAST_PLAYED_LEVEL, UNIX_TIME, DATE, LevelsName, HintsName, SlotsName,
    ];

    /// <summary>Keeps the warnings of a check out of the log.</summary>
    [ThreadStatic]
    private static bool isQuiet;

    /// <summary>The progress in a stored text; null when the text is damaged or holds nothing at all.</summary>
    public static GameCommonData? Read(string base64Text) => Read(base64Text, out _);

    /// <summary>Whether <see cref="Read(string)"/> would take a text. It needs no engine and logs nothing.</summary>
    public static bool IsSound(string base64Text)
    {
        // The flag belongs to the thread, and Read does all its work on the calling one, so a
        // check here does not silence a load on another thread.
        isQuiet = true;
        try
        {
            return Read(base64Text) is not null;
        }
        finally
        {
            // Reset in a finally because Read lets some exceptions through, such as the
            // ArgumentNullException for a null text. A flag left set would hide the warnings of
            // later reads on this thread.
            isQuiet = false;
        }
    }

    /// <inheritdoc cref="Read(string)"/>
    /// <param name="fault">Why the text was refused; null when it was not.</param>
    public static GameCommonData? Read(string base64Text, out string? fault)
    {
        fault = null;
        try
        {
            // Elements are valid only until the document is disposed, so everything must be copied
            // into plain fields and lists before this method returns.
            using var document = JsonDocument.Parse(DecodeText(base64Text));
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("It is not a JSON object.");
            // Without this check, {} would give a document full of defaults, which looks like real
            // progress with nothing in it.
            if (!root.EnumerateObject().Any(member => Members.Contains(member.Name)))
            {
                throw new FormatException("It names none of the members of a saved game.");
            }

            return ReadDocument(root);
        }
        catch (Exception error) when (error is FormatException or JsonException or InvalidOperationException)
        {
            // FormatException comes from the Base64 step and from the checks here, JsonException
            // from the parser, and InvalidOperationException from the library, for example when a
            // string holds half of a surrogate pair.
            fault = error.Message;
            return null;
        }
    }

    /// <summary>Unwraps a stored text.</summary>
    /// <exception cref="FormatException">It is not Base64.</exception>
    public static string DecodeText(string text) => Encoding.ASCII.GetString(Convert.FromBase64String(text));

    /// <summary>
    /// An exception from any helper abandons the partly filled object, so the caller gets a whole
    /// document or none.
    /// </summary>
    private static GameCommonData ReadDocument(JsonElement root)
    {
        var data = new GameCommonData
        {
            currCoins = GetJsonIntValue(CURRENT_COINTS, root),
            currCrystals = GetJsonIntValue(CURRENT_CRYSTALS, root),
            totalCollectedCoins = GetJsonIntValue(TOTAL_COLLECTED_COINS, root),
            totalCollectedCrystals = GetJsonIntValue(TOTAL_COLLECTED_CRYSTALS, root),
            totalStars = GetJsonIntValue(TOTAL_STARS, root),
            checkpointsCount = GetJsonIntValue(CHECKPOITS_COUNT, root),
            lastPlayedLevel = GetJsonStringValue(LAST_PLAYED_LEVEL, root),
            unixTime = GetJsonIntValue(UNIX_TIME, root),
            date = GetJsonStringValue(DATE, root),
        };

        // The three lists are known by their first element, not by their names.
        var (hints, levels) = (data.listWatchedCloudHelp, data.listLevelsData);
        // hints and levels are the document's own lists, so adding to them fills the document. The
        // slots are reached through data instead, because ReadSections may put a new list there.
        foreach (var member in root.EnumerateObject())
        {
            // Must run before ElementsOf, which turns anything that is not a list into an empty
            // one: "listLevelsData":5 would otherwise pass as a list without levels.
            if (member.Name is LevelsName or HintsName or SlotsName) CheckList(member.Name, member.Value);
            var items = ElementsOf(member.Value);
            // Numbers, texts and empty lists end here, and the document's lists stay as they were
            // created.
            if (items is not [var first, ..]) continue;
            // The first element decides for the whole list. If it has helpId, later elements
            // without one are still read as hints, with helpId 0.
            if (IsContainKey(first, nameof(WatchedHelp.helpId))) hints.AddRange(items.Select(ReadHelp));
            else if (IsContainKey(first, nameof(LevelData.levelName))) levels.AddRange(items.Select(ReadLevel));
            else if (first.ValueKind == JsonValueKind.Array) ReadSections(items, data);
        }

        return data;
    }

    /// <summary>A list under its own name holds records of its kind, or nothing.</summary>
    private static void CheckList(string name, JsonElement list)
    {
        // Slots are stored as a list of lists, one for each section, while the levels and hints
        // are flat lists of objects.
        var kind = name == SlotsName ? JsonValueKind.Array : JsonValueKind.Object;
        // When nothing is amiss, FirstOrDefault gives a default element of kind 0 (Undefined),
        // which a parsed element does not have. So [{},3] yields the stray 3, and an empty list
        // passes.
        if (ArrayOf(name, list).FirstOrDefault(item => item.ValueKind != kind) is { ValueKind: not 0 } stray)
        {
            throw Mistyped(name, stray, name == SlotsName ? "a section of slots" : "a record");
        }
    }

    /// <summary>
    /// The position of a section is its slot type: [[],[slot]] puts the slot into section 1.
    /// </summary>
    private static void ReadSections(JsonElement[] sections, GameCommonData data)
    {
        for (int type = 0; type < sections.Length; type++)
        {
            var slots = ArrayOf(SlotsName, sections[type]);
            // Skipped before the range check, so surplus sections are accepted as long as they are
            // empty.
            if (slots.Length == 0) continue;
            if (type >= SlotType.SectionCount) throw new FormatException($"There is no slot section {type}.");
            // Done at the first section that has slots, and not again once the list has sections.
            // The indexing below relies on EmptySections giving SectionCount of them.
            if (data.listSlotsInfo.Count == 0) data.listSlotsInfo = SlotType.EmptySections();
            data.listSlotsInfo[type].AddRange(slots.Select(ReadSlot));
        }
    }

    private static WatchedHelp ReadHelp(JsonElement json) =>
        new() { helpId = GetJsonIntValue(nameof(WatchedHelp.helpId), json) };

    private static LevelData ReadLevel(JsonElement json) => new()
    {
        levelName = GetJsonStringValue(nameof(LevelData.levelName), json),
        levelNum = GetJsonIntValue(nameof(LevelData.levelNum), json),
        opened = GetJsonBoolValue(nameof(LevelData.opened), json),
        completed = GetJsonBoolValue(nameof(LevelData.completed), json),
        bonusesCollected = GetJsonIntValue(nameof(LevelData.bonusesCollected), json),
        bonusesOnLevel = GetJsonIntValue(nameof(LevelData.bonusesOnLevel), json),
        starsCollected = GetJsonIntValue(nameof(LevelData.starsCollected), json),
        coinsCollected = GetJsonIntValue(nameof(LevelData.coinsCollected), json),
        bonusTaked = GetJsonBoolValue(nameof(LevelData.bonusTaked), json),
        time = GetJsonIntValue(nameof(LevelData.time), json),
    };

    /// <summary>
    /// The writer also stores the sprites, watchAds, scaleFactor and showInfo. They are not read
    /// back, so they keep the values a new SlotInfo has. The type is taken as written and is not
    /// compared with the section.
    /// </summary>
    private static SlotInfo ReadSlot(JsonElement json) => new()
    {
        title = GetJsonStringValue(nameof(SlotInfo.title), json),
        id = GetJsonIntValue(nameof(SlotInfo.id), json),
        type = GetJsonIntValue(nameof(SlotInfo.type), json),
        costCoins = GetJsonIntValue(nameof(SlotInfo.costCoins), json),
        costCrystals = GetJsonIntValue(nameof(SlotInfo.costCrystals), json),
        count = GetJsonIntValue(nameof(SlotInfo.count), json),
        priceCoins = GetJsonIntValue(nameof(SlotInfo.priceCoins), json),
        priceCrystals = GetJsonIntValue(nameof(SlotInfo.priceCrystals), json),
        opened = GetJsonBoolValue(nameof(SlotInfo.opened), json),
        purchased = GetJsonBoolValue(nameof(SlotInfo.purchased), json),
        unlimited = GetJsonBoolValue(nameof(SlotInfo.unlimited), json),
        Selected = GetJsonBoolValue(nameof(SlotInfo.Selected), json),
        IsNew = GetJsonBoolValue(nameof(SlotInfo.IsNew), json),
        lvlNeeded = GetJsonIntValue(nameof(SlotInfo.lvlNeeded), json),
        saveCount = GetJsonBoolValue(nameof(SlotInfo.saveCount), json),
    };

    /// <summary>
    /// The first arm means an absent member, not a JSON null. So 7 is taken, while 3000000000, 1.5,
    /// "7" and null are refused.
    /// </summary>
    private static int GetJsonIntValue(string key, JsonElement json) => Member(json, key) switch
    {
        null => Missing(key, 0, "0"),
        { ValueKind: JsonValueKind.Number } value when value.TryGetInt32(out int number) => number,
        var value => throw Mistyped(key, value.Value, "a whole number that fits in 32 bits"),
    };

    /// <remarks>The game writes null for a name that it does not have, and reads it back as empty.</remarks>
    private static string GetJsonStringValue(string key, JsonElement json) => Member(json, key) switch
    {
        null or { ValueKind: JsonValueKind.Null } => Missing(key, "", "string.Empty"),
        { ValueKind: JsonValueKind.String } value => value.GetString()!,
        var value => throw Mistyped(key, value.Value, "a text"),
    };

    /// <summary>
    /// JSON has separate kinds for true and false, so both are matched. The number 1 and the text
    /// "true" are refused.
    /// </summary>
    private static bool GetJsonBoolValue(string key, JsonElement json) => Member(json, key) switch
    {
        null => Missing(key, false, "false"),
        { ValueKind: JsonValueKind.True or JsonValueKind.False } value => value.GetBoolean(),
        var value => throw Mistyped(key, value.Value, "true or false"),
    };

    /// <summary>
    /// Returned rather than thrown, so that switch arms can throw it as an expression. A sample:
    /// levelNum holds string "5", not a whole number that fits in 32 bits.
    /// </summary>
    private static FormatException Mistyped(string key, JsonElement value, string kind) =>
        new($"{key} holds {value.ValueKind.ToString().ToLowerInvariant()} {Clipped(value)}, not {kind}.");

    /// <summary>
    /// Keeps a large damaged list from filling the fault text: 41 characters become the first 40
    /// and three dots.
    /// </summary>
    private static string Clipped(JsonElement value)
    {
        const int Longest = 40;
        string text = value.GetRawText();
        return text.Length <= Longest ? text : text[..Longest] + "...";
    }

    /// <summary>
    /// The kind is tested first because TryGetProperty throws on anything but an object. Here a
    /// number or a list must simply count as not having the key.
    /// </summary>
    private static bool IsContainKey(JsonElement json, string key) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out _);

    /// <exception cref="FormatException">A record of a list is not an object.</exception>
    private static JsonElement? Member(JsonElement json, string key) => json.ValueKind switch
    {
        JsonValueKind.Object => json.TryGetProperty(key, out var value) ? value : null,
        _ => throw new FormatException($"A record holds {Clipped(json)}, not an object."),
    };

    /// <summary>
    /// The lenient counterpart of ArrayOf, for root members that may rightly be plain values.
    /// ArrayOf throws where only a list will do.
    /// </summary>
    private static JsonElement[] ElementsOf(JsonElement json) =>
        json.ValueKind == JsonValueKind.Array ? [.. json.EnumerateArray()] : [];

    private static JsonElement[] ArrayOf(string key, JsonElement json) => json.ValueKind == JsonValueKind.Array
        ? [.. json.EnumerateArray()]
        : throw Mistyped(key, json, "a list");

    private static T Missing<T>(string key, T fallback, string fallbackName)
    {
        // Only the warning depends on the flag, so a quiet check reaches the same verdict as a
        // real read.
        if (!isQuiet) Log.Warning($" Warning! Can't find param {key} set to default = {fallbackName}");
        return fallback;
    }
}

using System.Text;
using System.Text.Json;
using static Pomi.Data.GameGlobalData;

namespace Pomi.SaveData;

/// <summary>
/// Reads the save document. A missing or mistyped member takes its default; only a broken text fails.
/// </summary>
public static class SaveDocumentReader
{
    /// <summary>The progress in a stored text; null when the text is damaged or holds nothing at all.</summary>
    public static GameCommonData? Read(string base64Text)
    {
        try
        {
            using var document = JsonDocument.Parse(DecodeText(base64Text));
            return document.RootElement.EnumerateObject().Any() ? ReadDocument(document.RootElement) : null;
        }
        catch (Exception error) when (error is FormatException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Unwraps a stored text.</summary>
    /// <exception cref="FormatException">It is not Base64.</exception>
    public static string DecodeText(string text) => Encoding.ASCII.GetString(Convert.FromBase64String(text));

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
        foreach (var member in root.EnumerateObject())
        {
            var items = ElementsOf(member.Value);
            if (items is not [var first, ..]) continue;
            if (IsContainKey(first, nameof(WatchedHelp.helpId))) hints.AddRange(items.Select(ReadHelp));
            else if (IsContainKey(first, nameof(LevelData.levelName))) levels.AddRange(items.Select(ReadLevel));
            else if (first.ValueKind == JsonValueKind.Array) ReadSections(items, data);
        }

        return data;
    }

    private static void ReadSections(JsonElement[] sections, GameCommonData data)
    {
        for (int type = 0; type < sections.Length; type++)
        {
            var slots = ElementsOf(sections[type]);
            if (slots.Length == 0) continue;
            if (type >= SlotType.SectionCount) throw new FormatException($"There is no slot section {type}.");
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

    private static int GetJsonIntValue(string key, JsonElement json) =>
        Member(json, key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out int number)
            ? number
            : Missing(key, 0, "0");

    private static string GetJsonStringValue(string key, JsonElement json) =>
        Member(json, key) is { ValueKind: JsonValueKind.String } value
            ? value.GetString()!
            : Missing(key, "", "string.Empty");

    private static bool GetJsonBoolValue(string key, JsonElement json) =>
        Member(json, key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value
            ? value.GetBoolean()
            : Missing(key, false, "false");

    private static bool IsContainKey(JsonElement json, string key) => Member(json, key) is not null;

    private static JsonElement? Member(JsonElement json, string key) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out var value) ? value : null;

    private static JsonElement[] ElementsOf(JsonElement json) =>
        json.ValueKind == JsonValueKind.Array ? [.. json.EnumerateArray()] : [];

    private static T Missing<T>(string key, T fallback, string fallbackName)
    {
        Log.Warning($" Warning! Can't find param {key} set to default = {fallbackName}");
        return fallback;
    }
}

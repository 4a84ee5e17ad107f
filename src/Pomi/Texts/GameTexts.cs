namespace Pomi.Texts;

/// <summary>The table from which comes every word that the game shows.</summary>
public sealed class GameTexts : Component
{
    /// <summary>Asks for a text in the player's language.</summary>
    public const int CurrentLanguage = -1;

    private readonly OrderedDictionary<string, IReadOnlyList<string>> dicTexts = [];

    /// <summary>There in every scene.</summary>
    public static GameTexts Instance => Single<GameTexts>.Find()!;

    /// <summary>What the table is filled from.</summary>
    public IReadOnlyList<TextRow> Rows { get; set; } = [];

    /// <summary>A key's text in the player's language.</summary>
    public static string Get(string key) => Instance.GetText(key);

    /// <summary>Fills the table, once.</summary>
    public void Init()
    {
        if (dicTexts.Count > 0) return;
        foreach (var row in Rows) dicTexts[row.Key] = row.Texts;
    }

    /// <summary>
    /// A key's text. What cannot be found is empty: there is no falling back to another language, but a language
    /// that is none of the four is English.
    /// </summary>
    public string GetText(string key, int byLanguage = CurrentLanguage)
    {
        Init();
        int language = byLanguage >= 0 ? byLanguage : GameDataController.Instance?.Language ?? Languages.English;
        if (language is < Languages.English or > Languages.Japanese) language = Languages.English;
        if (dicTexts.GetValueOrDefault(key)?.ElementAtOrDefault(language) is { } text) return text;
        Log.Warning($"Can't find value with key : {key} ! ");
        return "";
    }

    /// <summary>The texts of all keys that contain <paramref name="index"/>, in the table's order.</summary>
    public string[] GetTextsByIndex(string index, int byLanguage = CurrentLanguage)
    {
        Init();
        return [.. dicTexts.Keys.Where(key => key.Contains(index)).Select(key => GetText(key, byLanguage))];
    }

    public string? GetLanguageById(int id, bool shortName) =>
        (shortName ? Languages.ShortNames : Languages.Names).ElementAtOrDefault(id);

    protected override void OnCreate() => Single<GameTexts>.Keep(this);
}

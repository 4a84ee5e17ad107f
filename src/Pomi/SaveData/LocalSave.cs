namespace Pomi.SaveData;

/// <summary>The save document in the preference store, with a spare copy of the last one known to be good.</summary>
public static class LocalSave
{
    public const string Key = GameGlobalData.SAVE_NAME;
    public const string LastGoodKey = Key + ".lastGood";

    /// <summary>Followed by a number: a document that could not be read.</summary>
    public const string RejectedKey = Key + ".rejected-";

    /// <summary>
    /// The last good document from before someone other than the game changed the stored one; later ones follow as
    /// "-2", "-3" and so on.
    /// </summary>
    public const string SupersededKey = Key + ".superseded";

    public static void Write(string base64Text)
    {
        GamePlayerPrefs.SetStringData(Key, base64Text);
        GamePlayerPrefs.SetStringData(LastGoodKey, base64Text);
    }

    /// <summary>
    /// Whether a store's save document can be read, from one copy or the other, or the store holds none. A store whose
    /// every copy is damaged is not whole, and a whole copy of the store file is better.
    /// </summary>
    public static bool IsWhole(IPreferenceStore store)
    {
        const string NoText = "\0";
        string[] copies = [.. new[] { Key, LastGoodKey }.Select(key => GamePlayerPrefs.StringKey(key))
            .Where(store.HasKey).Select(key => store.GetString(key, NoText))];
        return copies.All(copy => copy == "") || copies.Any(copy => copy != NoText && SaveDocumentReader.IsSound(copy));
    }

    /// <summary>The stored progress, or the last good one when that is damaged. Null when there is none.</summary>
    /// <remarks>A copy that is refused is set aside first: nothing that was stored is ever dropped.</remarks>
    public static GameCommonData? Read()
    {
        string stored = GamePlayerPrefs.GetStringData(Key, "");
        string lastGood = GamePlayerPrefs.GetStringData(LastGoodKey, "");
        if (SaveDocumentReader.Read(stored, out string? fault) is { } data)
        {
            // With no checksum, damage that leaves a sound document cannot be told from an edit: believe it, but keep
            // the last good one too.
            if (stored != lastGood)
            {
                if (lastGood != "") SetAside(SupersededKey, lastGood, "was replaced from outside the game");
                Write(stored);
            }

            return data;
        }

        if (stored != "") SetAside(RejectedKey, stored, $"is damaged ({fault})");
        if (SaveDocumentReader.Read(lastGood, out fault) is { } good)
        {
            if (stored != "") Log.Warning("The last good copy of the saved game is used.");
            Write(lastGood);
            return good;
        }

        if (lastGood != "" && lastGood != stored) SetAside(RejectedKey, lastGood, $"is damaged ({fault})");
        if (stored != "" || lastGood != "") Write("");
        return null;
    }

    /// <summary>Keeps a text under the first free key of a kind, unless one of them holds it already.</summary>
    private static void SetAside(string kind, string text, string why)
    {
        string KeyOf(int number) => kind == RejectedKey ? kind + number : number == 1 ? kind : $"{kind}-{number}";

        int number = 1;
        for (; GamePlayerPrefs.HasKey(KeyOf(number)); number++)
        {
            if (GamePlayerPrefs.GetStringData(KeyOf(number), "") == text) return;
        }

        GamePlayerPrefs.SetStringData(KeyOf(number), text);
        Log.Warning($"The saved game {why} and was set aside as the preference {KeyOf(number)}.");
    }
}

namespace Pomi.SaveData;

/// <summary>The save document in the preference store, with a spare copy of the last one known to be good.</summary>
public static class LocalSave
{
    public const string Key = GameGlobalData.SAVE_NAME;
    public const string LastGoodKey = Key + ".lastGood";

    /// <summary>Followed by a number: a document that could not be read.</summary>
    public const string RejectedKey = Key + ".rejected-";

    /// <summary>The last good document from before someone other than the game changed the stored one.</summary>
    public const string SupersededKey = Key + ".superseded";

    public static void Write(string base64Text)
    {
        GamePlayerPrefs.SetStringData(Key, base64Text);
        GamePlayerPrefs.SetStringData(LastGoodKey, base64Text);
    }

    /// <summary>The stored progress, or the last good one when that is damaged. Null when there is none.</summary>
    public static GameCommonData? Read()
    {
        string stored = GamePlayerPrefs.GetStringData(Key, "");
        string lastGood = GamePlayerPrefs.GetStringData(LastGoodKey, "");
        var data = SaveDocumentReader.Read(stored);
        if (data is null && stored != "")
        {
            SetAside(stored);
            data = SaveDocumentReader.Read(lastGood);
            Write(data is null ? "" : lastGood);
        }
        else if (stored != lastGood)
        {
            // With no checksum, damage that leaves valid JSON cannot be told from an edit: believe it, but keep both.
            if (lastGood != "") GamePlayerPrefs.SetStringData(SupersededKey, lastGood);
            Write(stored);
        }

        return data;
    }

    private static void SetAside(string rejected)
    {
        int number = 1;
        while (GamePlayerPrefs.HasKey(RejectedKey + number)) number++;
        GamePlayerPrefs.SetStringData(RejectedKey + number, rejected);
        Log.Warning($"The saved game is damaged and was set aside as the preference {RejectedKey}{number}.");
    }
}

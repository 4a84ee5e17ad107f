/*
 * Pins down the stored form of the progress, Base64 over JSON, and what becomes of documents that
 * can't be used. ByHand is the good document that the tests compare with or fall back on. Most
 * tests put a document or file in a store, start the menu game, which reads it, and then look at
 * the loaded data and the keys left behind. A refused document goes under RejectedKey and a good
 * one that another displaced under SupersededKey, while the last good copy lies under the
 * document's key plus .lastGood.
 */
using System.Globalization;
using System.Text;

namespace Pomi.Tests.SaveData;

public sealed class SaveDocumentTests
{
    private const string Key = "QuirtoPomiSaveGame:string:QuirtoPomiSaveGame";

    private static readonly string ByHand = """
        {"currCoins":120,"currCrystals":-7,"totalCollectedCoins":300,"totalCollectedCrystals":45,"totalStars":9,
        "checkpointsCount":5,"lastPlayedLevel":"Level_4X","date":"01/01/2026 12:00:01","unixTime":1767268801,
        "listLevelsData":[{"levelName":"Level_1","levelNum":1,"opened":true,"completed":true,"bonusesCollected":2,
        "bonusesOnLevel":3,"starsCollected":2,"coinsCollected":40,"bonusTaked":false,"time":0}],
        "listWatchedCloudHelp":[{"helpId":4},{"helpId":0}],
        "listSlotsInfo":[[],[{"Selected":true,"IsNew":false,"title":"\u00C9 \"<&'/>\\\n\r\t\f\b\u007F\u65E5",
        "spriteBig":null,"spriteBg":null,
        "type":1,"id":20,"costCoins":11,"costCrystals":12,"priceCoins":13,"priceCrystals":14,"count":15,
        "watchAds":false,"lvlNeeded":16,"scaleFactor":1.0,"opened":true,"purchased":false,"unlimited":true,
        "showInfo":false,"saveCount":true}],[],[],[]]}
        """.ReplaceLineEndings("");

    private static GameDataController Data => GameDataController.Instance;

    [Fact]
    public void A_document_written_by_hand_is_read_and_written_back_byte_for_byte()
    {
        // Dates are compared as text, and another culture could write them differently.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var game = MenuGame.Start(MenuGame.Holding(Wrap(ByHand)));

        Assert.Equal(
            (120, -7, 9, 5), (Data.CurrentCoins, Data.CurrentCrystals, Data.TotalStars, Data.CurrentCheckpointsCount));
        Assert.Equal("É \"<&'/>\\\n\r\t\f\b\u007f日", Data.ListSlotsInfo[1][0].title);
        // With the key gone, the text compared below can come from the new save alone and not from
        // the one put in at the start.
        game.Preferences.DeleteKey(Key);
        SaveDataManager.Instance.SaveGame(localOnly: false, popupSavedCloud: false);

        Assert.Equal(Wrap(ByHand), game.Preferences.GetString(Key));
        game.Outside.SavedGames.ReadAsync("QuirtoPomiSaveGame").ThenWithResult(slot =>
            Assert.Equal(
                (Wrap(ByHand), "01/01/2026 12:00:01"), (Encoding.ASCII.GetString(slot!.Data), slot.Description)));
        // Gives the engine a frame in which the callback above, and with it the assertion, can
        // run.
        game.Step();
    }

    [Fact]
    public void Lists_are_known_by_content_and_missing_members_take_their_defaults()
    {
        using var stage = new Stage();
        // The lists have meaningless names and are told apart by the members of their items: id
        // marks slots, levelName or levelNum levels, and helpId watched help. The list e matches
        // none of these.
        var data = SaveDocumentReader.Read(Wrap("""
            { "a": [[], [{ "id": 3 }]], "b": [{ "levelName": null }, { "levelNum": 2 }], "c": [{ "levelNum": 1 }],
              "d": [{ "helpId": 2 }], "e": [1, "two"], "currCrystals": 4, "lastPlayedLevel": null }
            """))!;

        Assert.Equal((0, 0, 4, ""), (data.totalStars, data.currCoins, data.currCrystals, data.lastPlayedLevel));
        // Two sections were given, and the list is filled up with empty ones to five.
        Assert.Equal([0, 1, 0, 0, 0], data.listSlotsInfo.Select(section => section.Count));
        // Both levels come from b; c would match as well, but the first matching list is taken and
        // the two are not joined.
        Assert.Equal(["", ""], data.listLevelsData.Select(level => level.levelName));
        Assert.Equal(2, Assert.Single(data.listWatchedCloudHelp).helpId);
        Assert.Contains(" Warning! Can't find param checkpointsCount set to default = 0", stage.Log.Lines);
        // Sections without a single item are not filled up to five; the whole list comes back
        // empty.
        Assert.Empty(SaveDocumentReader.Read(Wrap("""{"listSlotsInfo":[[],[]]}"""))!.listSlotsInfo);
    }

    [Theory]
    [InlineData("""{"hello":1}""")]
    [InlineData("""{"currCoins":"500","totalStars":9}""")]
    [InlineData("""{"currCoins":99999999999999999999}""")]
    [InlineData("""{"currCoins":2147483648}""")]
    [InlineData("""{"currCoins":5.5}""")]
    [InlineData("""{"lastPlayedLevel":5}""")]
    [InlineData("""{"currCoins":1,"listLevelsData":[7]}""")]
    [InlineData("""{"currCoins":1,"listLevelsData":{"levelName":"Level_1"}}""")]
    [InlineData("""{"currCoins":1,"b":[{"levelName":"Level_1"},7]}""")]
    [InlineData("""{"currCoins":1,"listLevelsData":[{"levelName":"Level_1","completed":"yes"}]}""")]
    [InlineData("""{"currCoins":1,"listSlotsInfo":[[{"id":"3"}]]}""")]
    [InlineData("""{"currCoins":1,"listSlotsInfo":[{"id":3}]}""")]
    [InlineData("\"currCoins\"")]
    public void A_document_of_the_wrong_shape_is_set_aside_and_the_last_good_copy_used(string json)
    {
        // Each of these documents decodes and parses, so it is refused for its content: a missing
        // known member, a wrong kind of value, or a number out of range, such as 2147483648, one
        // past the largest int. One bad value costs the whole document, even beside a good
        // totalStars.
        var preferences = new MemoryPreferenceStore();
        preferences.SetString(Key, Wrap(json));
        preferences.SetString(Key + ".lastGood", Wrap(ByHand));
        using var game = MenuGame.Start(preferences);
        game.Enter(SceneNames.LevelsMap);

        Assert.Equal((120, 9), (Data.CurrentCoins, Data.TotalStars));
        // The number is joined to the key as text, and the first rejected document gets 1.
        Assert.Equal(Wrap(json), GamePlayerPrefs.GetStringData(LocalSave.RejectedKey + 1, ""));
        // The good copy has been put back under the main key, so the next load finds it there.
        Assert.Equal(Wrap(ByHand), preferences.GetString(Key));
        // Entering the map must not set the same document aside again, and no good document was
        // displaced.
        Assert.False(
            GamePlayerPrefs.HasKey(LocalSave.SupersededKey) || GamePlayerPrefs.HasKey(LocalSave.RejectedKey + 2));
        Assert.Contains(game.Log.Lines, line => line.Contains("is damaged (", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""{"QuirtoPomiSaveGame:string:QuirtoPomiSaveGame": 5, "QuirtoPomiSaveGame:string:QuirtoPomiSaveGame.lastGood": "GOOD"}""")]
    [InlineData("""{"QuirtoPomiSaveGame:string:QuirtoPomiSaveGame.lastGood": "GOOD"}""")]
    [InlineData("""{"QuirtoPomiSaveGame:string:QuirtoPomiSaveGame": "", "QuirtoPomiSaveGame:string:QuirtoPomiSaveGame.lastGood": "GOOD"}""")]
    public void With_the_document_gone_or_no_text_the_last_good_copy_is_used(string file)
    {
        var preferences = new MemoryPreferenceStore();
        // The store accepts the file even where the document is the number 5; the wrong kind shows
        // when the value is read.
        Assert.True(preferences.TryLoad(Encoding.UTF8.GetBytes(file.Replace("GOOD", Wrap(ByHand)))));
        using var game = MenuGame.Start(preferences);

        Assert.Equal((120, 9), (Data.CurrentCoins, Data.TotalStars));
        Assert.Equal(Wrap(ByHand), preferences.GetString(Key));
        Assert.False(GamePlayerPrefs.HasKey(LocalSave.SupersededKey));
        // The number case alone contains ": 5" and must log the warning. The search uses the text
        // before GOOD is replaced, so the encoded document can't affect it.
        Assert.Equal(
            file.Contains(": 5", StringComparison.Ordinal),
            game.Log.Lines.Contains($"The preference {Key} holds a value of another kind; its default is used in its place."));
    }

    [Fact]
    public void With_both_copies_in_the_file_damaged_the_last_good_file_is_used_and_kept()
    {
        using var folder = new TempFolder();
        string file = folder.PathOf("preferences.json");
        string good = $$"""{"{{Key}}": "{{Wrap(ByHand)}}", "{{Key}}.lastGood": "{{Wrap(ByHand)}}"}""";
        // The file is well-formed JSON, but neither of its two documents is sound.
        string damaged = $$"""{"{{Key}}": "{{Wrap("{\"hello\":1}")}}", "{{Key}}.lastGood": "AAAA"}""";
        File.WriteAllText(file + ".bak", good);
        File.WriteAllText(file, damaged);

        // LocalSave.IsWhole lets the store judge the documents inside a file, so one that parses
        // can still be refused in favour of the backup.
        using (var store = new FilePreferenceStore(new SafeFile(file), _ => { }, LocalSave.IsWhole))
        {
            using var game = MenuGame.Start(store);
            Assert.Equal((120, 9), (Data.CurrentCoins, Data.TotalStars));
            Assert.True(store.Flush());
            // The flush must not push the damaged file into the place of the good backup.
            Assert.Equal(good, File.ReadAllText(file + ".bak"));
        }

        // The refused file is kept letter for letter under a name of its own.
        Assert.Equal(damaged, File.ReadAllText(file + ".damaged-1"));
    }

    [Fact]
    public void What_is_set_aside_is_never_written_over()
    {
        using var game = MenuGame.Start();
        string[] edits = [MenuGame.Document(coins: 1), MenuGame.Document(coins: 2), MenuGame.Document(coins: 3)];
        LocalSave.Write(Wrap(ByHand));
        foreach (string edit in edits)
        {
            // Setting the key directly passes by LocalSave.Write, so the last good copy still
            // holds the previous document when Read finds the edit.
            game.Preferences.SetString(Key, edit);
            LocalSave.Read();
        }

        // The first read sets ByHand aside, the second edits[0] and the third edits[1]; edits[2]
        // stays current. The first key has no number and the next ones end in -2 and -3.
        Assert.Equal(
            [Wrap(ByHand), edits[0], edits[1]],
            ((string[])["", "-2", "-3"]).Select(number => GamePlayerPrefs.GetStringData(LocalSave.SupersededKey + number, "")));
        // A failed read gives null here, so the comparison fails even if the text is still stored.
        Assert.Equal(edits[2], LocalSave.Read() is not null ? game.Preferences.GetString(Key) : null);
    }

    [Theory]
    [InlineData("""{"currCoins":1""")]
    [InlineData("""{"s":[[],[],[],[],[],[{"id":1}]]}""")]
    [InlineData("""{"date":"\ud800"}""")]
    [InlineData("[1]")]
    [InlineData("{}")]
    public void With_no_good_copy_a_rejected_document_is_kept_aside_and_the_game_starts_afresh(string json)
    {
        // No last good copy is stored beside the document. The cases are cut-off JSON, a slot in a
        // sixth section, half a surrogate pair, a list as the root and an object without members.
        using var game = MenuGame.Start(MenuGame.Holding(Wrap(json)));
        SaveDataEventArgs? ready = null;
        // Added before the map is entered, so that the event raised on the way there is caught.
        SaveDataManager.Instance.SaveDataFillEvent.Add(e => ready = e);
        game.Enter(SceneNames.LevelsMap);
        // Writes a fresh document under the main key, which must leave the rejected one untouched
        // and not set it aside twice.
        SaveDataManager.Instance.SaveLocal();

        Assert.True(ready?.value);
        Assert.Equal(Wrap(json), GamePlayerPrefs.GetStringData(LocalSave.RejectedKey + 1, ""));
        Assert.False(GamePlayerPrefs.HasKey(LocalSave.RejectedKey + 2));
    }

    /// <summary>
    /// Doesn't check the JSON, so the tests can store broken documents through it too.
    /// </summary>
    private static string Wrap(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));
}

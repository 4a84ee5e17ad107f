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
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var game = MenuGame.Start(MenuGame.Holding(Wrap(ByHand)));

        Assert.Equal(
            (120, -7, 9, 5), (Data.CurrentCoins, Data.CurrentCrystals, Data.TotalStars, Data.CurrentCheckpointsCount));
        Assert.Equal("É \"<&'/>\\\n\r\t\f\b\u007f日", Data.ListSlotsInfo[1][0].title);
        game.Preferences.DeleteKey(Key);
        SaveDataManager.Instance.SaveGame(localOnly: false, popupSavedCloud: false);

        Assert.Equal(Wrap(ByHand), game.Preferences.GetString(Key));
        game.Outside.SavedGames.ReadAsync("QuirtoPomiSaveGame").ThenWithResult(slot =>
            Assert.Equal(
                (Wrap(ByHand), "01/01/2026 12:00:01"), (Encoding.ASCII.GetString(slot!.Data), slot.Description)));
        game.Step();
    }

    [Fact]
    public void Lists_are_known_by_content_and_mistyped_members_take_their_defaults()
    {
        using var stage = new Stage();
        var data = SaveDocumentReader.Read(Wrap("""
            { "a": [[], [{ "id": 3 }]], "b": [{ "levelName": null }, 7], "c": [{ "levelNum": 1 }],
              "d": [{ "helpId": 2 }], "totalStars": "many", "currCoins": 99999999999, "currCrystals": 4 }
            """))!;

        Assert.Equal((0, 0, 4, ""), (data.totalStars, data.currCoins, data.currCrystals, data.lastPlayedLevel));
        Assert.Equal([0, 1, 0, 0, 0], data.listSlotsInfo.Select(section => section.Count));
        Assert.Equal(["", ""], data.listLevelsData.Select(level => level.levelName));
        Assert.Equal(2, Assert.Single(data.listWatchedCloudHelp).helpId);
        Assert.Contains(" Warning! Can't find param checkpointsCount set to default = 0", stage.Log.Lines);
        Assert.Empty(SaveDocumentReader.Read(Wrap("""{"listSlotsInfo":[[],[]]}"""))!.listSlotsInfo);
    }

    [Theory]
    [InlineData("""{"currCoins":1""")]
    [InlineData("""{"s":[[],[],[],[],[],[{"id":1}]]}""")]
    [InlineData("""{"date":"\ud800"}""")]
    [InlineData("[1]")]
    [InlineData("{}")]
    public void With_no_good_copy_a_rejected_document_is_kept_aside_and_the_game_starts_afresh(string json)
    {
        using var game = MenuGame.Start(MenuGame.Holding(Wrap(json)));
        SaveDataEventArgs? ready = null;
        SaveDataManager.Instance.SaveDataFillEvent.Add(e => ready = e);
        game.Enter(SceneNames.LevelsMap);
        SaveDataManager.Instance.SaveLocal();

        Assert.True(ready?.value);
        Assert.Equal(Wrap(json), GamePlayerPrefs.GetStringData(LocalSave.RejectedKey + 1, ""));
        Assert.False(GamePlayerPrefs.HasKey(LocalSave.RejectedKey + 2));
    }

    [Fact]
    public void No_damage_to_the_stored_document_crashes_the_game_or_costs_the_last_good_save()
    {
        using var game = MenuGame.Start();
        var (random, good, rejected, signals) = (new Random(3), Wrap(ByHand), 0, 0);
        SaveDataManager.Instance.SaveDataFillEvent.Add(_ => signals++);

        const int Rounds = 4000;
        for (int round = 0; round < Rounds; round++)
        {
            string damaged = round % 2 == 0 ? Mutate(good, random) : Wrap(Mutate(ByHand, random));
            game.Preferences.DeleteAll();
            LocalSave.Write(good);
            game.Preferences.SetString(Key, damaged);
            Data.SetCoinsAndCrystals(0, 0);

            SaveDataManager.Instance.LoadGame(localOnly: true);
            Data.MergeCatalogue(Scene.Find<ItemsData>()!);
            SaveDataManager.Instance.SaveLocal();
            game.Log.ThrowIfFaulted();

            if (GamePlayerPrefs.GetStringData(LocalSave.RejectedKey + 1, "") is { Length: > 0 } aside)
            {
                rejected++;
                Assert.Equal((damaged, 120, 9), (aside, Data.CurrentCoins, Data.TotalStars));
            }
            else if (damaged != good)
            {
                Assert.Equal(good, GamePlayerPrefs.GetStringData(LocalSave.SupersededKey, ""));
            }

            Assert.NotNull(LocalSave.Read());
        }

        Assert.Equal(Rounds, signals);
        Assert.InRange(rejected, Rounds / 4, Rounds - Rounds / 20);
    }

    private static string Wrap(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    private static string Mutate(string text, Random random)
    {
        const string Letters = "{}[]\",:\\0123456789-.eEnultrAZ+/= \0é";
        int at = random.Next(text.Length);
        int length = Math.Min(random.Next(1, 30), text.Length - at);
        string letter = Letters[random.Next(Letters.Length)].ToString();
        return random.Next(5) switch
        {
            0 => text[..at],
            1 => text.Remove(at, length),
            2 => text.Insert(at, text.Substring(at, length)),
            3 => text.Insert(at, letter),
            _ => text.Remove(at, 1).Insert(at, letter),
        };
    }
}

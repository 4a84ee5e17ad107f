/*
 * Tries the load and save path with random damage at two levels: the document text inside a
 * preference store, and the whole preference file beside a good backup. Play runs the cases in one
 * shared game and gives each a Random made from seed and case number. The helpers draw all their
 * choices from it, so adding or reordering draws changes what a known seed and case produce.
 * LoadAndSave puts the case's store into the game, loads and saves, and the tests compare coins,
 * stars and level count with what should have been found.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Pomi.Tests.SaveData;

/// <summary>
/// Good save files damaged at random, each case read by the game's data layer and saved again. Every case must load,
/// and the last good progress must stay somewhere the game can find it. A failure names its seed and case; set
/// <c>POMI_DAMAGE_SEED</c> and <c>POMI_DAMAGE_CASE</c> to play that case alone, and <c>POMI_DAMAGE_SHOW</c> to see the
/// damaged preference file.
/// </summary>
public sealed class DamageTests
{
    private const string Key = "QuirtoPomiSaveGame:string:QuirtoPomiSaveGame";
    private const string LastGoodKey = Key + ".lastGood";
    private const int Cases = 3000;
    private const int FileCases = 1500;

    // The letters that damage to a text brings in.
    private const string Base64 = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";
    /// <summary>
    /// Holds the signs that give JSON its structure, letters of its literals and escapes, a NUL and
    /// a letter that takes two bytes in UTF-8.
    /// </summary>
    private const string Json = "{}[]\",:\\0123456789-.eEnultrAZ+/= \0é";

    /// <summary>
    /// Nested lists, empty sections and a title outside ASCII give the damage different places to
    /// strike. Its Summary is (120, 9, 2).
    /// </summary>
    private static readonly GameCommonData Progress = new()
    {
        currCoins = 120,
        currCrystals = 45,
        totalCollectedCrystals = 45,
        totalStars = 9,
        checkpointsCount = 5,
        lastPlayedLevel = "Level_4X",
        date = "01/01/2026 12:00:01",
        listLevelsData =
        [
            new LevelData { levelName = "Level_1", levelNum = 1, opened = true, completed = true, starsCollected = 3 },
            new LevelData { levelName = "Level_2", levelNum = 2, opened = true, coinsCollected = 40 },
        ],
        listWatchedCloudHelp = [new WatchedHelp { helpId = 4 }],
        listSlotsInfo =
        [
            [new SlotInfo { id = 1, title = "Étoile 日", purchased = true, Selected = true }], [], [],
            [new SlotInfo { id = 2, type = 3, count = 4, saveCount = true }], [],
        ],
    };

    /// <summary>
    /// Static fields are set in the order they are written, so Progress must stand above this line
    /// and Good below it.
    /// </summary>
    private static readonly string GoodJson = SaveDocumentWriter.ToJson(Progress);
    private static readonly string Good = SaveDocumentWriter.EncodeText(GoodJson);

    private static GameDataController Data => GameDataController.Instance;

    [Fact]
    public void No_damage_to_the_stored_document_fails_a_load_or_costs_the_last_good_progress() =>
        Play(Cases, (game, random) =>
        {
            // One case in three damages the Base64 text itself. The others damage the JSON and
            // encode it again, so that the damage gets past the decoding and reaches the reader.
            string damaged = random.Next(3) == 0 ? DamageText(Good, random, Base64) : Wrap(Damage(GoodJson, random));
            var store = new MemoryPreferenceStore();
            store.SetString(LastGoodKey, Good);
            store.SetString(Key, damaged);
            var loaded = LoadAndSave(game, store);

            // Damage can leave a sound document: 120 coins may become 190. Such a document is
            // loaded as it stands, and the good one it displaces must be kept aside.
            if (SaveDocumentReader.IsSound(damaged))
            {
                Assert.Equal(Summary(SaveDocumentReader.Read(damaged)!), loaded);
                // A letter may be replaced by itself, which leaves the text as it was and nothing
                // to set aside.
                if (damaged != Good) Assert.Contains(Good, SetAside(store, "superseded"));
            }
            else
            {
                Assert.Equal(Summary(Progress), loaded);
                // Cutting the text at position 0 leaves "", which counts as no document, so there
                // is nothing to keep.
                if (damaged != "") Assert.Contains(damaged, SetAside(store, "rejected-"));
            }
        });

    [Fact]
    public void No_damage_to_the_preference_file_fails_a_load_or_costs_the_last_good_progress()
    {
        byte[] goodFile = GoodFile();
        Play(FileCases, (game, random) =>
        {
            using var files = new TempFolder();
            // Half the cases damage the text of the file and may break its JSON; the other half
            // keep the JSON valid and spoil a value inside it.
            byte[] damaged = Encoding.UTF8.GetBytes(
                random.Next(2) == 0
                    ? DamageText(Encoding.UTF8.GetString(goodFile), random, Json)
                    : DamageStore(random));
            File.WriteAllBytes(files.PathOf("preferences.json"), damaged);
            if (Environment.GetEnvironmentVariable("POMI_DAMAGE_SHOW") is not null)
            {
                Console.Error.WriteLine(Encoding.UTF8.GetString(damaged));
            }

            // The backup stays whole, so the good progress can be found even when both copies in
            // the main file are spoiled.
            File.WriteAllBytes(files.PathOf("preferences.json.bak"), goodFile);

            // The store is disposed at the end of this block, before the folder is searched for
            // the refused file.
            using (var store = new FilePreferenceStore(
                new SafeFile(files.PathOf("preferences.json"), new UnsyncedDisk()), _ => { }, LocalSave.IsWhole))
            {
                var loaded = LoadAndSave(game, store);
                Assert.True(store.Flush());

                // Only a file that is a sound save of its own may put other progress in the place of the good one.
                if (loaded != Summary(Progress)) Assert.Contains(loaded, SoundDocumentsIn(damaged));
            }

            // Bytes that load as a store may be replaced by the save. Others must still lie
            // unchanged in some file of the folder, under whatever name.
            Assert.True(
                new MemoryPreferenceStore().TryLoad(damaged)
                    || Directory.GetFiles(files.Path).Any(path => File.ReadAllBytes(path).SequenceEqual(damaged)),
                "A file that the store refused is gone.");
        });
    }

    /// <summary>Runs the cases in one game, and says which of them failed and how to play it again.</summary>
    private static void Play(int cases, Action<HeadlessGame, Random> check)
    {
        // Without the variable the seed is 17, so ordinary runs repeat the same cases.
        int seed = int.TryParse(Environment.GetEnvironmentVariable("POMI_DAMAGE_SEED"), out int chosen) ? chosen : 17;
        int? only = int.TryParse(Environment.GetEnvironmentVariable("POMI_DAMAGE_CASE"), out int one) ? one : null;
        using var game = MenuGame.Start();
        // With no chosen case, only + 1 is null and the loop runs from 0 to cases. With case 42 it
        // starts at 42 and stops before 43.
        for (int number = only ?? 0; number < (only + 1 ?? cases); number++)
        {
            try
            {
                // Seed 17 and case 5 give 17,000,056. The wide factor keeps the cases of
                // neighbouring seeds apart, and unchecked lets a large seed wrap round where it
                // might otherwise throw.
                check(game, new Random(unchecked((seed * 1_000_003) + number)));
                // Faults that the game logged without throwing fail the case too. The log is
                // emptied afterwards, so that its lines don't pile up into the next case.
                game.Log.ThrowIfFaulted();
                game.Log.Lines.Clear();
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException(
                    $"Case {number} of seed {seed} failed; POMI_DAMAGE_SEED={seed} POMI_DAMAGE_CASE={number} repeats " +
                    $"it. {failure.Message}",
                    failure);
            }
        }
    }

    /// <summary>Loads the local copy as a scene change does, saves it again, and tells what was loaded.</summary>
    private static (int, int, int) LoadAndSave(HeadlessGame game, IPreferenceStore store)
    {
        game.Engine.Provide<IPreferenceStore>(store);
        // The game is shared between cases, so coins left by the previous one must not pass for
        // loaded ones.
        Data.SetCoinsAndCrystals(0, 0);
        SaveDataManager.Instance.LoadGame(localOnly: true);
        // Taken before the save, so the numbers tell what the load alone brought in.
        var loaded = (Data.CurrentCoins, Data.TotalStars, Data.ListLevelsData.Count);
        SaveDataManager.Instance.SaveLocal();
        // Whatever was damaged, the store must hold a readable document after a save.
        Assert.NotNull(LocalSave.Read());
        return loaded;
    }

    /// <summary>
    /// The order must match the tuple in LoadAndSave, as tuples are compared by position. Damage to
    /// other members, such as a title, doesn't show in these numbers.
    /// </summary>
    private static (int, int, int) Summary(GameCommonData data) =>
        (data.currCoins, data.totalStars, data.listLevelsData.Count);

    /// <summary>
    /// Gives the summaries that a damaged file may rightly lead to: those of the document and of
    /// the last good copy, as far as each is sound. A refused file gives none, and OfType drops the
    /// nulls that stand for unreadable documents.
    /// </summary>
    private static IEnumerable<(int, int, int)> SoundDocumentsIn(byte[] file)
    {
        var store = new MemoryPreferenceStore();
        if (!store.TryLoad(file)) return [];
        return new[] { store.GetString(Key), store.GetString(LastGoodKey) }
            .Select(SaveDocumentReader.Read).OfType<GameCommonData>().Select(Summary);
    }

    /// <summary>
    /// Finds the keys through the store's JSON text and matches them by prefix, so numbered copies
    /// of the same kind are included.
    /// </summary>
    private static string[] SetAside(MemoryPreferenceStore store, string kind) =>
    [
        .. JsonNode.Parse(store.ToJson())!.AsObject()
            .Where(pair => pair.Key.StartsWith($"{Key}.{kind}", StringComparison.Ordinal))
            .Select(pair => store.GetString(pair.Key)),
    ];

    /// <summary>
    /// Adds whole and fractional settings beside the two documents, so that DamageStore can also
    /// strike values that are not progress.
    /// </summary>
    private static byte[] GoodFile()
    {
        var store = new MemoryPreferenceStore();
        store.SetString(Key, Good);
        store.SetString(LastGoodKey, Good);
        store.SetInt("QuirtoPomiSaveGame:int:language", 2);
        store.SetFloat("QuirtoPomiSaveGame:float:volumeMusic", 0.36f);
        store.SetInt("QuirtoPomiSaveGame:int:app_open_count", 7);
        return store.ToJson();
    }

    /// <summary>A good preference file with one value, the document's or another, put in the place of one.</summary>
    private static string DamageStore(Random random)
    {
        var file = JsonNode.Parse(GoodFile())!.AsObject();
        string[] keys = [.. file.Select(pair => pair.Key)];
        string key = keys[random.Next(keys.Length)];
        // The key may be a setting as well as a document, so a document can land where a number
        // belongs, and the other way round.
        file[key] = random.Next(3) switch
        {
            0 => OtherValue(random),
            1 => JsonValue.Create(Wrap(Damage(GoodJson, random))),
            _ => JsonValue.Create(DamageText(Good, random, Base64)),
        };
        // One time in three the last good copy gets the same value. If the key was the document's,
        // both copies are then spoiled and the backup file must serve. A JsonNode can have one
        // parent at a time, hence the clone.
        if (random.Next(3) == 0) file[LastGoodKey] = file[key]?.DeepClone();
        return file.ToJsonString();
    }

    /// <summary>A JSON text with damage to its letters, its values, their nesting or their size.</summary>
    private static string Damage(string json, Random random) => random.Next(4) switch
    {
        0 => DamageText(json, random, Json),
        1 => ReplaceValue(json, random, OtherValue),
        2 => ReplaceValue(json, random, Nested),
        _ => ReplaceValue(json, random, Huge),
    };

    private static string DamageText(string text, Random random, string letters)
    {
        // An empty text has no letter to remove or change, and the last two kinds of damage would
        // throw.
        if (text.Length == 0) return text;
        int at = random.Next(text.Length);
        // The stretch is 1 to 29 letters, cut at the end of the text: at position 95 of 100 it is
        // at most 5.
        int length = Math.Min(random.Next(1, 30), text.Length - at);
        string letter = letters[random.Next(letters.Length)].ToString();
        // In order: cut off the rest, drop a stretch, repeat it, insert a letter, replace one, or
        // flip one of its low seven bits. Flipping bit 1 turns '1' (0x31) into '3' (0x33), so an
        // ASCII letter stays ASCII.
        return random.Next(6) switch
        {
            0 => text[..at],
            1 => text.Remove(at, length),
            2 => text.Insert(at, text.Substring(at, length)),
            3 => text.Insert(at, letter),
            4 => text.Remove(at, 1).Insert(at, letter),
            _ => text.Remove(at, 1).Insert(at, ((char)(text[at] ^ (1 << random.Next(7)))).ToString()),
        };
    }

    /// <summary>Puts something else in the place of one value anywhere in the document, or of the whole.</summary>
    private static string ReplaceValue(string json, Random random, Func<Random, JsonNode?> make)
    {
        var root = JsonNode.Parse(json)!;
        var places = new List<(JsonNode Parent, object Where)>();
        Collect(root, places);
        // One time in twenty the whole document gives way. A JSON null is a null JsonNode, so it
        // has to be spelled out here.
        if (random.Next(20) == 0) return make(random)?.ToJsonString() ?? "null";
        // The document needs at least one member or item; with no places, the index would be out
        // of range.
        var (parent, where) = places[random.Next(places.Count)];
        var value = make(random);
        // Collect records a string for a member of an object and an int for an item of an array,
        // and the setter must match.
        if (where is string name) parent[name] = value;
        else parent[(int)where] = value;
        return root.ToJsonString();
    }

    /// <summary>
    /// Goes through the tree depth first and lists a container before its contents, so a
    /// replacement can take a single number or a whole list. Nulls are listed but not entered. The
    /// root has no parent and is left to ReplaceValue.
    /// </summary>
    private static void Collect(JsonNode node, List<(JsonNode, object)> places)
    {
        if (node is JsonObject members)
        {
            foreach (var (name, value) in members.ToArray())
            {
                places.Add((node, name));
                if (value is not null) Collect(value, places);
            }
        }
        else if (node is JsonArray items)
        {
            for (int i = 0; i < items.Count; i++)
            {
                places.Add((node, i));
                if (items[i] is { } item) Collect(item, places);
            }
        }
    }

    /// <summary>
    /// Values of a wrong kind or at the edge of a range. Twenty nines exceed a 64-bit integer, 1e40
    /// exceeds a float but not a double, and 2147483647 is the largest int. The first two are
    /// parsed from text, which keeps them as numbers of that size.
    /// </summary>
    private static JsonNode? OtherValue(Random random) => random.Next(9) switch
    {
        0 => null,
        1 => JsonValue.Create(random.Next(2) == 0),
        2 => JsonValue.Create("500"),
        3 => JsonNode.Parse("99999999999999999999"),
        4 => JsonNode.Parse("1e40"),
        5 => JsonValue.Create(-random.Next()),
        6 => new JsonObject { ["levelName"] = 3 },
        7 => new JsonArray(1, "two", null),
        _ => JsonValue.Create(2147483647),
    };

    /// <summary>
    /// Builds from the inside out, wrapping a 1 in 1 to 79 arrays or objects, since the upper bound
    /// of Next is exclusive. That goes past the 64 levels System.Text.Json reads by default.
    /// </summary>
    private static JsonNode Nested(Random random)
    {
        JsonNode node = JsonValue.Create(1);
        for (int depth = random.Next(1, 80); depth > 0; depth--)
        {
            node = random.Next(2) == 0 ? new JsonArray(node) : new JsonObject { ["helpId"] = node };
        }

        return node;
    }

    /// <summary>
    /// A string of up to 49,999 letters, a list of up to 1,999 levels or a number of up to 1,999
    /// digits. The list uses member names of LevelData, so in the place of listLevelsData it is
    /// large but has the right shape.
    /// </summary>
    private static JsonNode Huge(Random random) => random.Next(3) switch
    {
        0 => JsonValue.Create(new string('é', random.Next(1000, 50_000))),
        1 => new JsonArray([.. Enumerable.Range(0, random.Next(100, 2000)).Select(n => (JsonNode)new JsonObject
        {
            ["levelName"] = $"Level_{n}",
            ["levelNum"] = n,
        })]),
        _ => JsonNode.Parse(new string('9', random.Next(20, 2000)))!,
    };

    /// <summary>
    /// Encodes any text without looking at it, so broken JSON can be stored the way a document is.
    /// </summary>
    private static string Wrap(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    /// <summary>Leaves out the wait for the disk, which these cases do not need and which would take most time.</summary>
    private sealed class UnsyncedDisk : Disk
    {
        /// <summary>
        /// The bytes still reach the operating system, so the checks can read the file back.
        /// </summary>
        public override void Flush(FileStream file) => file.Flush(flushToDisk: false);
    }
}

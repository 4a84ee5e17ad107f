/*
 * Checks that preferences outlive a run, and what becomes of them when the disk or the file fails.
 * Open makes a store over the same path in the test's temporary folder, so opening, disposing and
 * opening again stands for two runs of the game. SaveCoins and ReadCoins are such short runs, and
 * the tests use them to build up a file with its last good copy, ".bak", and to look at the
 * result. All stores of a test report to one list of warnings, so its count covers the helpers'
 * stores too. FailingDisk takes the place of the real disk where a write must break off at a
 * chosen step.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pomi.Tests.Platform;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];

    private string FilePath => folder.PathOf("preferences.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesOutliveTheRunAndKeepTheirKind()
    {
        using (var first = Open())
        {
            // A float would round this to 2147483648, so it shows that whole numbers are kept
            // exactly.
            first.SetInt("big", int.MaxValue - 1);
            first.SetFloat("volume", 0.36f);
            // JSON has no number for NaN, and the next run must find the key missing.
            first.SetFloat("broken", float.NaN);
            first.SetString("name", "ポミ \"1\"\n");
            first.SetInt("gone", 1);
            first.DeleteKey("gone");
        }

        using var store = Open();
        Assert.Equal(int.MaxValue - 1, store.GetInt("big"));
        Assert.Equal(0.36f, store.GetFloat("volume"));
        Assert.Equal("ポミ \"1\"\n", store.GetString("name"));
        // A value asked for as another kind gives the default: 0.36 is no int, text is no int, and
        // an int is no string.
        Assert.Equal((7, 7, ""), (store.GetInt("name", 7), store.GetInt("volume", 7), store.GetString("big")));
        Assert.False(store.HasKey("gone") || store.HasKey("broken"));
    }

    [Fact]
    public void ChangesReachTheDiskUnaskedEvenWhileMoreKeepComing()
    {
        using var store = Open();
        int count = 0;
        Eventually.True(() =>
        {
            // Changes the value at every poll, so a store that waited for the changes to cease
            // would not get its file written.
            store.SetInt("count", ++count);
            return File.Exists(FilePath);
        }, "the store is written");
    }

    [Fact]
    public void AWriteThatFailsAtAnyStepLeavesTheOldContentsAndIsMadeUpFor()
    {
        const int steps = 8; // Create, write, flush and move: for the last good copy, then for the file.
        for (int step = 1; step <= steps; step++)
        {
            // Puts the file back to 10, since the round before left 20 in it.
            SaveCoins(10);
            // With FailFrom at 5, the four steps for the last good copy succeed and creating the
            // new file fails. The constant must match the disk calls of one write: with a ninth
            // round nothing would fail, and the Flush below would return true.
            var disk = new FailingDisk { FailFrom = step };
            using var store = Open(disk);
            store.SetInt("coins", 20);

            Assert.False(store.Flush());
            // ReadCoins goes through a second store with a working disk, so 10 is what the file
            // holds and not what the first store has in memory.
            Assert.Equal((10, WriteFault.DiskFull), (ReadCoins(), store.Failing));

            disk.FailFrom = int.MaxValue;
            Assert.True(store.Flush());
            Assert.Equal(20, ReadCoins());
        }

        // One warning a round: neither the retry that succeeds nor the helpers' stores may add
        // another.
        Assert.Equal(steps, warnings.Count);
    }

    /// <summary>
    /// The first two are not complete JSON. The last two are, but their root is not an object,
    /// which counts as damage as well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1]")]
    [InlineData("\"coins\"")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        // Two saves are needed: the second leaves 20 in the file and 10 in the last good copy.
        SaveCoins(10);
        SaveCoins(20);
        // Takes the first free name, so the damaged file must go to "damaged-2" and leave this one
        // alone.
        folder.Write("preferences.json.damaged-1", "earlier");
        File.WriteAllText(FilePath, damage);

        Assert.Equal(10, ReadCoins());
        // The second run must find the same value without a new warning, as the single warning
        // below shows.
        Assert.Equal(10, ReadCoins());
        SaveCoins(30);

        Assert.Equal(30, ReadCoins());
        Assert.Equal("earlier", File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-2"));
        Assert.Contains("damaged-2", Assert.Single(warnings));
    }

    [Fact]
    public void AValueOfAnUnexpectedKindCostsThatValueAloneAndIsWrittenBackAsItWas()
    {
        // In a raw string the backslash stays, so "g" is a JSON escape for half a surrogate pair,
        // which is no valid text. 1e40 is beyond a float, and the value of "h" is beyond even 64
        // bits.
        const string Odd = """{"a": false, "b": true, "c": null, "d": {"e": [1, "x"]}, "f": 1e40, "g": "\ud800",""";
        File.WriteAllText(FilePath, Odd + """ "h": 99999999999999999999, "coins": 10, "volume": 0.5}""");
        using (var store = Open())
        {
            Assert.Equal((10, 0.5f, 7, 7f, ""), (
                store.GetInt("coins"), store.GetFloat("volume"), store.GetInt("a", 7), store.GetFloat("f", 7),
                store.GetString("d")));
            Assert.True(store.HasKey("c") && store.HasKey("h"));
            // Gives the store a change to write; otherwise the check below could pass on a file
            // that was left untouched.
            store.SetInt("coins", 11);
        }

        using var written = JsonDocument.Parse(File.ReadAllText(FilePath));
        // Raw text is compared, so a number that was rounded or an inner space that was lost would
        // show.
        Assert.Equal(
            ["false", "true", "null", """{"e": [1, "x"]}""", "1e40", "\"\\ud800\"", "99999999999999999999", "11"],
            ((string[])["a", "b", "c", "d", "f", "g", "h", "coins"])
                .Select(key => written.RootElement.GetProperty(key).GetRawText()));
        Assert.Empty(warnings);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void AFileThatIsSoundButNotWholeGivesWayToAWholeCopyWhichIsKeptUntilAWholeOneIsWritten()
    {
        SaveCoins(10);
        SaveCoins(20);
        // Sound JSON, but IsWhole turns it down for being below zero. The last good copy still
        // holds 10 from the first save.
        File.WriteAllText(FilePath, """{"coins": -1}""");

        using (var store = Open(isWhole: IsWhole))
        {
            Assert.Equal(10, store.GetInt("coins"));
            // A write that does not touch the coins. It must not move the rejected -1 over the
            // copy, which has to hold 10 still.
            store.SetInt("other", 1);
            Assert.True(store.Flush());
            Assert.Equal(10, Coins(FilePath + ".bak"));
            store.SetInt("coins", 30);
        }

        // By now the file written with 10 was whole, so it may become the copy when 30 is written.
        Assert.Equal((30, 10), (Coins(FilePath), Coins(FilePath + ".bak")));
        Assert.Equal("""{"coins": -1}""", File.ReadAllText(FilePath + ".damaged-1"));

        // With no whole copy at all, the better of the two is used and the other is kept aside.
        File.WriteAllText(FilePath, """{"coins": -2}""");
        File.WriteAllText(FilePath + ".bak", "{");
        using (var store = Open(isWhole: IsWhole)) Assert.Equal(-2, store.GetInt("coins"));
        Assert.Equal("{", File.ReadAllText(FilePath + ".damaged-2"));

        static bool IsWhole(IPreferenceStore store) => store.GetInt("coins") >= 0;
        static int Coins(string path) => JsonNode.Parse(File.ReadAllText(path))!["coins"]!.GetValue<int>();
    }

    [Fact]
    public void ALinkedFileStaysALinkAndWhatItPointsToIsWritten()
    {
        string target = folder.PathOf("elsewhere/real.json");
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        SaveCoins(10);
        File.Move(FilePath, target);
        // The path is now a link into another folder. Moving a new file onto the link itself would
        // replace it, so the write has to go to the target, and the last good copy lies beside the
        // target too.
        File.CreateSymbolicLink(FilePath, target);

        Assert.Equal(10, ReadCoins());
        SaveCoins(20);

        Assert.Equal(target, new FileInfo(FilePath).LinkTarget);
        int formerCoins = JsonNode.Parse(File.ReadAllText(target + ".bak"))!["coins"]!.GetValue<int>();
        Assert.Equal((20, 10), (ReadCoins(), formerCoins));
    }

    [Fact]
    public void AFolderInThePlaceOfTheFileIsToldAsSuchAndTheLastGoodCopyIsUsed()
    {
        SaveCoins(10);
        SaveCoins(20);
        File.Delete(FilePath);
        Directory.CreateDirectory(FilePath);
        var faults = new List<WriteFault>();

        using var store = Open();
        store.WriteFailed += faults.Add;
        Assert.Equal(10, store.GetInt("coins"));
        store.SetInt("coins", 30);
        Assert.False(store.Flush());
        // The second failure has the same cause, so the event must not be raised again: faults
        // holds one entry for two failed flushes.
        Assert.False(store.Flush());

        Assert.Equal(WriteFault.NotAFile, store.Failing);
        Assert.Equal([WriteFault.NotAFile], faults);
        Assert.Equal(10, JsonNode.Parse(File.ReadAllText(FilePath + ".bak"))!["coins"]!.GetValue<int>());
    }

    private FilePreferenceStore Open(Disk? disk = null, Func<IPreferenceStore, bool>? isWhole = null) =>
        new(new SafeFile(FilePath, disk), warnings.Add, isWhole);

    /// <summary>
    /// Calls no Flush: the value has to be in the file once the store is disposed at the end of the
    /// method.
    /// </summary>
    private void SaveCoins(int coins)
    {
        using var store = Open();
        store.SetInt("coins", coins);
    }

    private int ReadCoins()
    {
        using var store = Open();
        return store.GetInt("coins");
    }

    /// <summary>Does nothing from some step on, which leaves the files as a kill at that moment would.</summary>
    private sealed class FailingDisk : Disk
    {
        private const int NoSpace = 28;

        /// <summary>
        /// Counts over the whole life of the disk, through all four kinds of call, so a test takes
        /// a new disk for each count.
        /// </summary>
        private int step;

        /// <summary>
        /// The number of the first step to fail, counted from 1. It has to be set, as the default
        /// of 0 fails at once.
        /// </summary>
        public int FailFrom { get; set; }

        public override FileStream Create(string path)
        {
            Step();
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> contents)
        {
            // Three bytes go out before the step is counted, so a failure here leaves a file that
            // is cut short, not an empty one. The contents must be at least three bytes long.
            base.Write(file, contents[..3]);
            Step();
            base.Write(file, contents[3..]);
        }

        public override void Flush(FileStream file) => Step();

        public override void Move(string from, string to)
        {
            Step();
            base.Move(from, to);
        }

        private void Step()
        {
            // At or beyond FailFrom, so the later steps fail as well until a test raises the
            // number. The test expects this error to be told as WriteFault.DiskFull.
            if (++step >= FailFrom) throw new IOException("No space left on device", NoSpace);
        }
    }
}

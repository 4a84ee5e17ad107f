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
            first.SetInt("big", int.MaxValue - 1);
            first.SetFloat("volume", 0.36f);
            first.SetFloat("broken", float.NaN);
            first.SetString("name", "ポミ \"1\"\n");
            first.SetInt("gone", 1);
            first.DeleteKey("gone");
        }

        using var store = Open();
        Assert.Equal(int.MaxValue - 1, store.GetInt("big"));
        Assert.Equal(0.36f, store.GetFloat("volume"));
        Assert.Equal("ポミ \"1\"\n", store.GetString("name"));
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
            SaveCoins(10);
            var disk = new FailingDisk { FailFrom = step };
            using var store = Open(disk);
            store.SetInt("coins", 20);

            Assert.False(store.Flush());
            Assert.Equal(10, ReadCoins());

            disk.FailFrom = int.MaxValue;
            Assert.True(store.Flush());
            Assert.Equal(20, ReadCoins());
        }

        Assert.Equal(steps, warnings.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": null}")]
    [InlineData("{\"coins\": 1e300}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        SaveCoins(10);
        SaveCoins(20);
        folder.Write("preferences.json.damaged-1", "earlier");
        File.WriteAllText(FilePath, damage);

        Assert.Equal(10, ReadCoins());
        Assert.Equal(10, ReadCoins());
        SaveCoins(30);

        Assert.Equal(30, ReadCoins());
        Assert.Equal("earlier", File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-2"));
        Assert.Contains("damaged-2", Assert.Single(warnings));
    }

    private FilePreferenceStore Open(Disk? disk = null) => new(new SafeFile(FilePath, disk), warnings.Add);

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
        private int step;

        public int FailFrom { get; set; }

        public override FileStream Create(string path)
        {
            Step();
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> contents)
        {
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
            if (++step >= FailFrom) throw new IOException("No space left on device");
        }
    }
}

using Pomi.Tests.Desktop;

namespace Pomi.Tests.SaveData;

/// <summary>The player's files, written by the real store, in processes killed in the middle of saving.</summary>
public sealed class KillTests
{
    public const string Mode = "saving";

    private const int Kills = 200;

    /// <summary>The longest wait, after the first save, before the kill: a few saves' worth, in milliseconds.</summary>
    private const int LatestKill = 25;

    private const string Document = "QuirtoPomiSaveGame:string:QuirtoPomiSaveGame";
    private const string Coins = "coins";

    [Fact]
    public void A_process_killed_at_any_moment_of_a_save_leaves_the_old_or_the_new_progress()
    {
        using var files = new TempFolder();
        var random = new Random(1);
        int saved = 0;
        for (int kill = 0; kill <= Kills; kill++)
        {
            var child = new ChildProcess(ProbeProgram.Command(Mode), new Dictionary<string, string?>
            {
                [DataFolder.PathVariable] = files.Path,
            });
            Eventually.True(() => child.Output.Length > 1 || child.HasExited, "it saves");
            Thread.Sleep(random.Next(LatestKill));
            child.Dispose();

            Assert.Empty(child.Errors);
            string[] lines = child.Output;
            int found = int.Parse(lines[0]);
            Assert.True(found == saved || found == saved + 1, $"Saved {saved}, found {found}, after {kill} kills.");
            saved = int.Parse(lines[^1]);
        }

        Assert.Empty(Directory.GetFiles(files.Path, "*.damaged-*"));
    }

    /// <summary>
    /// The child process: prints the coins of the progress that it finds, then saves more and more, printing each
    /// number once it is on the disk, until it is killed.
    /// </summary>
    public static int SaveOverAndOver()
    {
        using var folder = new DataFolder(DataFolder.UsualPath);
        using var store = folder.OpenPreferences(Console.Error.WriteLine);
        int coins = SaveDocumentReader.Read(store.GetString(Document))?.currCoins ?? 0;
        int stored = store.GetInt(Coins);
        if (stored != coins) Console.Error.WriteLine($"The store holds {stored} coins and a document of {coins}.");
        Console.WriteLine(coins);

        while (true)
        {
            coins++;
            var levels = Enumerable.Range(1, 20).Select(number => new LevelData
            {
                levelName = $"Level_{number}",
                completed = true,
                bonusesCollected = coins % 5,
            });
            var progress = new GameCommonData
            {
                currCoins = coins,
                lastPlayedLevel = "Level_20",
                date = $"{DateTime.Now}",
                listLevelsData = [.. levels],
            };
            store.SetString(Document, SaveDocumentWriter.EncodeText(SaveDocumentWriter.ToJson(progress)));
            store.SetInt(Coins, coins);
            if (!store.Flush()) return 1;
            Console.WriteLine(coins);
        }
    }
}

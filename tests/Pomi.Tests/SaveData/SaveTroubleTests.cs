/*
 * Makes the write of preferences.json fail, either because a folder stands at its path or because
 * the disk throws on create, and checks the words the player gets. Two tests go through Told,
 * which runs a menu game over a store on the given file and returns the message. The last one
 * starts a child process on the same temporary folder and reads its exit code and last error line.
 */
using Pomi.Tests.Desktop;

namespace Pomi.Tests.SaveData;

/// <summary>Progress that cannot be written is told in the window, in the player's language.</summary>
public sealed class SaveTroubleTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(Languages.French, "un dossier nommé preferences.json")]
    [InlineData(Languages.Japanese, "preferences.json というフォルダー")]
    public void A_folder_in_the_place_of_the_file(int language, string told)
    {
        // A folder of the file's own name makes the write fail without any change of permissions.
        Directory.CreateDirectory(folder.PathOf("preferences.json"));
        Assert.Contains(told, Told(new SafeFile(folder.PathOf("preferences.json")), language));
    }

    [Fact]
    public void A_full_disk() =>
        Assert.StartsWith("Your progress cannot be saved: the disk is full.", Told(
            new SafeFile(folder.PathOf("preferences.json"), new FullDisk()), Languages.English));

    [Fact]
    public void The_program_ends_with_the_right_advice()
    {
        Directory.CreateDirectory(folder.PathOf("preferences.json"));
        using var child = new ChildProcess(ProbeProgram.Command(RestartTests.Mode), new Dictionary<string, string?>
        {
            ["SDL_VIDEODRIVER"] = "offscreen",
            ["ALSOFT_DRIVERS"] = "null",
            [DataFolder.PathVariable] = folder.Path,
        });

        // The exit is awaited first, because the last entry of Errors is the final line only once
        // the child has stopped writing.
        Assert.Equal(1, child.WaitForExit());
        Assert.Equal(
            $"The latest progress is not saved: {folder.PathOf("preferences.json")} is a folder. Move it away.",
            child.Errors[^1]);
    }

    private string Told(SafeFile file, int language)
    {
        using var store = new FilePreferenceStore(file, _ => { });
        // The language is stored before the game starts, so the message is already told in it.
        store.SetInt("QuirtoPomiSaveGame:int:language", language);
        using var game = MenuGame.Start(store, replace: engine => Alert.WatchSaving(store, engine, folder.Path));
        game.StepUntil(() => MenuGame.Message is not null, "the trouble is told");

        // The message ends with the folder's path in each language, so callers need to compare
        // only the words before it.
        Assert.EndsWith(folder.Path, MenuGame.Message);
        return MenuGame.Message!;
    }

    private sealed class FullDisk : Disk
    {
        /// <summary>
        /// The number becomes the exception's HResult, so the failure can be recognised by code as
        /// well as by text.
        /// </summary>
        public override FileStream Create(string path) => throw new IOException("No space left on device", 28);
    }
}

/*
 * Runs the menu game without a window and checks when the cloud copy of the progress is offered,
 * loaded, overwritten or emptied. A test fills the slot or picks the cloud service first and then
 * starts the game, because the start already makes the first read. Where both copies exist, the
 * coins tell them apart: 500 come from the cloud and 20 from the local document. The statically
 * imported Message and IsWaiting show whether a question or notice is up and whether the game
 * still waits.
 */
using System.Text;
using static Pomi.Tests.MenuGame;

namespace Pomi.Tests.SaveData;

public sealed class CloudSaveTests
{
    private const string Slot = GameGlobalData.SAVE_NAME;

    private readonly MemoryServices outside = new();

    private static GameDataController Data => GameDataController.Instance;

    /// <summary>
    /// Reads the slot again on each use, through whichever service is assigned to outside at that
    /// moment, and blocks until the read ends.
    /// </summary>
    private string CloudText => Encoding.ASCII.GetString(outside.SavedGames.ReadAsync(Slot).Result.Data);

    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, true)]
    [InlineData(1, true, true)]
    [InlineData(9, true, true)]
    [InlineData(3, true, false)]
    [InlineData(1, false, false)]
    public void She_is_asked_only_when_the_copies_differ_on_a_first_read_or_she_has_none(
        int? localStars, bool isFirstRead, bool isAsked)
    {
        // The cloud has 3 stars, so a local 3 is the case of equal copies, while 1 and 9 differ
        // from it in either direction.
        PutInCloud(Document(coins: 500, stars: 3));
        var preferences = Holding(localStars is { } stars ? Document(coins: 20, stars) : "");
        // A stored 0 marks the first read as done; with the preference absent, the start counts as
        // a first read.
        if (!isFirstRead) preferences.SetInt("QuirtoPomiSaveGame:bool:firstGoogleLoad", 0);
        using var game = Start(preferences, outside);

        // The date is the one PutInCloud writes, so finding it shows that the question is about
        // this very copy.
        Assert.Equal(isAsked, Message?.Contains("Feb 03, 2026, 14:05") ?? false);
        if (isAsked) game.Answer("ButtonOk");
        game.Enter(SceneNames.LevelsMap);
        Assert.Equal(isAsked ? 500 : 20, Data.CurrentCoins);
    }

    [Fact]
    public void A_local_copy_of_the_wrong_shape_counts_as_none_and_the_cloud_copy_is_offered()
    {
        PutInCloud(Document(coins: 500, stars: 3));
        // The text decodes and parses, but holds no known member, so its shape alone makes it
        // count as no copy.
        var preferences = Holding(Convert.ToBase64String(Encoding.ASCII.GetBytes("""{"hello":1}""")));
        // With the first read done, differing stars no longer raise the question; it must come
        // from the lack of a local copy.
        preferences.SetInt("QuirtoPomiSaveGame:bool:firstGoogleLoad", 0);
        using var game = Start(preferences, outside);

        Assert.Contains("Feb 03, 2026, 14:05", Message);
        game.Answer("ButtonOk");
        game.Enter(SceneNames.LevelsMap);
        Assert.Equal(500, Data.CurrentCoins);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a save")]
    [InlineData("e30=")]
    public void An_empty_or_unreadable_cloud_copy_is_never_offered(string cloudText)
    {
        PutInCloud(cloudText);
        using var game = Start(Holding(Document(coins: 20)), outside);
        Assert.Equal((null, false), (Message, IsWaiting));

        // Asking by hand for the same unusable copy must also end without a question or a lasting
        // wait.
        UseSettings(game, "ButtonLoadCloud");
        Assert.Equal((null, false, 20), (Message, IsWaiting, Data.CurrentCoins));
    }

    [Fact]
    public void The_load_button_asks_even_about_the_same_score_and_no_keeps_the_local_copy()
    {
        PutInCloud(Document(coins: 500));
        using var game = Start(Holding(Document(coins: 20)), outside);
        UseSettings(game, "ButtonLoadCloud");
        game.Answer("ButtonCancel");
        game.Enter(SceneNames.LevelsMap);
        Assert.Equal(20, Data.CurrentCoins);
    }

    [Fact]
    public void A_local_save_during_a_read_leaves_the_cloud_copy_alone()
    {
        PutInCloud(Document(coins: 500));
        using var game = Start(Holding(Document(coins: 20)), outside);
        // The local save falls between the start of the read and the wait that lets it finish.
        SaveDataManager.Instance.ForceCloadLoad();
        SaveDataManager.Instance.SaveGame(localOnly: true, popupSavedCloud: false);
        game.Wait(1);

        Assert.Equal(Document(coins: 500), CloudText);
        Assert.NotNull(Message);
    }

    [Theory]
    [InlineData("cloud", true, "savedInCloud")]
    [InlineData("a-file/cloud", true, "googleConnectFailed")]
    [InlineData("cloud", false, "nothingToSave")]
    public void The_save_button_tells_what_became_of_the_save(string folder, bool hasProgress, string told)
    {
        using var files = new TempFolder();
        // A plain file stands where the second case needs a folder, so a save into a-file/cloud
        // has to fail.
        files.Write("a-file", "");
        using var cloud = new FolderSavedGames(files.PathOf(folder));
        outside.SavedGames = cloud;
        using var game = Start(Holding(hasProgress ? Document(coins: 20) : ""), outside);
        // The first read must be over before the button is pressed, so that the message awaited
        // below belongs to the save.
        game.StepUntil(() => !IsWaiting, "the first read ends");

        UseSettings(game, "ButtonSaveCloud");
        game.StepUntil(() => Message is not null, "she is told");

        Assert.Equal((GameTexts.Get(told), false), (Message, IsWaiting));
        // In the two cases that save nothing to the cloud, the slot must give no readable
        // document, hence null.
        Assert.Equal(told == "savedInCloud" ? 20 : null, SaveDocumentReader.Read(CloudText)?.currCoins);
        Assert.Equal(hasProgress ? 20 : 0, LocalSave.Read()!.currCoins);
    }

    [Fact]
    public void Clearing_the_data_empties_the_slot_for_good_and_keeps_her_items()
    {
        using var files = new TempFolder();
        using var cloud = new FolderSavedGames(files.Path);
        outside.SavedGames = cloud;
        using var game = Start(Holding(Document(coins: 20)), outside);
        Data.MergeCatalogue(Scene.Find<ItemsData>()!);
        // Two saves overwrite the slot once before it is cleared, so the empty text below shows
        // that neither of them comes back.
        SaveDataManager.Instance.SaveGame(localOnly: false, popupSavedCloud: false);
        SaveDataManager.Instance.SaveGame(localOnly: false, popupSavedCloud: false);

        Data.ClearData();
        game.Enter(SceneNames.LevelsMap);

        Assert.Equal(
            ("", 0, 0, 3), (CloudText, Data.CurrentCoins, Data.ListLevelsData.Count, Data.MaxCheckpointsCount));
        Assert.NotEmpty(Data.ListSlotsInfo);
    }

    private static void UseSettings(HeadlessGame game, string button)
    {
        // The pop-up has to be open before one of its buttons can be answered.
        PopUpManager.Instance!.CreateOptionsPopUp();
        game.Answer(button);
    }

    /// <summary>
    /// The date text becomes the description of the saved game, which the question then shows in
    /// its own format.
    /// </summary>
    private void PutInCloud(string text) => outside.SavedGames.WriteAsync(
        Slot, new SavedGame($"{new DateTime(2026, 2, 3, 14, 5, 0)}", Encoding.ASCII.GetBytes(text)));
}

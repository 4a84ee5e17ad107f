/*
 * Checks the game's texts from three sides: lookups in a running menu game, the shipped files as a
 * whole, and files spoilt on purpose. The lookups go through GameTexts, either in the current
 * language or in one that is passed in. The spoilt files are made in memory from the shipped text,
 * so the expected line numbers hold only while the top of that file keeps its layout.
 */
namespace Pomi.Tests.Texts;

public sealed class TextTableTests
{
    private const string Path = "texts/game.yaml";

    /// <summary>
    /// Line endings are made equal because the replacements below contain \n and would find nothing
    /// in a file with \r\n.
    /// </summary>
    private static string Shipped => AssetFolder.Installed.ReadText(Path).ReplaceLineEndings("\n");

    [Fact]
    public void Texts_come_in_the_players_language_with_their_blanks_and_never_fall_back()
    {
        using var game = MenuGame.Start();
        GameDataController.Instance.Language = Languages.French;
        var texts = GameTexts.Instance;

        Assert.Equal("Multiplicateur \n de cristaux X2", GameTexts.Get("item_4_0"));
        // The two keys differ only in the case of their first letter and have different texts, so
        // lookup must respect case.
        Assert.Equal("Complete the level", texts.GetText("NeedLevel", Languages.English));
        Assert.Equal("You need to complete", texts.GetText("needLevel", Languages.English));
        Assert.Equal(Enumerable.Range(1, 5).Select(n => GameTexts.Get($"lets_shopping_{n}")), texts.GetTextsByIndex(
            "lets_shopping"));

        // Cleared so that the log holds only what the next two lookups write. Both give an empty
        // text, but only the unknown key is reported; a text that is merely blank is not.
        game.Log.Lines.Clear();
        Assert.Equal("", GameTexts.Get("cloudHelpAchievements") + GameTexts.Get("nonsense"));
        Assert.Equal(["Can't find value with key : nonsense ! "], game.Log.Lines);
    }

    [Fact]
    public void A_stored_language_that_is_none_of_the_four_speaks_English_and_is_not_kept()
    {
        foreach (int stored in (int[])[99, -1, 4])
        {
            var preferences = new MemoryPreferenceStore();
            preferences.SetInt("QuirtoPomiSaveGame:int:language", stored);
            using var game = MenuGame.Start(preferences);
            var data = GameDataController.Instance;

            Assert.Equal((Languages.English, "Play"), (data.Language, GameTexts.Get("play")));
            Assert.Equal("Play", GameTexts.Instance.GetText("play", stored));
            data.SaveDataToPlayerPrefs();
            // Saving replaces the unusable number: a stored 99 is English from here on.
            Assert.Equal(Languages.English, preferences.GetInt("QuirtoPomiSaveGame:int:language"));
        }
    }

    [Fact]
    public void The_shipped_files_are_complete()
    {
        Assert.Empty(TextChecks.Faults());
        // Compares order as well as content, so a key added to the file must take the same place
        // in TextKeys.Game.
        Assert.Equal(TextKeys.Game, new TextFile(Path, Shipped).Entries.Select(entry => entry.Key));
    }

    /// <summary>
    /// Each slip must cause exactly one fault. If the text to replace is no longer in the shipped
    /// file, nothing changes and the case fails for want of a fault.
    /// </summary>
    [Theory]
    [InlineData("\ncustomization:", "\ncustomisation:", ":6: the key \"customization\" is missing")]
    [InlineData("  ru: \"Настройки\"\n", "", ":6: \"settings\" has no text in ru")]
    [InlineData("\"Réglages\"", "\"Réglages\u202F!\"", ":9: the font lacks \"\u202F\" (U+202F)")]
    [InlineData("cloud ? | the", "cloud ? the", "\"loadFromCloud\" is shown in two pieces")]
    public void The_check_names_the_line_of_a_translators_slip(string right, string wrong, string fault)
    {
        TextFile[] files =
        [
            new(Path, Shipped.Replace(right, wrong)),
            .. TextFile.All(AssetFolder.Installed).Where(file => !file.Path.EndsWith(Path)),
        ];
        Assert.Contains(
            fault, Assert.Single(TextChecks.Faults(files, new Font(AssetFolder.Installed.Read(Font.MainPath)))));
    }

    /// <summary>
    /// In turn: a quote left open, a text where the languages belong, a list in place of a text,
    /// and a key given twice.
    /// </summary>
    [Theory]
    [InlineData("play:\n  en: \"Play\n")]
    [InlineData("play: Play")]
    [InlineData("play:\n  en: [Play]")]
    [InlineData("play:\n  en: a\nplay:\n  en: b")]
    public void A_broken_file_is_named_in_one_line(string text) =>
        Assert.StartsWith($"assets/{Path}:", Assert.Throws<AssetException>(() => new TextFile(Path, text)).Message);
}

/*
 * Feeds a gift in JSON to JsonRemoteConfig, from a loopback server or a temporary file, and checks
 * that a good one is given once and a bad one leaves no trace. Fetch starts the menu game with
 * that configuration and returns when the log shows that the fetch has ended. The first test runs
 * two games on the same preferences and services, as a restart would.
 */
using static Pomi.Tests.MenuGame;

namespace Pomi.Tests.Services;

public sealed class RemoteGiftTests
{
    /// <summary>
    /// The amounts are written as strings, and the texts stand in the order of the language
    /// numbers: 2 picks "Salut".
    /// </summary>
    private const string Gift = """
        { "giftData": { "name": "spring", "rewardCoins": "9", "rewardCrystals": "25",
          "textsData": [{ "text": "Hello" }, { "text": "Привет" }, { "text": "Salut" }] } }
        """;

    private static int Crystals => GameDataController.Instance.CurrentCrystals;

    /// <summary>
    /// With no language chosen the device decides: ru gives the second text, while fr gets the
    /// first one. A chosen language outranks the device, so 2 gives "Salut" on a ru device.
    /// </summary>
    [Theory]
    [InlineData(true, "ru", null, "Привет")]
    [InlineData(false, "fr", null, "Hello")]
    [InlineData(false, "ru", 2, "Salut")]
    public void A_gift_from_an_address_or_a_file_is_given_once_in_her_language(
        bool isOnWeb, string device, int? chosen, string text)
    {
        using var server = new LoopbackServer(200, Gift);
        using var files = new TempFolder();
        var preferences = new MemoryPreferenceStore();
        if (chosen is { } language) preferences.SetInt("QuirtoPomiSaveGame:int:language", language);
        var outside = new MemoryServices
        {
            Settings = new() { RemoteValues = isOnWeb ? server.Address : files.Write("remote.json", Gift) },
            Device = new("PC", device),
        };

        // The first run shows the text; the second must show nothing and still have 25 crystals,
        // not 50.
        foreach (string? told in (string?[])[text, null])
        {
            using var game = Fetch(preferences, outside);
            Assert.Equal((told, 25, 0), (Message, Crystals, GameDataController.Instance.CurrentCoins));
            Assert.Equal(["Gift_event spring=gift: 25 crystals"], game.Events());
        }
    }

    /// <summary>
    /// Each row replaces one piece of the good gift: a closing brace is lost, the amount is a bare
    /// number, a fraction or too large for an int, the name or a text is null, or a text is too
    /// long. The last two rows leave the gift whole and spoil the answer instead.
    /// </summary>
    [Theory]
    [InlineData("} }", "}", 200)]
    [InlineData("\"25\"", "25", 200)]
    [InlineData("\"25\"", "\"2.5\"", 200)]
    [InlineData("\"25\"", "\"99999999999\"", 200)]
    [InlineData("\"spring\"", "null", 200)]
    [InlineData("[{", "[null, {", 200)]
    [InlineData("Hello", "oversized", 200)]
    [InlineData("Hello", "Hello", 404)]
    [InlineData("Hello", "Hello", null)]
    public void A_bad_gift_gives_nothing_and_the_game_goes_on(string right, string wrong, int? status)
    {
        // This text alone fills the allowed size, so the JSON around it takes the whole over the
        // limit.
        if (wrong == "oversized") wrong = new string('a', JsonRemoteConfig.MaxBytes);
        using var server = new LoopbackServer(status, Gift.Replace(right, wrong));
        using var game = Fetch(
            null, new() { Settings = new() { RemoteValues = server.Address } }, status is null ? 0.1 : 60);

        Assert.Equal((null, false, 0), (Message, IsWaiting, Crystals));
        Assert.Empty(game.Events());
        // A refused gift must not leave a key with its name in the preferences.
        Assert.False(GamePlayerPrefs.HasKey("spring"));
    }

    /// <summary>Plays until the fetch has ended, well or badly, and a gift has had time to show.</summary>
    private static HeadlessGame Fetch(IPreferenceStore? preferences, MemoryServices outside, double patience = 60)
    {
        var config = new JsonRemoteConfig(outside.Settings) { Timeout = TimeSpan.FromSeconds(patience) };
        var game = Start(preferences, outside, engine => engine.Provide<IRemoteConfig>(config));
        // Waits for the log line and not for a message, because a bad gift shows none.
        game.StepUntil(() => game.Log.Lines.Exists(line => line.StartsWith("Fetch ")), "the fetch ends");
        game.Wait(2);
        return game;
    }
}

/*
 * Checks what one run of the desktop host leaves for the next, and for a second data folder that
 * shares its cloud folder. The test starts child processes one after another, each of which runs
 * PlaySession. A session waits until the save manager has finished loading or asks about a cloud
 * copy, prints what it found, makes progress and quits. The test compares the last line of each
 * child's output, so a session must print nothing after it.
 */
using System.Globalization;
using Pomi.Desktop;
using Pomi.Tests.Desktop;

namespace Pomi.Tests.SaveData;

/// <summary>The real host, with its real files, in one process after another.</summary>
public sealed class RestartTests
{
    /// <summary>
    /// Serves as the child's command and as the name of its analytics event, so the text searched
    /// for in analytics.jsonl must change with it.
    /// </summary>
    public const string Mode = "session";

    [Fact]
    public void Progress_settings_and_achievements_survive_a_restart_and_reach_a_second_machine()
    {
        using var files = new TempFolder();
        foreach (string machine in (string[])["home", "away"])
        {
            // Both machines name the same neighbouring folder, which makes it their common cloud.
            files.Write($"{machine}/settings.json", """{ "cloudFolder": "../sync" }""");
        }

        // The order matters: the first session finds nothing, and the second finds what the first
        // left. The third has no local files, so being asked shows that the cloud copy arrived;
        // the question is still open, hence the zeros and defaults.
        Assert.Equal("coins 0, language 0, music 0.36, ropes 0, asked False", Play("home"));
        Assert.Equal("coins 25, language 3, music 0.5, ropes 5, asked False", Play("home"));
        Assert.Equal("coins 0, language 0, music 0.36, ropes 0, asked True", Play("away"));
        Assert.Contains("\"event\":\"session\"", File.ReadAllText(files.PathOf("home/analytics.jsonl")));

        // The two driver settings let the host run without a display or a sound device.
        string Play(string machine) => ChildProcess.Run(ProbeProgram.Command(Mode), new Dictionary<string, string?>
        {
            ["SDL_VIDEODRIVER"] = "offscreen",
            ["ALSOFT_DRIVERS"] = "null",
            [DataFolder.PathVariable] = files.PathOf(machine),
        })[^1];
    }

    /// <summary>The child process: says what it found, makes progress and quits in the same frame.</summary>
    public static int PlaySession() => DesktopHost.Run(engine =>
    {
        var scenes = new GameScenes();
        scenes.Add(SceneNames.MainMenu, MenuGame.Build);
        PomiGame.Start(engine, SceneNames.MainMenu, scenes);
        Scene.Loaded.Add(_ => engine.Post(() =>
        {
            // Either event can end the loading: it finishes without a question, or it stops to ask
            // about the cloud.
            SaveDataManager.Instance.SaveDataLoadingFinishEvent.Add(_ => ActOnce(isAsked: false));
            SaveDataManager.Instance.SaveDataNeedCloudEvent.Add(_ => ActOnce(isAsked: true));
        }));
    });

    private static void ActOnce(bool isAsked)
    {
        // Cleared first, so that a later finish event can't make the progress a second time.
        SaveDataManager.Instance.SaveDataLoadingFinishEvent.Clear();
        Engine.Current.Post(() =>
        {
            var data = GameDataController.Instance;
            double ropes = ((LocalGameService)Engine.Current.Service<IGameService>())
                .PercentOf(new AchievementTable()[AchievementName.RopeCutter].Id);
            // The invariant culture writes 0.36 with a point on any machine, as the expected text
            // has it.
            string music = data.VolumeMusic.ToString(CultureInfo.InvariantCulture);
            // Printed before the changes below, so the line tells what earlier sessions left
            // behind.
            Console.WriteLine(
                $"coins {data.CurrentCoins}, language {data.Language}, music {music}, ropes {ropes}, asked {isAsked}");

            data.AddCurrentCoins(25);
            data.SetLevelData(new LevelData { levelName = "Level_1" });
            (data.Language, data.VolumeMusic) = (Languages.Japanese, 0.5f);
            data.SaveDataToPlayerPrefs();
            SaveDataManager.Instance.SaveGame(localOnly: false, popupSavedCloud: false);
            GoogleServicesManager.Instance!.CompleteAchievement(AchievementName.RopeCutter);
            Analytics.LogEvent(Mode);
            // The saves above were asked for in this same callback, so they have to survive the
            // shutdown for the next session to find them.
            Engine.Current.RequestQuit();
        });
    }
}

/*
 * Checks signing in, achievement progress and the internet check, mostly through
 * GoogleServicesManager. Each game gets its services from its engine, so a test can swap the
 * network in a running game or hand the same MemoryServices to several games to imitate restarts.
 * Percent reads progress straight from the local game service, past the manager under test.
 * LoopbackServer plays the probed address and keeps the request line it received.
 */
using static Pomi.Tests.MenuGame;

namespace Pomi.Tests.Services;

public sealed class GameServiceTests
{
    private static GoogleServicesManager Service => GoogleServicesManager.Instance!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_meets_no_question_and_no_wait(bool isOffline)
    {
        using var game = new HeadlessGame(outside: new() { Settings = new() { Offline = isOffline } });
        // Registered before the start, because the game finds its own way to the main menu from
        // its first scene.
        game.Scenes.Add(SceneNames.MainMenu, Build);
        game.Start().WaitUntil(() => Scene.Name == SceneNames.MainMenu);
        game.Wait(0.2f);
        // Online she is signed in without being asked; offline she stays signed out, and is not
        // told so either.
        Assert.Equal((null, false, !isOffline), (Message, IsWaiting, GoogleServicesManager.IsSignedIn));
    }

    [Theory]
    [InlineData(AchievementName.FirstDoorExplode, 1)]
    [InlineData(AchievementName.IceDestroyer, 40)]
    [InlineData(AchievementName.SandDestroyer, 50)]
    [InlineData(AchievementName.BricksDestroyer, 50)]
    [InlineData(AchievementName.RopeCutter, 20)]
    [InlineData(AchievementName.BalloonsDestroyer, 40)]
    [InlineData(AchievementName.RocketMan, 15)]
    [InlineData(AchievementName.Exploder, 150)]
    [InlineData(AchievementName.TeleportMan, 20)]
    [InlineData(AchievementName.RabbitRescuer, 16)]
    public void An_achievement_unlocks_on_exactly_its_last_report_across_restarts(AchievementName name, int reports)
    {
        var outside = new MemoryServices();
        // Shared by all the runs, so progress has to survive in it. With 40 reports the games make
        // 13, 13, 13 and 1: before each report the progress is below 100, and after the 40th it is
        // exactly 100.
        for (int made = 0; made < reports;)
        {
            using var game = Start(outside: outside);
            for (int thisRun = 0; thisRun < 13 && made < reports; thisRun++, made++)
            {
                Assert.True(Percent(name) < 100);
                GameManager.Instance!.TryReportAchievement(name);
            }

            if (made == reports) Assert.Equal(100, Percent(name));
        }
    }

    [Fact]
    public void Signed_out_nothing_counts_and_no_menu_makes_her_wait()
    {
        using var game = Start();
        PopUpManager.Instance!.CreateOptionsPopUp();
        // She begins signed in, and this switch signs her out, so the report that follows must be
        // lost.
        game.Answer("SwitcherGoogle");
        Service.CompleteAchievement(AchievementName.RopeCutter);
        game.Enter(SceneNames.MainMenu);
        Assert.False(IsWaiting);
        Service.ShowAchievementsUI();
        Assert.Equal(GameTexts.Get("googleConnectFailed"), Message);

        Service.SwitchConnection(1);
        game.Wait(1);
        Service.CompleteAchievement(AchievementName.RopeCutter);
        // From here on a report must not count, because the level is a polygon level.
        GameManager.Instance!.IsPolygonLevel = true;
        Service.CompleteAchievement(AchievementName.RopeCutter);
        // Of the three reports only the one made signed in and outside a polygon level counts: 1
        // of 20 is 5 percent. A second would give 10.
        Assert.Equal(5, Percent(AchievementName.RopeCutter));
    }

    [Fact]
    public void A_run_that_began_offline_signs_in_on_a_later_menu()
    {
        using var game = Start(outside: new() { Settings = new() { Offline = true } });
        game.Enter(SceneNames.LevelsMap);
        // Swaps the network in the running game. That alone does not sign her in: she is still
        // signed out on entering the main menu, and signed in at the next scene.
        game.Engine.Provide<INetwork>(new ProbedNetwork(new GameSettings()));
        game.Enter(SceneNames.MainMenu);
        Assert.False(GoogleServicesManager.IsSignedIn);
        game.Enter(SceneNames.LevelsMap);
        Assert.True(GoogleServicesManager.IsSignedIn);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(204, false)]
    [InlineData(503, false)]
    [InlineData(null, false)]
    public void The_internet_check_wants_a_200_to_its_head_request(int? status, bool isOnline)
    {
        using var server = new LoopbackServer(status);
        using var game = Start();
        game.Engine.Provide<INetwork>(new ProbedNetwork(new GameSettings { ProbeAddress = server.Address })
        {
            // A null status means a server that never answers, so a short wait ends the check. The
            // other cases get a full minute, to leave room for a slow machine.
            Timeout = TimeSpan.FromSeconds(status is null ? 0.1 : 60),
        });
        // Nullable, so that no answer yet can be told from an answer of false.
        bool? answer = null;
        GoogleServicesManager.CheckInternetConnection(result => answer = result);
        game.StepUntil(() => answer is not null, "the check answers");
        Assert.Equal((isOnline, status is null ? null : "HEAD /pomi HTTP/1.1"), (answer, server.Request));
    }

    [Fact]
    public void The_services_screens_show_progress_and_fit_in_every_language()
    {
        using var game = Start();
        Service.CompleteAchievement(AchievementName.RocketMan);
        Service.ShowAchievementsUI();
        // The screens are opened straight through the network, so that they exist before the
        // labels are gathered below.
        foreach (var kind in (AdKind[])[AdKind.Rewarded, AdKind.Interstitial, AdKind.Rewarded])
        {
            var ad = game.Engine.Service<IAdNetwork>().Create(kind, "");
            ad.Load();
            ad.Show();
        }

        var labels = Scene.FindAll<Interlude>().SelectMany(screen => screen.Object.GetAllInChildren<Label>(true))
            .ToList();
        // One report out of the fifteen that RocketMan needs.
        Assert.Contains(labels, label => label.Text == "1 / 15");
        // The list of labels is gathered once, so the same labels must take each new language in
        // place and still fit.
        for (int language = 0; language < Languages.Names.Count; language++)
        {
            GameDataController.Instance.Language = language;
            game.Wait(language == 0 ? 1 : 2);
            Assert.DoesNotContain(labels, label => label.Overflows);
        }
    }

    /// <summary>
    /// Asks the engine now running, so after a restart it reads what the new game has loaded. The
    /// cast holds as long as the game uses LocalGameService.
    /// </summary>
    private static double Percent(AchievementName name) =>
        ((LocalGameService)Engine.Current.Service<IGameService>()).PercentOf(new AchievementTable()[name].Id);
}

/*
 * Follows the game from its start through menus and levels, and checks what the curtain, the Back
 * key, overlays and windows do to the scene and to her. Tests that leave a level or move between
 * menus take their game from WithBareMenus, which must register its scenes before the game starts.
 * The others open Room or a map of their own through Playtest and read the player, the camera or
 * the stored preferences.
 */
using static Pomi.Level.SceneNames;
using static Pomi.Platform.Input.KeyboardKey;

namespace Pomi.Tests;

/// <summary>Starting the game, and going from scene to scene behind the curtain.</summary>
public sealed class SceneFlowTests
{
    private const string Room = """
        ......
        .P....
        ######
        """;

    [Fact]
    public void TheBootScreenLeadsToTheMainMenuAndCountsEachLaunch()
    {
        // One store outlives the three games, which is how a launch knows of those before it.
        var files = new MemoryPreferenceStore();
        foreach (var launch in (int[])[1, 2, 3])
        {
            using var game = WithBareMenus(new HeadlessGame(preferences: files)).Start();
            game.WaitUntil(() => Scene.Name == SceneNames.MainMenu);
            game.Wait(1);

            Assert.Equal(launch, GamePlayerPrefs.GetIntData(PrefKeys.AppOpenCount, 0));
            Assert.Equal(launch == 1, GamePlayerPrefs.GetBoolValue(PrefKeys.FirstRunApp));
            Assert.Equal(launch == 2, game.Outside.Events.Exists(line => line.Contains("app_open_count_")));
        }
    }

    /// <summary>
    /// Back from Customization returns to the opener, be it the map or the main menu. The map goes
    /// up to the main menu even when Customization opened it, and the main menu stays where it is.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.MainMenu, LevelsMap, SceneNames.MainMenu)]
    [InlineData(LevelsMap, Customization, LevelsMap)]
    [InlineData(SceneNames.MainMenu, Customization, SceneNames.MainMenu)]
    [InlineData(Customization, LevelsMap, SceneNames.MainMenu)]
    [InlineData(LevelsMap, SceneNames.MainMenu, SceneNames.MainMenu)]
    public void TheBackKeyLeadsWhereTheSceneWasOpenedFromOrUpwards(string first, string second, string afterBack)
    {
        using var game = WithBareMenus(new HeadlessGame()).Start(first);
        game.Wait(2);
        GameManager.Instance!.LoadScene(second);
        // Asked for while the first change is still under way, this one must be dropped; the check
        // of the scene's name below proves it.
        GameManager.Instance.LoadScene(SceneNames.AboutUs);
        game.Wait(2);
        Assert.Equal(second, Scene.Name);

        game.Hold(Escape);
        game.Wait(2);

        Assert.Equal(afterBack, Scene.Name);
    }

    [Fact]
    public void ALevelAsksBeforeItIsLeft()
    {
        using var play = new Playtest(Room, game: WithBareMenus(new HeadlessGame()));
        play.Game.Hold(Escape);
        play.Game.Click("ButtonCancel");
        play.Hold(1);
        // From column 1 she passes 2 in this time only if the closed question has given the level
        // back to her.
        play.Hold(0.3f, Right);
        Assert.True(play.At.X > 2, "The level does not go on.");

        play.Game.Hold(Escape);
        play.Game.Click("ButtonOk");

        play.Game.WaitUntil(() => Scene.Name == LevelsMap);
    }

    [Fact]
    public void AChangeOfSceneWithTheCurtainSnappedShutStillHappens()
    {
        using var play = new Playtest(Room, game: WithBareMenus(new HeadlessGame()));
        GameManager.Instance!.LoadScene(LevelsMap, immediatelyClose: true);
        // A single frame must do, for there is no closing movement to wait for.
        play.Game.Step();

        Assert.Equal(LevelsMap, Scene.Name);
    }

    [Fact]
    public void A_jump_tapped_as_the_curtain_opens_on_a_level_counts()
    {
        // Playtest is no use here: its constructor waits until the curtain is open, and the key
        // has to be pressed before that.
        using var game = new HeadlessGame().StartLevel(Yard.LevelText("......", ""), "Level_7");
        var her = Scene.Find<Player>(includeInactive: true)!;
        var gate = GateControll.GetInstance()!;
        var half = gate.Object.FindChild(GateControll.LeftName)!.Transform;

        // Drawn on a wider picture, the half is out of sight here, though it has not come to rest.
        game.WaitUntil(() => gate.IsMoving && half.LocalPosition.X < -700);
        var floor = her.Transform.Position.Y;
        game.Hold(Space);
        game.Wait(0.4f);

        Assert.True(her.Transform.Position.Y > floor + 1, "The jump was lost.");
    }

    /// <summary>
    /// The title is what follows the underscore, without a closing X, so Level_8X gives 8 and
    /// another kind of level. A name without digits, such as Test, counts as number 1.
    /// </summary>
    [Theory]
    [InlineData("Level_12", "levelSimple", "12", 12)]
    [InlineData("Level_8X", "levelAdditional", "8", 8)]
    [InlineData("Level_Test", "levelSimple", "Test", 1)]
    public void ALevelTakesItsTitleAndNumberFromItsScene(string scene, string kind, string title, int number)
    {
        using var play = new Playtest(Room, name: scene);

        Assert.Equal($"{GameTexts.Get(kind)} - {title}", Scene.Find<GamePlayUI>()!.TextLevelNum.Text);
        Assert.Equal((number, scene), (GameGlobalData.CURRENT_LEVEL_NUM, GameGlobalData.LAST_PLAYED_LEVEL_NAME));
    }

    [Fact]
    public void TheOverlayOffersToCancelLateAndGivesUpInTheEnd()
    {
        using var play = new Playtest(Room);
        var overlay = GameManager.Instance!.LoadingDataPanel!;
        List<string> heard = [];
        overlay.OnCancelLoading += _ => heard.Add("cancel");
        overlay.OnHideLoading += _ => heard.Add("hide");

        overlay.Show(LoadingType.SavingData, delayCancelShow: 1, hideDelay: 3);
        play.Hold(0.9f, Right);
        // Just short of the one-second delay there is no button to cancel with, and she has not
        // moved from column 1 although Right was held.
        Assert.Equal((1f, null), (play.At.X, play.Game.Reachable("ButtonCancel")));
        play.Game.Click("ButtonCancel");
        overlay.Show(LoadingType.SavingData, delayCancelShow: 0, hideDelay: 3);
        // The first showing was due to hide 3 seconds after it began, which falls within this
        // wait. The second is due at 3 seconds of its own, so it is still there at 2.9 and gone at
        // 3.1.
        play.Hold(2.9f);
        Assert.True(overlay.IsOnScreen, "The first showing's timer has hidden the second.");
        play.Hold(0.2f);

        // Cancelling also hides, so the click gives the first two entries and the second showing's
        // time limit the third.
        Assert.Equal(["cancel", "hide", "hide"], heard);
    }

    [Theory]
    [InlineData("ButtonOk", 1, false)]
    [InlineData("ButtonCancel", 0, true)]
    public void ARatingIsAskedForAgainOnlyDaysAfterALater(string answer, int pagesOpened, bool asksAgain)
    {
        var store = new GameSettings { Links = new LinkSettings { Store = "https://pomi.games/store" } };
        using var play = new Playtest(Room, game: new HeadlessGame(outside: new MemoryServices { Settings = store }));
        Assert.True(Asks());
        play.Game.Click(answer);
        play.Hold(1);
        Assert.Equal((pagesOpened, false), (play.Game.Outside.Opened.Count, Asks()));

        // A delay of 0 days makes the waiting time run out at once. After a Later she is asked
        // again, but after an Ok the question stays away.
        UserTimeManager.SaveTimeStampDays(PrefKeys.RateMeLaterTimeStamp, 0);
        Assert.Equal(asksAgain, Asks());

        // Not a mere query: it requests the rating, and if the answer is true the window is left
        // open for the test to click.
        bool Asks()
        {
            GameManager.Instance!.RateUs();
            play.Hold(1);
            return PopUpManager.Instance!.IsPopUpExists;
        }
    }

    [Fact]
    public void TheBinocularsHoldHerAndStayWithinTheLevel()
    {
        using var play = new Playtest(Room);
        var camera = Camera.Main!;
        var usualSize = camera.Size;
        play.Game.Click("ButtonShowTarget");
        play.Hold(0.5f, Right);
        play.Game.Engine.Input.Push(InputEvent.FingerDown(new Vector2(1200, 400)));
        // Each finger event gets a frame of its own, so that the game sees a press, a move and a
        // release.
        play.Game.Step();
        play.Game.Engine.Input.Push(InputEvent.FingerMove(new Vector2(100, 400)));
        play.Game.Step();
        play.Game.Engine.Input.Push(InputEvent.FingerUp(new Vector2(100, 400)));
        play.Game.Step();

        // The drag of 1100 pixels asks for far more than the room has. The camera stops at 5.5,
        // half a cell past the last column, 5.
        Assert.Equal((1f, 5.5f, true), (play.At.X, camera.Transform.Position.X, camera.Size > usualSize));
        play.Game.Click("ButtonShowTarget");
        play.Hold(1.3f);
        play.Hold(0.3f, Right);
        Assert.Equal((usualSize, true), (camera.Size, play.At.X > 2));
    }

    [Fact]
    public void TheBackdropFillsTheViewAllTheWayThereAndBack()
    {
        using var play = new Playtest($"{".P".PadRight(300, '.')}\n{new string('#', 300)}");
        var layers = Scene.Find<Parallaxing>()!.Backgrounds
            .Select(layer => layer.Object.GetAllInChildren<SpriteRenderer>()).ToList();
        // The check runs with each step, so a gap fails in the very frame it appears in. Two tiles
        // of a layer must overlap and together reach past both edges of the view.
        play.Game.Stepped += () => Assert.All(layers, tiles =>
        {
            var (view, both) = (Camera.Main!.View.Area, tiles[0].Bounds.Union(tiles[1].Bounds));
            Assert.True(
                tiles[0].Bounds.Overlaps(tiles[1].Bounds) && both.Min.X < view.Min.X && both.Max.X > view.Max.X);
        });
        play.Her.SetAcceleration(true);

        play.Hold(29, Right);
        play.Hold(29, Left);
    }

    [Fact]
    public void ThePlaygroundStartsAtAnyOfItsCheckpointsAndAReturnRestoresIt()
    {
        // The query is lazy: the six levels are played when the last line enumerates it, and a
        // second enumeration would play them all again.
        var starts = Enumerable.Range(1, 6).Select(seed =>
        {
            using var play = new Playtest(".P..C.....C..W\n##############", name: PolygonLevel, game: new(seed));
            var start = play.At.X;
            play.Game.Thing<LevelElement>('W').DestroyLevelElement();
            play.Game.Click("ButtonCheckPoint");

            Assert.True(play.Game.Thing('W').IsActive);
            Assert.Single(Scene.FindAll<CameraBackGround>());
            return start;
        });

        // The checkpoints are at columns 4 and 10. The seeds must between them hit both, and none
        // may leave her at P in column 1.
        Assert.Equal([4, 10], starts.Distinct().Order());
    }

    private static HeadlessGame WithBareMenus(HeadlessGame game)
    {
        foreach (var name in (string[])[SceneNames.MainMenu, LevelsMap, Customization, SceneNames.AboutUs])
        {
            // A manager and a curtain are enough for a scene to be entered and left; the menus'
            // own contents stay out of these tests.
            game.Scenes.Add(name, () =>
            {
                new SceneObject("Managers").Add<GameManager>();
                Curtain.Build();
            });
        }

        return game;
    }
}

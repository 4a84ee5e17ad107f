/*
 * Drives the controls and counters of a running level with keys, fingers and clicks, and checks
 * what the heroine and the display make of them. The constructor listens to each frame and keeps
 * her latest horizontal step in pace, whose sign tells the way she walks. Tests give input, let
 * some frames pass where movement or windows need them, and then read pace, her flags or the
 * labels.
 */
using static Pomi.Platform.Input.KeyboardKey;

namespace Pomi.Tests.Interface;

public sealed class HudTests : InLevelTest
{
    private float lastX;
    private float pace;

    public HudTests()
    {
        var her = Pomi.Transform;
        // The right side is worked out first, so pace still uses the old lastX. The first frame
        // measures from 0, so pace tells her direction only from the second on.
        Game.Stepped += () => (pace, lastX) = (her.Position.X - lastX, her.Position.X);
    }

    [Fact]
    public void RollingFromOneWalkKeyToTheOtherAndBackNeverStopsHer()
    {
        Game.Press(Left);
        Game.Step(5);
        var paces = new List<float>();
        // Added after the constructor's handler and so run after it: pace is already that of the
        // same frame.
        Game.Stepped += () => paces.Add(pace);

        (Action<KeyboardKey> Act, KeyboardKey Key, int Heading)[] moves =
        [
            (Game.Press, D, 1), (Game.Release, D, -1), (Game.Press, Right, 1), (Game.Release, Left, 1),
            (Game.Press, D, 1), (Game.Release, Right, 1), (Game.Press, A, -1), (Game.Release, D, -1),
        ];
        // The newest key still held decides. Left is down when D is pressed, so she turns right;
        // releasing D turns her left again, because Left is still down. No frame in between may
        // have a pace of 0.
        foreach (var (act, key, heading) in moves)
        {
            act(key);
            Game.Step(8);
            Assert.Equal(heading, Math.Sign(pace));
        }

        Assert.DoesNotContain(0, paces);
        Game.Release(A);
        Game.Step();
        Assert.False(Pomi.MoveByVirtBtn || Hud.Require<ButtonControlsManager>().IsAnyPressed);
    }

    [Theory]
    [InlineData(Space)]
    [InlineData(Up)]
    [InlineData(W)]
    public void TheBriefestPressOfAKeyJumps(KeyboardKey key)
    {
        float ground = Pomi.Transform.Position.Y;

        Game.Press(key);
        // No frame passes between press and release, so a jump that needed the key to be down at a
        // frame would be missed.
        Game.Release(key);
        Game.Wait(0.3f);

        Assert.True(Pomi.Transform.Position.Y > ground + 1);
    }

    [Fact]
    public void AHeldKeyLetsGoUnderAWindowTakesHoldAfterItAndLetsGoWithTheFocus()
    {
        Game.Press(Right);
        Game.Step(5);

        Windows.TestSimplePopUp();
        Settle();
        Assert.False(Pomi.MoveByVirtBtn);

        // Right was never let go, so closing the window must set her walking again without a new
        // press.
        Game.Answer(Windows.PopUpSimple!.ButtonOk);
        Assert.True(Pomi.MoveByVirtBtn);

        Game.Engine.Input.Push(InputEvent.FocusLost);
        Game.Step();
        Assert.False(Pomi.MoveByVirtBtn);
    }

    [Fact]
    public void AFingerSlidesFromOneWalkButtonToTheOther()
    {
        Game.Engine.Input.Push(InputEvent.FingerDown(Hud.ButtonMoveLeft.Transform.Position));
        Game.Step(8);
        Assert.True(pace < 0);

        Game.Engine.Input.Push(InputEvent.FingerMove(Hud.ButtonMoveRight.Transform.Position));
        Game.Step(8);
        Assert.True(pace > 0);
    }

    [Fact]
    public void PickUpsAreBookedByEveryWordInTheirName()
    {
        Assert.Equal((" 0 / 0", false), (Hud.TextStarsCollectedCount.Text, Hud.BombHolder.ButtonEnabled));

        // One name can count twice: this one contains star and, in capitals, coins, so it gives 1
        // star and 7 coins. The amount applies to the coins alone.
        Hud.TakeItem("starbonus with COINS", 7, 0);
        Hud.TakeItem("BombC4PickUp (2)", 3, 0);
        Hud.TakeItem("PinkKey", 1, 2);
        Hud.TakeItem("JetPack", 1, 0);

        Label[] counts =
            [Hud.TextStarsCollectedCount, Hud.TextCoinsCollectedCount, Hud.TextBombsCount, Hud.TextStarsNinjaCount];
        Assert.Equal(["1 / 0", "7", "3", "0"], counts.Select(label => label.Text));
        Assert.Equal((true, false), (Hud.BombHolder.ButtonEnabled, Hud.StarsNinjaHolder.ButtonEnabled));
        Assert.Equal(
            [false, true, false], Scene.Find<KeysCollectedHolder>()!.KeysHolders.Select(key => key.Object.IsActive));
        Assert.Equal((true, 100), (Hud.JetPackProgressbar.Object.IsActive, Hud.GetJetPackGasCount()));
    }

    [Fact]
    public void TheFuelBarDropsAtOnceAndChangesColour()
    {
        Hud.TakeItem("JetPack", 1, 0);
        var (bar, icon) = (Scene.Find("bar")!.Require<Image>(), Scene.Find("imageIcon")!.Require<Image>());

        // Yellow still holds at 40 and red at 35. No frame is stepped before reading, so the bar
        // cannot glide to its value.
        foreach (var (fuel, colour) in new[] { (65, Color.Green), (40, Color.Yellow), (35, Color.Red) })
        {
            Hud.SetValueJetPackProgressBar(0, fuel);
            Assert.Equal((fuel / 100f, colour), (bar.FillAmount, icon.Color));
        }
    }

    [Fact]
    public void RestartGoesBehindTheCurtainAndTheMapButtonAsksFirst()
    {
        // Hud is looked up anew at each use, so the old one is kept to see when it goes with its
        // scene.
        var first = Hud;
        Game.Click("ButtonRestart");
        Game.WaitUntil(() => !first.Exists());
        Game.Wait(0.5f);
        Assert.Equal(GameTexts.Get("loading"), Scene.Find<LoadingDataPanel>()?.TextData?.Text);
        Game.WaitUntil(() => GateControll.GetInstance() is { IsOpen: true });

        Game.Click("ButtonMap");
        Settle();
        Game.Click("ButtonOk");
        Game.WaitUntil(() => Scene.Name == SceneNames.LevelsMap);
    }

    [Fact]
    public void TheBinocularsSwitchOnAndOff()
    {
        var camera = Scene.Find<CameraController>()!;
        foreach (bool isFree in new[] { true, false })
        {
            Game.Click("ButtonShowTarget");
            Game.Wait(2);
            Assert.Equal((isFree, !isFree), (camera.FreeCameraMode, Hud.ImageShowTarget!.Color == Color.White));
        }
    }
}

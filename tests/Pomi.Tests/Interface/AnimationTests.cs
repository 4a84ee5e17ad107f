/*
 * Runs animated screen elements frame by frame and compares the values they reach with the
 * expected ones. Each test adds a component to a picture, sprite or label, lets frames pass on the
 * stage, and reads the transform, colour or text. Where the whole course matters, Sample gathers
 * one reading per frame, so that peaks and end states can be checked together.
 */
using Pomi.Tests.Platform;

namespace Pomi.Tests.Interface;

public sealed class AnimationTests : ScreenTest
{
    private Image Picture() => Root.Picture("UI/star_full");

    [Fact]
    public void TheMoverGoesDownAndBackFromWhereItWasLastPut()
    {
        var mover = Picture().With(new UIElementMoveTween());
        mover.StartMove();
        mover.Transform.LocalPosition = new Vector2(50, 40);

        var path = Sample(2, () => mover.Transform.LocalPosition);

        Assert.All(path, point => Assert.Equal(50, point.X));
        Assert.Equal(38, path.Min(point => point.Y), 0.01);
        // The first 30 frames are skipped because the start is at 40 too and would pass without
        // any return.
        Assert.Equal(40, path.Skip(30).Max(point => point.Y), 0.01);
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(100, 25)]
    public void TheWobbleSwingsToBothSidesAndRestsUpright(float speed, float angle)
    {
        var wobble = Picture().With(new UIElementRotate { Speed = speed, Angle = angle, Interval = 5 });

        var angles = Sample(3, () => wobble.Transform.LocalRotation);

        Assert.Equal(angle, angles.Max(), 0.5);
        Assert.Equal(-angle, angles.Min(), 0.5);
        Assert.Equal(0, angles[^1]);
    }

    [Fact]
    public void OnePulseRepeatsUntilStoppedAndTheOtherEndsAfterItsPhases()
    {
        var endless = Picture().With(new UIElementScale());
        var image = Picture().Tinted(Color.Clear);
        image.With(new UIScaleAndFade { RepeatTimes = 3, Interval = 0, ExecuteOnStart = true });

        // The waits add up, so the readings fall at 1, 3.5 and 5 seconds. The endless pulse is
        // then stopped at 1.2 and must be back at 1 from the next frame on.
        foreach (var (seconds, scale) in new[] { (1f, 1.2f), (2.5f, 1), (1.5f, 1.2f) })
        {
            Stage.Wait(seconds);
            Assert.Equal(scale, endless.Transform.LocalScale.X, 0.01);
        }

        endless.StopProcess();
        Assert.All(
            Sample(3, () => (endless.Transform.LocalScale.X, image.Transform.LocalScale.X, image.Alpha)),
            state => Assert.Equal((1, 1.2f, 1), state));
    }

    [Fact]
    public void AnAttentionMarkFadesInAndSwitchesItselfOff()
    {
        var sprite = new SceneObject("Mark").Add(new SpriteRenderer("UI/glow"));
        var mark = sprite.With(new Attention { CurrentType = Attention.Type.danger });
        mark.QuickHide();

        mark.Show();
        Stage.Wait(1);
        Assert.Equal(Color.Red, sprite.Color.WithAlpha(1));
        Assert.InRange(sprite.Alpha, 0.3f, 0.32f);

        mark.Hide();
        Stage.Wait(0.4f);
        Assert.False(mark.Object.IsActive);
    }

    [Fact]
    public void TheCountdownShowsEverySecondTurnsRedAndEnds()
    {
        var label = Root.Text(20, 100, 40);
        var timer = label.With(new TimerGame());
        float endedAt = 0;
        timer.EventTimer.Add(() => endedAt = Clock.Time);

        timer.StartTimer(61, 2);
        var shown = Sample(66, () => (label.Text, label.Color)).Distinct().ToList();

        Assert.Equal(["1:01", "1:00", "0:59"], shown.Take(3).Select(state => state.Text));
        // Counting from 61 down to 0 gives 62 labels. A text seen in two colours would make it 63,
        // so the turn to red must come together with 0:05.
        Assert.Equal(("0:05", 62), (shown.First(state => state.Color == Color.Red).Text, shown.Count));
        Assert.Equal(64, endedAt, 0.05);
    }

    /// <summary>
    /// Steps before it reads, so the first value is the one after a frame. The list is filled at
    /// once; a lazy sequence would step the game again whenever it was read.
    /// </summary>
    private List<T> Sample<T>(float seconds, Func<T> read) =>
    [
        .. Enumerable.Range(0, (int)(seconds * Clock.FramesPerSecond)).Select(_ =>
        {
            Stage.Step();
            return read();
        }),
    ];
}

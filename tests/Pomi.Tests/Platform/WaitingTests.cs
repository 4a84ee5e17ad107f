/*
 * Checks routines, delayed calls and tweens by noting the frame in which each part of them runs. A
 * Probe on a scene object owns them, stage.Step plays frames of a sixtieth of a second, and Steps
 * or a callback adds Clock.Frame to the list frames. The numbers -1 and -2 are added only by code
 * that must not run, so an exact list proves that as well.
 */
namespace Pomi.Tests;

public sealed class WaitingTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Probe owner;
    private readonly List<int> frames = [];

    public WaitingTests() => owner = new SceneObject("owner").Add(new Probe());

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// 0.2 seconds are 12 frames, and 48 at a quarter of the speed. A wait of zero still lasts
    /// until the next frame, even when time stands still.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.2f, 1, 12)]
    [InlineData(0.2f, 0.25f, 48)]
    [InlineData(0, 0, 1)]
    public void A_routine_runs_at_once_and_resumes_after_its_wait_in_game_time(float seconds, float scale, int frame)
    {
        Clock.Scale = scale;
        owner.StartRoutine(Steps(Wait.Seconds(seconds)));
        stage.Step(60);
        Assert.Equal([0, frame], frames);
    }

    [Fact]
    public void A_pause_stops_game_time_and_physics_steps_but_not_real_waits()
    {
        Clock.Scale = 0;
        owner.StartRoutine(Steps(Wait.RealSeconds(0.1f), Wait.PhysicsStep));
        owner.CallAfter(0.1f, () => frames.Add(-1));
        stage.Step(60);
        // The real wait of 0.1 seconds ends after 6 frames. The physics step then never comes, and
        // neither does the delayed call, which counts game time.
        Assert.Equal([0, 6], frames);
    }

    [Fact]
    public void Switching_off_ends_routines_after_their_stretch_but_not_delayed_calls()
    {
        IEnumerator<Wait> SwitchOff()
        {
            yield return Wait.NextFrame;
            owner.Object.SetActive(false);
            // The routine runs on to its next yield although its object is now off, and is not
            // taken up again when the object is switched back on.
            frames.Add(Clock.Frame);
            yield return Wait.NextFrame;
            frames.Add(-1);
        }

        void Cancelled() => frames.Add(-2);

        owner.StartRoutine(SwitchOff());
        owner.CallAfter(0.05f, () => owner.Object.SetActive(true));
        owner.CallAfter(0.05f, Cancelled);
        // Naming the method again makes another, equal delegate, so the call has to be found by
        // equality.
        owner.CancelCalls(Cancelled);
        stage.Step(10);

        Assert.Equal([1], frames);
        Assert.True(owner.Object.IsActive);
    }

    [Fact]
    public void A_restart_stops_the_routine_it_replaces()
    {
        Routine? handle = null;
        owner.Restart(ref handle, Steps(Wait.Seconds(0.1f)));
        stage.Step(3);
        owner.Restart(ref handle, Steps(Wait.Seconds(0.1f)));
        stage.Step(20);
        // The first routine would have added 6. The second starts at frame 3 and waits 6 frames,
        // which gives 9.
        Assert.Equal([0, 3, 9], frames);
    }

    [Fact]
    public void A_tween_waits_overshoots_lands_exactly_and_completes_unless_killed()
    {
        var (goal, furthest) = (new Vector2(10, 0), 0f);
        Tween.Move(owner.Transform, goal, 0.5f).Delayed(0.5f).Eased(Ease.OutBack).OnComplete(() => frames.Add(Clock.Frame));
        Tween.Scale(owner.Transform, Vector2.Zero, 0.5f).OnComplete(() => frames.Add(-1)).Kill();

        stage.Step(30);
        // The delay takes the first 30 frames, so nothing has moved yet; the move takes 30 more
        // and completes at frame 60.
        Assert.Equal(Vector2.Zero, owner.Transform.Position);
        for (var i = 0; i < 40; i++, stage.Step()) furthest = Math.Max(furthest, owner.Transform.Position.X);

        // Ease.OutBack passes the goal by about a tenth before it returns, so the peak is near 11.
        Assert.InRange(furthest, 10.5f, 11.5f);
        Assert.Equal((goal, Vector2.One), (owner.Transform.Position, owner.Transform.LocalScale));
        Assert.Equal([60], frames);
    }

    /// <summary>
    /// Adds the current frame at the start and after each wait, so a routine that runs to its end
    /// leaves one entry more than it has waits.
    /// </summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Clock.Frame);
        }
    }
}

/*
 * Keeps the waiting work of a run in three lists and goes through them in the order of adding.
 * Start runs a routine to its first wait at once, and ResumeRoutines then offers it each phase.
 * Stopping and cancelling only mark an entry, which a sweep after a pass drops, so both can be
 * done while a pass walks the list.
 */
namespace Pomi.Platform.Routines;

/// <summary>Everything of a run that waits: routines, delayed calls and tweens, each kind in the order it began.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public List<Tween> Tweens { get; } = [];

    private static FrameClock Clock => Engine.Current.Clock;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            // Listed before its first steps run, so that StopRoutinesOf called from within them
            // finds it too.
            routines.Add(routine);
            routine.Resume(Clock);
        }

        return routine;
    }

    public void StopRoutinesOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void CallAfter(Component? owner, float seconds, Action call) =>
        calls.Add(new DelayedCall(owner, Clock.Time + seconds, call));

    public void CancelCalls(Component owner, Action? call)
    {
        foreach (var pending in calls)
        {
            // Delegates are equal when target and method match, so naming the same method again
            // finds its pending call.
            if (pending.Owner == owner && (call is null || call == pending.Call)) pending.IsOver = true;
        }
    }

    public void ResumeRoutines(RoutinePhase phase)
    {
        var clock = Clock;
        // With the count taken first, a routine started during this pass is appended and waits for
        // a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].ResumeIfDue(phase, clock);
        }

        if (phase == RoutinePhase.EndOfFrame) routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void RunDelayedCallsAndTweens()
    {
        var clock = Clock;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var pending = calls[i];
            pending.IsOver |= pending.Owner is { IsGone: true };
            if (pending.IsOver || !clock.HasReached(pending.Due)) continue;

            // Marked before it runs, so the call is spent even if it throws.
            pending.IsOver = true;
            Guard.Run(pending.Call);
        }

        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            Guard.Run(Tweens[i], static tween => tween.Advance());
        }

        calls.RemoveAll(static pending => pending.IsOver);
        Tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private sealed record DelayedCall(Component? Owner, double Due, Action Call)
    {
        public bool IsOver { get; set; }
    }
}

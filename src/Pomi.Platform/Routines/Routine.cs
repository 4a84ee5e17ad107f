/*
 * Steps an iterator forward one wait at a time. Scheduler makes the first Resume as it starts the
 * routine, then offers it each phase through ResumeIfDue, which resumes it once phase, frame and
 * due time all fit. Resume stores the wait that later offers are judged by.
 */
namespace Pomi.Platform.Routines;

/// <summary>A sequence that waits and resumes over frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// A count, not a flag, so an object switched off and on again between two resumes still ends
    /// the routine.
    /// </summary>
    private readonly int ownerSwitchedOff;
    private bool hasEnded;
    private Wait wait;
    private int waitedFrame;
    private double due;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        ownerSwitchedOff = owner.Object.TimesSwitchedOff;
        hasEnded = !owner.Object.IsActive;
    }

    public bool IsRunning => !hasEnded && !Owner.IsGone && Owner.Object.TimesSwitchedOff == ownerSwitchedOff;

    internal Component Owner { get; }

    /// <summary>It does not resume again. A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => hasEnded = true;

    internal void ResumeIfDue(RoutinePhase phase, FrameClock clock)
    {
        if (wait.Phase != phase || !IsRunning) return;
        // Keeps a wait of 0 seconds, which is due at once, from resuming in the frame that yielded
        // it.
        if (phase == RoutinePhase.Frame && clock.Frame == waitedFrame) return;
        if (wait.IsReal ? clock.HasReachedReal(due) : clock.HasReached(due)) Resume(clock);
    }

    internal void Resume(FrameClock clock)
    {
        try
        {
            if (wait.Condition?.Invoke() == false) return;
            if (!steps.MoveNext())
            {
                hasEnded = true;
                return;
            }

            wait = steps.Current;
            waitedFrame = clock.Frame;
            due = (wait.IsReal ? clock.RealTime : clock.Time) + wait.Duration;
        }
        catch (Exception exception) when (Guard.Catches(exception))
        {
            hasEnded = true;
            Log.Exception(exception);
        }
    }
}

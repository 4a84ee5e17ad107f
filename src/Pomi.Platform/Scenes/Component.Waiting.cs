namespace Pomi.Platform.Scenes;

public abstract partial class Component
{
    private static Scheduler Scheduler => Engine.Current.Scheduler;

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait and resumes it on later frames, until it ends, is stopped
    /// or the object is switched off. On an object that is off, nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    /// <summary>Stops the routine that <paramref name="handle"/> holds and keeps the new one there.</summary>
    public void Restart(ref Routine? handle, IEnumerator<Wait> steps)
    {
        handle?.Stop();
        handle = StartRoutine(steps);
    }

    /// <summary>Stops the routine that <paramref name="handle"/> holds, if any, and forgets it.</summary>
    public static void Stop(ref Routine? handle)
    {
        handle?.Stop();
        handle = null;
    }

    public void StopRoutines() => Scheduler.StopRoutinesOf(this);

    /// <summary>Calls <paramref name="call"/> after some game time, even if the object is off by then.</summary>
    public void CallAfter(float seconds, Action call) => Scheduler.CallAfter(this, seconds, call);

    /// <summary>Cancels the pending delayed calls of the method <paramref name="call"/>, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Scheduler.CancelCalls(this, call);
}

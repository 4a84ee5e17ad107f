namespace Pomi.Platform.Routines;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum RoutinePhase { AfterPhysics, Frame, EndOfFrame }

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(RoutinePhase phase, float seconds = 0, bool isReal = false, Func<bool>? condition = null)
    {
        Phase = phase;
        Duration = seconds;
        IsReal = isReal;
        Condition = condition;
    }

    public static Wait NextFrame => new(RoutinePhase.Frame);

    /// <summary>After the late callbacks of this frame.</summary>
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    /// <summary>After the next physics step and its contact callbacks.</summary>
    public static Wait PhysicsStep => new(RoutinePhase.AfterPhysics);

    internal RoutinePhase Phase { get; }
    internal float Duration { get; }
    internal bool IsReal { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which stands still in a pause. A wait of 0 lasts until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);

    /// <summary>Time that runs whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, seconds, isReal: true);

    /// <summary>Asks <paramref name="condition"/> on each later frame.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Frame, condition: condition);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

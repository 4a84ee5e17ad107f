namespace Pomi.Platform;

/// <summary>The time of the current run, in seconds. It moves by whole frames and never reads the wall clock.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame whatever the time scale.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>The game time that this frame, and its one physics step, covers.</summary>
    public static float Delta => Engine.Current.Clock.Delta;

    /// <summary>Game time since the run began.</summary>
    public static float Time => (float)Engine.Current.Clock.Time;

    /// <summary>Time since the run began, pauses included.</summary>
    public static float RealTime => (float)Engine.Current.Clock.RealTime;

    public static int Frame => Engine.Current.Clock.Frame;

    /// <summary>How fast game time runs from the next frame on. At 0 it and physics stop; frames go on.</summary>
    public static float Scale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The local date and time: the host's <see cref="TimeProvider"/>, or a fixed day without one.</summary>
    public static DateTimeOffset Calendar =>
        Engine.Current.OptionalService<TimeProvider>()?.GetLocalNow()
        ?? new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero).AddSeconds(RealTime);
}

internal sealed class FrameClock
{
    /// <summary>Absorbs rounding, so that a wait of 0.2 s is twelve frames and never thirteen.</summary>
    private const double Slack = 1e-5;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; } = Clock.RealDelta;
    public double Time { get; private set; }
    public int Frame { get; private set; }
    public double RealTime => (double)Frame / Clock.FramesPerSecond;

    public bool HasReached(double time) => Time >= time - Slack;

    public bool HasReachedReal(double time) => RealTime >= time - Slack;

    public void Advance()
    {
        Frame++;
        Delta = Scale * Clock.RealDelta;
        Time += (double)Scale / Clock.FramesPerSecond;
    }
}

namespace Pomi.Desktop;

/// <summary>Turns real time into frames of the game: sixty a second, whatever the display's rate.</summary>
public sealed class FramePacer
{
    /// <summary>After a stall the game makes up this many frames at most. The rest of the time is lost.</summary>
    public const int MostFramesAtOnce = 4;

    /// <summary>
    /// The share of a frame by which one may run early. A display near 60 Hz then gets one frame each time, where its
    /// jitter would otherwise give none and then two.
    /// </summary>
    private const double Tolerance = 0.25;

    /// <summary>The first frame is due at once, so that the window shows the game as soon as it can.</summary>
    private double owed = 1;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / Clock.FramesPerSecond);

    /// <summary>How many frames to run now that some more time has passed.</summary>
    public int Advance(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Clock.FramesPerSecond, MostFramesAtOnce);
        int frames = owed < 1 - Tolerance ? 0 : Math.Max(1, (int)owed);
        owed -= frames;
        return frames;
    }
}

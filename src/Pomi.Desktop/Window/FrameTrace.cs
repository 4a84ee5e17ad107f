using System.Diagnostics;

namespace Pomi.Desktop;

/// <summary>
/// With <c>POMI_TRACE</c> naming a file, a line for each frame that the window shows, for the bench to read:
/// <c>SHOWN WORK STEPS SCENE CLICKS</c>. SHOWN is when the frame was on its way to the screen, in ticks of the
/// system's stopwatch, which every process on the machine shares; WORK is how long it took from the start of its
/// steps, in microseconds; STEPS is how many frames the engine has played so far, and CLICKS how many clicks its
/// screens have taken.
/// </summary>
internal sealed class FrameTrace : IDisposable
{
    public const string PathVariable = "POMI_TRACE";

    private readonly StreamWriter? file;

    private FrameTrace(StreamWriter? file) => this.file = file;

    public static FrameTrace FromEnvironment() =>
        new(Environment.GetEnvironmentVariable(PathVariable) is { Length: > 0 } path
            ? new StreamWriter(path) { AutoFlush = true }
            : null);

    public void Shown(long began, Engine engine)
    {
        if (file is null) return;

        long now = Stopwatch.GetTimestamp();
        long work = (long)Stopwatch.GetElapsedTime(began, now).TotalMicroseconds;
        string scene = Scene.Name is "" ? "-" : Scene.Name;
        file.WriteLine(FormattableString.Invariant($"{now} {work} {Clock.Frame} {scene} {engine.Ui.Clicks}"));
    }

    public void Dispose() => file?.Dispose();
}

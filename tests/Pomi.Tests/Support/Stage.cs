namespace Pomi.Tests;

/// <summary>An engine with an empty scene on the stepped clock. An exception in a callback fails the test.</summary>
public sealed class Stage : IDisposable
{
    public Stage(int seed = 1) => Engine = new Engine(AssetFolder.Installed, Log, seed);

    public MemoryLog Log { get; } = new();

    public Engine Engine { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step();
            Log.ThrowIfFaulted();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public void Dispose()
    {
        Engine.Dispose();
        Log.ThrowIfFaulted();
    }
}

namespace Pomi.Tests;

internal static class Allocations
{
    /// <summary>
    /// The runtime itself allocates on a thread now and then, the more so on a busy machine where its compiler runs
    /// late, so a few frames in this many may. What the game allocates each frame shows in every one.
    /// </summary>
    private const int FramesPerStray = 20;

    /// <summary>Plays frames to warm up, then as many again, which must not allocate.</summary>
    public static void AssertNonePerFrame(Action frame, int frames = 200)
    {
        var allocating = 0;
        for (var i = 0; i < 2 * frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frame();
            if (i >= frames && GC.GetAllocatedBytesForCurrentThread() > before) allocating++;
        }

        Assert.InRange(allocating, 0, frames / FramesPerStray);
    }
}

/*
 * Feeds the frame pacer elapsed times by hand, with no real waiting, and checks how many game
 * frames it says are due.
 */
using Pomi.Desktop;

namespace Pomi.Tests.Desktop;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(25)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void TheGameRunsAtSixtyFramesASecondOnAnyDisplay(double hertz)
    {
        var pacer = new FramePacer();
        // The refreshes add up to about 100 seconds, so 6000 frames are due, give or take one for
        // rounding.
        int frames = Enumerable.Range(0, (int)(hertz * 100)).Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1 / hertz)));
        Assert.InRange(frames, 5999, 6001);
    }

    [Fact]
    public void TheFirstFrameIsDueAtOnceAndTheNextAFrameLater()
    {
        var pacer = new FramePacer();
        Assert.Equal(1, pacer.Advance(TimeSpan.Zero));
        Assert.Equal(0, pacer.Advance(TimeSpan.FromMilliseconds(5)));
        // A frame lasts 16.67 ms and 5 have passed, which leaves 11.67.
        Assert.InRange(pacer.UntilNextFrame.TotalMilliseconds, 11.6, 11.7);
    }

    [Fact]
    public void AStallIsOnlyPartlyMadeUpAndJitterSkipsNoFrame()
    {
        var pacer = new FramePacer();
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.Advance(TimeSpan.FromSeconds(30)));
        for (int i = 0; i < 100; i++)
        {
            // The steps lie 2 ms either side of 16.67, and each must still give exactly one frame.
            Assert.Equal(1, pacer.Advance(TimeSpan.FromMilliseconds(i % 2 == 0 ? 14.67 : 18.67)));
        }
    }
}

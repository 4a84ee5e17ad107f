/*
 * Plays random input from each first scene in parallel, expects no faults, and replays one run to
 * prove it repeats.
 */
namespace Pomi.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Random_input_from_every_scene_breaks_nothing_and_a_seed_repeats_its_run()
    {
        // The order is kept, so a run's index is the number it was played with.
        var runs = Enumerable.Range(0, SoakRun.FirstScenes.Count).AsParallel().AsOrdered().Select(SoakRun.Play).ToList();

        Assert.Empty(runs.Select(run => run.Fault).OfType<string>());
        Assert.Equal(runs[^2], SoakRun.Play(runs.Count - 2));
    }
}

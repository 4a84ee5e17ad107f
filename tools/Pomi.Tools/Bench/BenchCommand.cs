/*
 * Works through a table of figures in its own order, measuring each chosen one, or all if none is
 * named, and comparing it with its upper limit. A figure over its limit or a RouteFailure makes
 * the result false but lets the rest run; other exceptions end the run.
 */
namespace Pomi.Tools;

/// <summary>Prints <c>name value budget</c> for each figure, and fails if one is over its budget.</summary>
public static class BenchCommand
{
    /// <summary>
    /// The lambdas put off reading Results until their figure is measured, so choosing only
    /// physics_overhead does not touch LevelBench or WindowBench.
    /// </summary>
    private static readonly Figure[] Figures =
    [
        new("physics_overhead", 1.5, PhysicsBench.Overhead),
        new("idle_growth", 1.2, PhysicsBench.IdleGrowth),
        new("draw_overhead", 1.25, DrawBench.Overhead),
        new("frame_p99_ms", 1, () => LevelBench.Results.FrameP99Milliseconds),
        new("frame_bytes", 1024, () => LevelBench.Results.BytesPerFrame),
        new("scene_load_ms", 150, () => LevelBench.Results.SlowestLoadMilliseconds),
        new("start_overhead", 2, WindowBench.StartOverhead),
        new("first_menu_ready_ms", 2500, () => WindowBench.Results.FirstMenuReadyMilliseconds),
        new("menu_ready_ms", 1000, () => WindowBench.Results.MenuReadyMilliseconds),
        new("window_frame_p99_ms", 16.7, () => WindowBench.Results.FrameP99Milliseconds),
        new("peak_memory_mb", 250, () => WindowBench.Results.PeakMemoryMegabytes),
        new("scene_memory_growth_mb", 10, SceneMemoryBench.GrowthMegabytes),
    ];

    public static bool Run(Arguments arguments)
    {
        string[] names = [.. Figures.Select(figure => figure.Name)];
        string[] chosen = arguments.Rest();
        // Names are checked before anything is measured, so a misspelt one fails at once.
        if (chosen.Except(names).FirstOrDefault() is { } unknown)
        {
            throw new UsageException($"No figure is called {unknown}. There are: {string.Join(", ", names)}.");
        }

        bool isWithinBudget = true;
        foreach (var figure in Figures.Where(figure => chosen.Length == 0 || chosen.Contains(figure.Name)))
        {
            try
            {
                double value = figure.Measure();
                // Only the printed value is rounded: 1.504 against a budget of 1.5 prints as 1.5
                // and still fails.
                Console.WriteLine(FormattableString.Invariant($"{figure.Name} {value:0.##} {figure.Budget}"));
                isWithinBudget &= value <= figure.Budget;
            }
            catch (RouteFailure failure)
            {
                // The figures of the same run that do not depend on the route are still worth having.
                Console.WriteLine($"{figure.Name} failed {figure.Budget}: {failure.Message}");
                isWithinBudget = false;
            }
        }

        return isWithinBudget;
    }
}

using System.Diagnostics;

namespace Pomi.Tools;

/// <summary>Times two pieces of work in turns, so that whatever else the machine is doing slows both alike.</summary>
public static class SideBySide
{
    /// <summary>The median, over the rounds, of the time <paramref name="ours"/> takes over the baseline's.</summary>
    public static double Ratio(Action ours, Action baseline, int rounds = 300, int warmUpRounds = 120) =>
        Ratio(() => Ticks(ours), () => Ticks(baseline), rounds, warmUpRounds);

    /// <summary>The median, over the rounds, of what <paramref name="ours"/> measures over the baseline's.</summary>
    public static double Ratio(Func<double> ours, Func<double> baseline, int rounds, int warmUpRounds)
    {
        var ratios = new double[warmUpRounds + rounds];
        for (int round = 0; round < ratios.Length; round++)
        {
            // Whichever goes second finds the caches warm, so they take turns at that too.
            ratios[round] = round % 2 == 0 ? ours() / baseline() : 1 / (baseline() / ours());
        }

        return ratios.Skip(warmUpRounds).Order().ElementAt(rounds / 2);
    }

    private static double Ticks(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetTimestamp() - start;
    }
}

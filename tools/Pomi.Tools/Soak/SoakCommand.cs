/*
 * Plays seeded runs in parallel batches until enough game time has passed, or just one run when a
 * seed is given. Faults from the runs are gathered, a check for heap growth over repeated scene
 * loads is added for batches, and the command succeeds only if nothing was found.
 */
using static System.FormattableString;

namespace Pomi.Tools;

/// <summary>Shakes the whole game with seeded random input and failing services.</summary>
public static class SoakCommand
{
    public const string Usage = "[--hours GAME_TIME] [--from SEED] | --seed SEED";

    /// <summary>What the heap may gain over all rounds of scene loads after the first, which fills the caches.</summary>
    private const long AllowedGrowth = 1 << 20;

    private const int MemoryRounds = 4;

    public static bool Run(Arguments arguments)
    {
        // Seed -1 means that none was given, so 0 can be asked for.
        var (hours, next, only) = (arguments.Number("hours", 2f), arguments.Number("from", 0), arguments.Number("seed", -1));
        arguments.Rest(0);

        var runs = only >= 0 ? [SoakRun.Play(only)] : new List<(float Seconds, string? Fault)>();
        // A batch holds one seed for each first scene, so each scene is begun from equally often.
        // Time is summed only between batches, so the total may exceed the hours asked for.
        for (var batch = SoakRun.FirstScenes.Count; only < 0 && runs.Sum(run => run.Seconds) < hours * 3600; next += batch)
        {
            // Results keep the order of their seeds, whichever run ends first.
            runs.AddRange(Enumerable.Range(next, batch).AsParallel().AsOrdered().Select(SoakRun.Play));
        }

        var faults = runs.Select(run => run.Fault).OfType<string>().ToList();
        var growth = only >= 0 ? 0 : GrowthAcrossLoads();
        if (growth > AllowedGrowth) faults.Add("memory grows across scene loads");

        faults.ForEach(Console.WriteLine);
        Console.WriteLine(Invariant(
            $"runs={runs.Count} hours={runs.Sum(run => run.Seconds) / 3600:0.00} growth_kb={growth / 1024} faults={faults.Count}"));
        return faults.Count == 0;
    }

    private static long GrowthAcrossLoads()
    {
        using var game = new HeadlessGame().Start(SceneNames.MainMenu);
        var heaps = new List<long>();
        for (var round = 0; round < MemoryRounds; round++)
        {
            // The first entry, the boot scene, is left out.
            foreach (var scene in SoakRun.FirstScenes.Skip(1))
            {
                Scene.Load(scene);
                game.Wait(2);
            }

            // These lists fill up as the game runs and would otherwise count as growth.
            game.Log.Lines.Clear();
            game.Outside.Events.Clear();
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        // With four rounds this spans three, and it is negative if the heap shrank.
        return heaps[^1] - heaps[0];
    }
}

using System.Diagnostics;

namespace Pomi.Tools;

/// <summary>What the game costs over all levels' routes: each frame with its draw list, and each level's load.</summary>
public sealed class LevelBench
{
    private static readonly Lazy<LevelBench> Measured = new(() => new LevelBench());

    private readonly List<double> frames = [];
    private readonly Dictionary<string, double> levelMilliseconds = [];
    private long bytes;

    private LevelBench()
    {
        var levels = LevelNames.WithRoutes.ToList();

        // A first pass compiles the code, which a player's run has done by the time the menus are behind it.
        levels.ForEach(level => new Proofs(level).WonWithAllStars());
        foreach (var level in levels)
        {
            int first = frames.Count;
            new Proofs(level, game => TimeLoad(game, level)).WonWithAllStars((game, _) => game.PlayFrame = TimeFrame);
            levelMilliseconds[level] = frames.Skip(first).Average();
        }

        Heaviest = levelMilliseconds.MaxBy(level => level.Value).Key;
        frames.Sort();
    }

    public static LevelBench Results => Measured.Value;

    public double FrameP99Milliseconds => frames[frames.Count * 99 / 100];

    /// <summary>The physics library's own allocations are in this too.</summary>
    public double BytesPerFrame => (double)bytes / frames.Count;

    public double SlowestLoadMilliseconds { get; private set; }

    /// <summary>The level whose frames cost the most on average.</summary>
    public string Heaviest { get; }

    private HeadlessGame TimeLoad(HeadlessGame game, string level)
    {
        var began = Stopwatch.GetTimestamp();
        game.StartLevel(Assets.Source.ReadText($"levels/{level}.yaml"), level);
        SlowestLoadMilliseconds = Math.Max(SlowestLoadMilliseconds, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        return game;
    }

    private void TimeFrame(Engine engine)
    {
        var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        engine.Step();
        engine.Draw();
        var elapsed = Stopwatch.GetElapsedTime(began);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        frames.Add(elapsed.TotalMilliseconds);
    }
}

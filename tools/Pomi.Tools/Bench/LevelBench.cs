using System.Diagnostics;

namespace Pomi.Tools;

/// <summary>What the game costs over all levels' routes: each frame with its draw list, and each level's load.</summary>
public sealed class LevelBench
{
    private static readonly Lazy<LevelBench> Measured = new(() => new LevelBench());

    private readonly List<double> frames = [];
    private readonly Dictionary<string, double> drawnPerFrame = [];
    private long bytes;
    private long drawn;

    private LevelBench()
    {
        var levels = LevelNames.WithRoutes.ToList();

        // A first pass compiles the code, which a player's run has done by the time the menus are behind it.
        levels.ForEach(level => new Proofs(level).WonWithAllStars());
        foreach (var level in levels)
        {
            var (firstFrame, firstDrawn) = (frames.Count, drawn);
            new Proofs(level, game => TimeLoad(game, level)).WonWithAllStars((game, _) => game.PlayFrame = TimeFrame);
            drawnPerFrame[level] = (double)(drawn - firstDrawn) / (frames.Count - firstFrame);
        }

        Heaviest = drawnPerFrame.MaxBy(level => level.Value).Key;
        frames.Sort();
    }

    public static LevelBench Results => Measured.Value;

    public double FrameP99Milliseconds => frames[frames.Count * 99 / 100];

    /// <summary>The physics library's own allocations are in this too.</summary>
    public double BytesPerFrame => (double)bytes / frames.Count;

    public double SlowestLoadMilliseconds { get; private set; }

    /// <summary>The level that draws the most in a frame, on average: what costs a window the most.</summary>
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
        int items = engine.Draw().Items.Length;
        var elapsed = Stopwatch.GetElapsedTime(began);
        drawn += items;
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        frames.Add(elapsed.TotalMilliseconds);
    }
}

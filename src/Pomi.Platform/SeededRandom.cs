namespace Pomi.Platform;

/// <summary>A small generator (SplitMix64) whose sequence is the same on every machine and runtime.</summary>
public sealed class SeededRandom(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From 0 up to, not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="end"/>.</summary>
    public int Range(int min, int end) => end <= min ? min : (int)(min + (long)(Next() % (ulong)((long)end - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}

namespace Pomi.Data;

/// <summary>A whole number that is never held plainly in memory, so that a memory scanner cannot find it.</summary>
public readonly struct SafeInt
{
    private readonly int value;
    private readonly int salt;

    /// <summary>Where the salts go on from, which differs from one run to the next.</summary>
    private static long salts = Environment.ProcessId * 0x5851F42DL;

    public SafeInt(int value)
    {
        salt = NextSalt();
        this.value = value ^ salt;
    }

    public static implicit operator SafeInt(int value) => new(value);

    public static implicit operator int(SafeInt masked) => masked.value ^ masked.salt;

    /// <summary>Stops at the ends of the range rather than wrapping round: a full purse stays full.</summary>
    public static SafeInt operator +(SafeInt left, SafeInt right) => Clamped((long)(int)left + (int)right);

    /// <inheritdoc cref="op_Addition"/>
    public static SafeInt operator -(SafeInt left, SafeInt right) => Clamped((long)(int)left - (int)right);

    /// <summary>
    /// A salt from a mixed sequence of the run's own. How often a counter is written must not change what a seed plays
    /// out, so this is not the game's chance; and a mask that only hides a number from a memory scanner needs no
    /// cryptographic source, whose library would cost megabytes of memory.
    /// </summary>
    private static int NextSalt()
    {
        ulong mixed = (ulong)Interlocked.Increment(ref salts) * 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (int)((mixed ^ (mixed >> 31)) >> 34) - (1 << 29);
    }

    public override bool Equals(object? obj) => obj is int number && number == this;

    public override int GetHashCode() => HashCode.Combine(value, salt);

    public override string ToString() => ((int)this).ToString();

    private static SafeInt Clamped(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
}

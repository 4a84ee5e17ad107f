namespace Pomi.Data;

/// <summary>A whole number that is never held plainly in memory, so that a memory scanner cannot find it.</summary>
public readonly struct SafeInt
{
    private readonly int value;
    private readonly int salt;

    public SafeInt(int value)
    {
        // How often a counter is written must not change what a seed plays out, so this is not the game's chance.
        salt = System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MinValue / 4, int.MaxValue / 4);
        this.value = value ^ salt;
    }

    public static implicit operator SafeInt(int value) => new(value);

    public static implicit operator int(SafeInt masked) => masked.value ^ masked.salt;

    /// <summary>Stops at the ends of the range rather than wrapping round: a full purse stays full.</summary>
    public static SafeInt operator +(SafeInt left, SafeInt right) => Clamped((long)(int)left + (int)right);

    /// <inheritdoc cref="op_Addition"/>
    public static SafeInt operator -(SafeInt left, SafeInt right) => Clamped((long)(int)left - (int)right);

    public override bool Equals(object? obj) => obj is int number && number == this;

    public override int GetHashCode() => HashCode.Combine(value, salt);

    public override string ToString() => ((int)this).ToString();

    private static SafeInt Clamped(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
}

namespace Pomi.Platform;

/// <summary>
/// The one <typeparamref name="T"/> of the current run, made on first use. It takes the place of a mutable static
/// field, which would leak from one run of the game into the next.
/// </summary>
public static class PerRun<T> where T : class, new()
{
    private static readonly int Slot = PerRunSlots.Next();

    public static T Value => Engine.Current.State<T>(Slot);
}

internal static class PerRunSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}

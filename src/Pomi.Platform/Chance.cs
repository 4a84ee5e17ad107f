namespace Pomi.Platform;

/// <summary>The current run's source of chance. The same seed gives the same draws.</summary>
public static class Chance
{
    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => Engine.Current.Chance.Value();

    /// <summary>
    /// A second stream of the same seed for what is only seen, so that retouching an effect never changes how a
    /// level plays.
    /// </summary>
    public static SeededRandom Cosmetic => Engine.Current.CosmeticChance;

    public static float Range(float min, float max) => Engine.Current.Chance.Range(min, max);

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => Engine.Current.Chance.Range(min, end);

    public static T Pick<T>(IReadOnlyList<T> items) => Engine.Current.Chance.Pick(items);
}

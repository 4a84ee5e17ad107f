namespace Pomi.Content;

/// <summary>The keys, by the numbers under which the rules know them.</summary>
public enum KeyColor { Blue = 1, Pink, Green }

internal static class KeyColors
{
    /// <summary>The name of the key, lock or door of that colour.</summary>
    public static string Picture(this KeyColor color, string thing) => $"{thing}_{color}".ToLowerInvariant();
}

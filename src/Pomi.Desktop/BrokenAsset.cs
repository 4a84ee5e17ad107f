namespace Pomi.Desktop;

/// <summary>What the player is told about one of the game's own files that a decoder cannot make sense of.</summary>
internal static class BrokenAsset
{
    public static AssetException At(string path, Exception? cause = null) =>
        cause as AssetException ?? new($"assets/{path} is broken. Restore it, or fetch the game again.", cause);
}

namespace Pomi.Tools;

/// <summary>Every picture and clip can be read.</summary>
public static class AssetChecks
{
    public static IEnumerable<string> Faults()
    {
        using var game = new HeadlessGame();
        var pictures = Assets.Source.List("art/").Select(path => Path.ChangeExtension(path["art/".Length..], null));
        var faults = pictures.Select(name => FaultOf(() => Sprite.Load(name))).Append(FaultOf(() => _ = SoundClip.All));
        return [.. faults.OfType<string>()];
    }

    /// <summary>What is wrong with the assets that <paramref name="use"/> reads, if anything.</summary>
    public static string? FaultOf(Action use)
    {
        try
        {
            use();
            return null;
        }
        catch (AssetException fault)
        {
            return fault.Message;
        }
    }
}

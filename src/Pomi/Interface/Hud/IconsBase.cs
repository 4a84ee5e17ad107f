namespace Pomi.Interface;

/// <summary>The pictures of the boosters' indicators.</summary>
public sealed class IconsBase
{
    /// <summary>The pictures are numbered by booster id.</summary>
    private const string Pictures = "Items/booster";

    /// <summary>Null before <see cref="Init"/>.</summary>
    public static IconsBase? Instance => PerRun<Slot>.Value.Loaded;

    public IconParams[] BoostersIndicators { get; init; } = [];

    /// <summary>Loads the pictures, once in a run.</summary>
    public static void Init() => PerRun<Slot>.Value.Loaded ??= new IconsBase
    {
        BoostersIndicators =
            [.. Sprite.Frames(Pictures).Select((sprite, id) => new IconParams(sprite.Name, sprite, id))],
    };

    public IconParams? GetBoosterIconParams(int id) => Array.Find(BoostersIndicators, icon => icon.Id == id);

    /// <summary>The picture of one booster.</summary>
    public sealed record IconParams(string Title, Sprite Sprite, int Id);

    private sealed class Slot
    {
        public IconsBase? Loaded { get; set; }
    }
}

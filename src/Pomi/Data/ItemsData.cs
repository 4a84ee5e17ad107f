namespace Pomi.Data;

/// <summary>A scene's copy of the shop's catalogue, and the templates of all that she can be equipped with.</summary>
public sealed class ItemsData : Component
{
    public SlotInfo[] SlotsShells { get; set; } = [];

    public SlotInfo[] SlotsBombs { get; set; } = [];

    public SlotInfo[] SlotsSpecial { get; set; } = [];

    public SlotInfo[] SlotsBoosters { get; set; } = [];

    /// <summary>Each at the index that is its id.</summary>
    public IReadOnlyList<Template<Projectile>> Projectiles { get; set; } = [];

    /// <inheritdoc cref="Projectiles"/>
    public IReadOnlyList<Template<Bomb>> Bombs { get; set; } = [];

    public SlotInfo[][] Sections => [SlotsShells, SlotsBombs, SlotsSpecial, SlotsBoosters];

    public SlotInfo[] GetSlotsInfoByType(int type) => type switch
    {
        SlotType.Shells => SlotsShells,
        SlotType.Bombs => SlotsBombs,
        SlotType.Special => SlotsSpecial,
        SlotType.Boosters => SlotsBoosters,
        _ => [],
    };

    /// <summary>
    /// Copies of a category's entries, each with the state saved at its place. Empty while nothing of it is saved.
    /// </summary>
    public List<SlotInfo> JoinSaved(int type)
    {
        if (GameDataController.Instance.GetSavedSlotsByType(type) is not [_, ..] saved) return [];
        var entries = GetSlotsInfoByType(type);
        Log.Debug($"type: {type} lenSaved: {saved.Count} lenBase: {entries.Length} ");
        return [.. entries.Select((entry, place) => entry.WithState(saved.ElementAtOrDefault(place) ?? entry))];
    }

    public Template<Projectile>? GetProjectileById(int id) =>
        Checked(Projectiles, "Can't find projectile id : ", id).ElementAtOrDefault(id);

    public Template<Bomb>? GetBombById(int id) => Checked(Bombs, "Can't find bomb by id : ", id).ElementAtOrDefault(id);

    public SlotInfo? GetShellSlotById(int id) =>
        Checked(SlotsShells, "Can't find shell slot by id : ", id).FirstOrDefault(slot => slot.id == id);

    public SlotInfo? GetBombSlotById(int id) =>
        Checked(SlotsBombs, "Can't find bomb slot by id : ", id).FirstOrDefault(slot => slot.id == id);

    /// <summary>No saved slot of these types is still locked.</summary>
    public bool IsSlotsOpened(int[] types) => GameDataController.Instance.ListSlotsInfo
        .SelectMany(section => section)
        .All(slot => slot.opened || !types.Contains(slot.type));

    private static IReadOnlyList<T> Checked<T>(IReadOnlyList<T> entries, string complaint, int id)
    {
        if (entries.Count == 0) Log.Error(complaint + id);
        return entries;
    }
}

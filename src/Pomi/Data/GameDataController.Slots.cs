namespace Pomi.Data;

// What the player has done with the shop's items.
public sealed partial class GameDataController
{
    /// <summary>A section for each <see cref="SlotType"/>; none until the catalogue was first merged.</summary>
    public List<List<SlotInfo>> ListSlotsInfo { get; private set; } = [];

    /// <summary>The live section, or null when there is none.</summary>
    public List<SlotInfo>? GetSavedSlotsByType(int type) => ListSlotsInfo.ElementAtOrDefault(type);

    public bool IsContainSlotsByType(int type) =>
        ListSlotsInfo.Exists(slots => slots is [var first, ..] && first.type == type);

    /// <summary>
    /// Brings the saved slots up to date with a catalogue. True when they had to be made; nothing is saved.
    /// </summary>
    public bool MergeCatalogue(ItemsData catalogue)
    {
        bool isFirst = ListSlotsInfo.Count == 0;
        if (isFirst)
        {
            catalogue.SlotsShells.FirstOrDefault()?.Selected = true;
            catalogue.SlotsBombs.FirstOrDefault()?.Selected = true;
        }

        // A category with nothing on sale has no section to make or to refresh.
        foreach (var slots in catalogue.Sections.Where(slots => slots.Length > 0))
        {
            if (isFirst) SetEmptySlotsInfo(slots);
            else SetSlotsData(slots);

            // The catalogue may have grown since the game was saved.
            var section = ListSlotsInfo[slots[0].type];
            section.AddRange(slots.Skip(section.Count).Select(slot => slot.ToSaved()));
        }

        return isFirst;
    }

    /// <summary>Appends saved copies of catalogue entries, all of one type, to their section.</summary>
    public void SetEmptySlotsInfo(SlotInfo[] slots)
    {
        if (slots is not [{ type: var type }, ..])
        {
            Log.Error("SaveEmptySlotsInfos --- The slots length = 0");
            return;
        }

        if (ListSlotsInfo.Count == 0) ListSlotsInfo = SlotType.EmptySections();
        if (type >= ListSlotsInfo.Count)
        {
            ListSlotsInfo.Add([]);
            Log.Debug($" *** Create new section with type: {type}");
        }

        ListSlotsInfo[type].AddRange(slots.Select(slot => slot.ToSaved()));
    }

    /// <summary>
    /// Gives the saved slots that are not yet bought the catalogue's present terms. Adds and removes none.
    /// </summary>
    public void SetSlotsData(SlotInfo[] slots)
    {
        int type = slots[0].type;
        if (!IsContainSlotsByType(type))
        {
            Log.Debug(" *** Create new section *** ");
            SetEmptySlotsInfo(slots);
        }

        var section = ListSlotsInfo[type];
        foreach (var entry in slots)
        {
            for (int i = 0; i < section.Count; i++)
            {
                if (section[i].id == entry.id && !section[i].purchased) section[i] = entry.ToSaved(state: section[i]);
            }
        }
    }

    /// <summary>Stores the state of one slot.</summary>
    public void SetSlotInfo(SlotInfo slotInfo, bool save, bool localSave, bool deSelectOther)
    {
        if (GetSavedSlotsByType(slotInfo.type) is not { } section) return;
        Log.Debug($" slotInfo.count: {slotInfo.count} SaveCount: {slotInfo.saveCount} save: {save}");
        for (int i = 0; i < section.Count; i++)
        {
            if (section[i].id == slotInfo.id) section[i] = slotInfo.ToSaved();
            else if (deSelectOther) section[i].Selected = false;
        }

        if (save) Save(localSave);
    }

    public void OpenAllShopSlots()
    {
        if (ListSlotsInfo.Count == 0) return;
        ListSlotsInfo.ForEach(section => section.ForEach(slot => slot.opened = true));
        Save(localOnly: false);
    }

    public void SlotsResetNewStateByType(int type) => GetSavedSlotsByType(type)?.ForEach(slot => slot.IsNew = false);
}

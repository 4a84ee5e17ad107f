namespace Pomi.Data;

/// <summary>Sits on the container of a level's pick-ups.</summary>
public sealed class Items : Component
{
    /// <summary>
    /// How many active pick-ups have <paramref name="searchName"/> in their name, in any letter case.
    /// </summary>
    public int GetItemsCountByName(string searchName) => Object.GetAllInChildren<ItemPickUp>()
        .Count(pickUp => pickUp.Name.Contains(searchName, StringComparison.OrdinalIgnoreCase));
}

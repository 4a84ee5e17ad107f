namespace Pomi.Interface;

/// <summary>The row of keys that the heroine carries.</summary>
public sealed class KeysCollectedHolder : Component
{
    /// <summary>One for each key, in the order of their ids, which start at 1.</summary>
    public ItemUIHolder[] KeysHolders { get; set; } = [];

    public ItemUIHolder? GetKeyHolderById(int id) => KeysHolders.ElementAtOrDefault(id - 1);

    public void DisableAllHolders()
    {
        foreach (var holder in KeysHolders) holder.Object.SetActive(false);
    }

    public void LoadSavedKeys(IEnumerable<int> playerKeys)
    {
        DisableAllHolders();
        foreach (int id in playerKeys) GetKeyHolderById(id)?.Object.SetActive(true);
    }
}

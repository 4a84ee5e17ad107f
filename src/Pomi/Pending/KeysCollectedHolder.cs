/*
 * Gives null for every key id, so callers must allow for it.
 */
namespace Pomi.Interface;

public sealed class KeysCollectedHolder : Component
{
    public ItemUIHolder? GetKeyHolderById(int id) => null;
    public void LoadSavedKeys(List<int> playerKeys) { }
}

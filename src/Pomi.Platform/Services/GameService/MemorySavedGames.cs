/*
 * Keeps each slot's game in a dictionary and completes each request before returning, so order
 * holds by itself.
 */
namespace Pomi.Platform.Services;

/// <summary>Saved-game slots that last as long as the object does.</summary>
public sealed class MemorySavedGames : ISavedGames
{
    private readonly Dictionary<string, SavedGame> slots = [];

    public Task<SavedGame> ReadAsync(string slot) => Task.FromResult(slots.GetValueOrDefault(slot, SavedGame.Empty));

    public Task WriteAsync(string slot, SavedGame game)
    {
        slots[slot] = game;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A deleted slot reads as SavedGame.Empty again, and deleting an absent one still succeeds.
    /// </summary>
    public Task DeleteAsync(string slot)
    {
        slots.Remove(slot);
        return Task.CompletedTask;
    }
}

namespace Pomi.Platform.Services;

/// <summary>Named slots that follow the player between machines. Requests are carried out in the order made.</summary>
public interface ISavedGames
{
    /// <summary>What the slot holds; <see cref="SavedGame.Empty"/> when it was never written.</summary>
    Task<SavedGame> ReadAsync(string slot);

    Task WriteAsync(string slot, SavedGame game);

    Task DeleteAsync(string slot);
}

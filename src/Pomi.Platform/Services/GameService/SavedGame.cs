namespace Pomi.Platform.Services;

/// <summary>The contents of a saved-game slot and the line that describes them.</summary>
public sealed record SavedGame(string Description, byte[] Data)
{
    public static SavedGame Empty { get; } = new("", []);
}

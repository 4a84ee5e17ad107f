namespace Pomi.Platform.Services;

/// <summary>Values that the makers can change after the game has shipped.</summary>
public interface IRemoteConfig
{
    /// <summary>Completes when the service can be used, and fails when it cannot.</summary>
    Task CheckDependenciesAsync();

    /// <summary>Gets the values anew. They are not seen until <see cref="Activate"/>.</summary>
    Task FetchAsync();

    void Activate();

    /// <summary>An active value as text; empty when there is none.</summary>
    string GetValue(string key);
}

namespace Pomi.Platform.Storage;

/// <summary>Numbers and texts under keys, kept from one run of the game to the next.</summary>
/// <remarks>A getter gives its default when the key is absent or holds another kind of value.</remarks>
public interface IPreferenceStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    /// <summary>Stores a number. One that is not finite cannot be kept, and deletes the key.</summary>
    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Asks for the changes to be written now rather than within the second. Does not wait.</summary>
    void Save();
}

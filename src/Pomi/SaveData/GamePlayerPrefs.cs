using System.Runtime.CompilerServices;

namespace Pomi.SaveData;

/// <summary>The game's way to the preference store. A key carries its type, so it cannot be read as another.</summary>
public static class GamePlayerPrefs
{
    private const string Bool = GameGlobalData.SAVE_NAME + ":bool:";
    private const string Int = GameGlobalData.SAVE_NAME + ":int:";
    private const string Float = GameGlobalData.SAVE_NAME + ":float:";
    private const string String = GameGlobalData.SAVE_NAME + ":string:";

    /// <summary>The keys of each store whose value of the wrong kind has been told of already.</summary>
    private static readonly ConditionalWeakTable<IPreferenceStore, HashSet<string>> Told = [];

    private static IPreferenceStore Store => Engine.Current.Service<IPreferenceStore>();

    /// <summary>The key under which the store holds a text of the game's.</summary>
    public static string StringKey(string key) => String + key;

    public static void SetBoolData(string key, bool value) => Store.SetInt(Bool + key, value ? 1 : 0);

    public static bool GetBoolValue(string key) => Store.GetInt(Bool + key) == 1;

    public static void SetIntData(string key, int value) => Store.SetInt(Int + key, value);

    public static int GetIntData(string key, int defaultValue) =>
        Checked(Int + key, defaultValue, defaultValue == 0 ? 1 : 0, Store.GetInt);

    public static void SetFloatData(string key, float value) => Store.SetFloat(Float + key, value);

    public static float GetFloatData(string key, float defaultValue) =>
        Checked(Float + key, defaultValue, defaultValue == 0 ? 1 : 0, Store.GetFloat);

    public static void SetStringData(string key, string value) => Store.SetString(String + key, value);

    public static string GetStringData(string key, string defaultValue) =>
        Checked(String + key, defaultValue, defaultValue == "" ? "\0" : "", Store.GetString);

    /// <summary>The key is there, bare or with any type.</summary>
    public static bool HasKey(string key) =>
        Array.Exists(["", Float, Int, String, Bool], (string prefix) => Store.HasKey(prefix + key));

    /// <summary>Asks for the store to be written now rather than in its own time.</summary>
    public static void Save() => Store.Save();

    /// <summary>
    /// Reads a value. One of another kind costs that value alone, which reads as the default and is logged once.
    /// </summary>
    /// <param name="other">Any value but <paramref name="fallback"/>: the store gives it back too when the key
    /// holds another kind.</param>
    private static T Checked<T>(string key, T fallback, T other, Func<string, T, T> read)
        where T : IEquatable<T>
    {
        var store = Store;
        T value = read(key, fallback);
        if (value.Equals(fallback) && store.HasKey(key) && read(key, other).Equals(other)
            && Told.GetOrCreateValue(store).Add(key))
        {
            Log.Warning($"The preference {key} holds a value of another kind; its default is used in its place.");
        }

        return value;
    }
}

namespace Pomi.SaveData;

/// <summary>The game's way to the preference store. A key carries its type, so it cannot be read as another.</summary>
public static class GamePlayerPrefs
{
    private const string Bool = GameGlobalData.SAVE_NAME + ":bool:";
    private const string Int = GameGlobalData.SAVE_NAME + ":int:";
    private const string Float = GameGlobalData.SAVE_NAME + ":float:";
    private const string String = GameGlobalData.SAVE_NAME + ":string:";

    private static IPreferenceStore Store => Engine.Current.Service<IPreferenceStore>();

    public static void SetBoolData(string key, bool value) => Store.SetInt(Bool + key, value ? 1 : 0);

    public static bool GetBoolValue(string key) => Store.GetInt(Bool + key) == 1;

    public static void SetIntData(string key, int value) => Store.SetInt(Int + key, value);

    public static int GetIntData(string key, int defaultValue) => Store.GetInt(Int + key, defaultValue);

    public static void SetFloatData(string key, float value) => Store.SetFloat(Float + key, value);

    public static float GetFloatData(string key, float defaultValue) => Store.GetFloat(Float + key, defaultValue);

    public static void SetStringData(string key, string value) => Store.SetString(String + key, value);

    public static string GetStringData(string key, string defaultValue) => Store.GetString(String + key, defaultValue);

    /// <summary>The key is there, bare or with any type.</summary>
    public static bool HasKey(string key) =>
        Array.Exists(["", Float, Int, String, Bool], (string prefix) => Store.HasKey(prefix + key));

    /// <summary>Asks for the store to be written now rather than in its own time.</summary>
    public static void Save() => Store.Save();
}

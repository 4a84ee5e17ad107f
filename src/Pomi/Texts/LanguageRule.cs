namespace Pomi.Texts;

/// <summary>Which language the game speaks: the one that is stored or, on the first run, the device's.</summary>
public static class LanguageRule
{
    /// <param name="deviceLanguage">The device's two-letter language code, if it reports one.</param>
    public static int Current(string? deviceLanguage) => GamePlayerPrefs.HasKey(PrefKeys.Language)
        ? GamePlayerPrefs.GetIntData(PrefKeys.Language, 0)
        : deviceLanguage switch { "ru" => 1, "fr" => 2, "ja" => 3, _ => 0 };
}

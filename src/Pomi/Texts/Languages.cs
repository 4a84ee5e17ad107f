using System.Globalization;

namespace Pomi.Texts;

/// <summary>The four languages, by the index that the text table and the preferences know them by.</summary>
public static class Languages
{
    public const int English = 0;
    public const int Russian = 1;
    public const int French = 2;
    public const int Japanese = 3;

    /// <summary>Each in its own tongue.</summary>
    public static IReadOnlyList<string> Names { get; } = ["English", "Русский", "Français", "日本語"];

    public static IReadOnlyList<string> ShortNames { get; } = ["EN", "RU", "FR", "JP"];

    /// <summary>As the system and the text files name them.</summary>
    public static IReadOnlyList<string> Codes { get; } = ["en", "ru", "fr", "ja"];

    /// <summary>The system's language, or English when the game does not speak it.</summary>
    public static int OfDevice => Math.Max(English, Codes.ToList().IndexOf(DeviceInfo.Current.Language));

    /// <summary>
    /// The choice in the preferences, which can be read before the player's data exist. One that is none of the four
    /// is English, and logged.
    /// </summary>
    public static int Stored => Known(GamePlayerPrefs.GetIntData(PrefKeys.Language, English));

    /// <summary>The language to speak: the stored choice or, on the first run, the device's.</summary>
    public static int Preferred => GamePlayerPrefs.HasKey(PrefKeys.Language) ? Stored : OfDevice;

    /// <summary>A moment in the stored language.</summary>
    public static string FormatDate(DateTime date) => date.ToString("MMM dd, yyyy, HH:mm", CultureOf(Stored));

    /// <summary>The language itself when it is one of the four, and otherwise English.</summary>
    public static int Known(int language)
    {
        if (language is >= English and <= Japanese) return language;
        Log.Warning($"There is no language {language}, so the game speaks English.");
        return English;
    }

    public static CultureInfo CultureOf(int language) => CultureInfo.GetCultureInfo(language switch
    {
        Russian => "ru-RU",
        French => "fr-FR",
        Japanese => "ja-JP",
        _ => "en-US",
    });
}

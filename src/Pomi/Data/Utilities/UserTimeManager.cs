namespace Pomi.Data;

/// <summary>Moments of the calendar, kept among the preferences as Unix seconds.</summary>
public static class UserTimeManager
{
    private const int SecondsPerHour = 60 * 60;
    private const int SecondsPerDay = 24 * SecondsPerHour;

    public static long GetTimeToUnix() => Clock.Calendar.ToUnixTimeSeconds();

    public static void SaveCurrentStamp(string timeStampName, int secAdd) =>
        SaveTimeStampSeconds(timeStampName, secAdd);

    /// <summary>Stores the moment that lies <paramref name="seconds"/> ahead.</summary>
    public static void SaveTimeStampSeconds(string timeStampName, int seconds) =>
        GamePlayerPrefs.SetIntData(timeStampName, (int)GetTimeToUnix() + seconds);

    public static void SaveTimeStampHours(string timeStampName, int hours) =>
        SaveTimeStampSeconds(timeStampName, hours * SecondsPerHour);

    public static void SaveTimeStampDays(string timeStampName, int days) =>
        SaveTimeStampSeconds(timeStampName, days * SecondsPerDay);

    /// <summary>The stored moment has come. One never stored has, too.</summary>
    public static bool IsCurrentTimeMore(string timeStampName) =>
        (int)GetTimeToUnix() >= GamePlayerPrefs.GetIntData(timeStampName, 0);
}

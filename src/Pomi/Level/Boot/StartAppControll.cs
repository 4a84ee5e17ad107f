namespace Pomi.Level;

/// <summary>Counts the times that the game was opened. It belongs in a scene that is entered once per launch.</summary>
public sealed class StartAppControll : Component
{
    private int appOpenCount;

    /// <summary>Whether that opening is one that analytics hears of.</summary>
    public static bool IsCountNeeded(int count) => count is 2 or 5 or 20;

    public static void SaveVisitTime() =>
        GamePlayerPrefs.SetIntData(PrefKeys.VisitTime, (int)UserTimeManager.GetTimeToUnix());

    public static void CheckFirstRun() =>
        GamePlayerPrefs.SetBoolData(PrefKeys.FirstRunApp, !GamePlayerPrefs.HasKey(PrefKeys.FirstRunApp));

    public void SetAppOpenCount()
    {
        appOpenCount = GamePlayerPrefs.GetIntData(PrefKeys.AppOpenCount, 0) + 1;
        GamePlayerPrefs.SetIntData(PrefKeys.AppOpenCount, appOpenCount);
    }

    public void OnFireBaseInit()
    {
        Log.Debug($"OnFireBaseInit appOpenCount: {appOpenCount}");
        if (IsCountNeeded(appOpenCount))
        {
            Analytics.LogEvent($"app_open_count_{appOpenCount}", "count", $"{appOpenCount}");
        }
    }

    protected override void OnStart()
    {
        SetAppOpenCount();
        if (FirebaseController.Instance is { IsInited: true }) OnFireBaseInit();
        else FirebaseController.Instance?.OnInited.Add(OnFireBaseInit);
        SaveVisitTime();
        CheckFirstRun();
    }
}

namespace Pomi.Data;

/// <summary>The names under which <see cref="GamePlayerPrefs"/> keeps settings, flags and counters.</summary>
public static class PrefKeys
{
    public const string Language = GameGlobalData.LANGUAGE;
    public const string TipsOn = "tipsOn";
    public const string SoundOn = "soundOn";
    public const string MusicOn = "musicOn";
    public const string VolumeSound = GameGlobalData.VOLUME_SOUND;
    public const string VolumeMusic = GameGlobalData.VOLUME_MUSIC;

    /// <summary>The cloud copy has never been read on this machine.</summary>
    public const string FirstGoogleLoad = "firstGoogleLoad";

    public const string GoogleSigned = "google_signed";
    public const string DontLoadedCloud = "DontLoadedCloud";

    /// <summary>The scene on whose next load a cloud save is due.</summary>
    public const string NeedSaveCloudWithScene = "NeedSaveCloudWithScene";

    public const string RatedUs = "RatedUs";
    public const string RateMeLaterTimeStamp = "RateMeLaterTimeStamp";
    public const string MinCoinsWin = "minCoinsWin";
    public const string AppOpenCount = "app_open_count";
    public const string VisitTime = "VisitTime";
    public const string FirstRunApp = "first_run_app";
    public const string ShowNewItems = "showNewItems";
    public const string ShowNewProjectiles = "showNewProjectiles";
    public const string ShowNewBombs = "showNewBombs";
    public const string RemindShop = "RemindShop";
    public const string ComingSoonWatched = "coming_soon_watched";
    public const string BoostersHelp = "BoostersHelp";
}

/*
 * Turns events from the advertisement, sign-in and cloud-save services into a loading overlay,
 * notices and questions to the player. Rating and cloud requests first go through WhenOnline;
 * UseCloud then shows the overlay and makes the request, and OnSaveDataLoadingFinish or the
 * opening of the cloud question takes the overlay down. The waits share one overlay, and hiding it
 * does not ask which of them it was showing. A declined cloud copy and a given rating are kept as
 * flags in the preferences.
 */
namespace Pomi.Level;

public sealed partial class GameManager
{
    // Seconds of waiting for a service until the overlay offers to cancel, and until it gives up.
    private const float CloudCancelDelay = 8;
    private const float SignInCancelDelay = 10;
    private const float ServiceTimeout = 12;

    private const int RateLaterDays = 4;
    private const string PackageId = "org.example.pomi";

    /// <summary>Shows or hides the loading overlay. A delay of 0 means never.</summary>
    public void ShowLoadingScreen(
        bool value, LoadingType loadingType = LoadingType.Loading, float delayCancelShow = 0, float delayHide = 0)
    {
        Log.Debug($">>> ShowLoadingScreen value: {value} CurrentThread: {Environment.CurrentManagedThreadId}");
        if (value) LoadingDataPanel?.Show(loadingType, delayCancelShow, delayHide);
        else LoadingDataPanel?.Hide();
    }

    /// <summary>Opens an address in the system's browser, or tells the player that it cannot.</summary>
    public void NavigateUrl(string url)
    {
        // An empty address is ignored without a notice.
        if (url.Length > 0 && !Opener.Current.Open(url)) TellUnopened();
    }

    /// <summary>Says that a page could not be opened, whatever window is open.</summary>
    public static void TellUnopened() => Notice.Show("linkUnavailable");

    /// <summary>Whether the save document, as it was last read, lists that hint as seen.</summary>
    public bool IsHelpWatchedFromSaveData(int id) =>
        saveDataManager?.GetGameCommonData?.listWatchedCloudHelp.Exists(help => help.helpId == id) ?? false;

    /// <summary>Asks for a rating, unless the player has given one or has lately said "later".</summary>
    public void RateUs() => WhenOnline(() =>
    {
        if (GamePlayerPrefs.GetBoolValue(PrefKeys.RatedUs)) return;
        // Saying "later" saves a stamp of 4 days under this key, and until it has passed no window
        // appears.
        if (!UserTimeManager.IsCurrentTimeMore(PrefKeys.RateMeLaterTimeStamp)) return;
        PopUps?.CreateRateUsPopUp(
            OpenStorePage, () => UserTimeManager.SaveTimeStampDays(PrefKeys.RateMeLaterTimeStamp, RateLaterDays));
    });

    public void OnInterstitialLoadFinished(LoadingEventArgs args) => ShowLoadingScreen(false);

    /// <summary>Gives up signing in.</summary>
    public void ForceStopLoadingGoogleData(bool showAtentionPopup)
    {
        Log.Debug(" !!!!!!!!! ForceStopLoadingGoogleData !!!!!!! ");
        ShowLoadingScreen(false);
        // The service and the options switch are both set to 0 so that they agree, and the switch
        // is then hidden. Without an options window only the service is told.
        GoogleServicesManager.Instance?.SwitchConnection(0);
        PopUps?.PopUpOptions?.SwitcherGoogle.ChangeState(0);
        PopUps?.PopUpOptions?.SwitcherGoogle.Object.SetActive(false);
        if (showAtentionPopup) Notice.Show("googleConnectFailed");
        GamePlayerPrefs.SetBoolData(PrefKeys.GoogleSigned, true);
    }

    /// <summary>For developers: the cloud question, with the present time as the cloud copy's.</summary>
    public void TestPopUpData()
    {
        var date = Languages.FormatDate(Clock.Calendar.DateTime);
        Log.Debug($" >>>>>> FormatDate : {date}");
        Log.Debug($" >>> CultureInfo : {Languages.CultureOf(Languages.Stored)}");
        OnSaveDataNeedCloud(new SaveDataEventArgs(null, null, date, true));
    }

    private static void CheckForGift() => FirebaseRemoteControll.Instance?.CheckForEvents();

    /// <summary>
    /// Reached both by saying no to the cloud question and by cancelling the sign-in wait.
    /// </summary>
    private static void NoteCloudDeclined() => GamePlayerPrefs.SetBoolData(PrefKeys.DontLoadedCloud, true);

    private void OpenStorePage()
    {
        NavigateUrl($"{Engine.Current.Service<GameSettings>().Links.Store}?id={PackageId}");
        // Opening the page counts as a rating: RateUs stops at this flag from now on.
        GamePlayerPrefs.SetBoolData(PrefKeys.RatedUs, true);
    }

    /// <summary>The answer comes frames later, and is dropped if the scene has gone by then.</summary>
    private void WhenOnline(Action online, Action? offline = null) =>
        GoogleServicesManager.CheckInternetConnection(isOnline =>
        {
            // With no offline action, as in RateUs, a missing connection passes in silence;
            // UseCloud gives a notice instead.
            if (this.Exists()) (isOnline ? online : offline)?.Invoke();
        });

    private void OnStartLoadingAds(LoadingEventArgs args)
    {
        Log.Debug($">>> OnStartLoadingAds args.loadingType: {args.loadingType}");
        ShowLoadingScreen(true, args.loadingType, args.showCancel, args.hideTime);
    }

    private void OnFinishLoadingAds()
    {
        Log.Debug($"OnFinishLoadingAds Thread.CurrentThread: {Environment.CurrentManagedThreadId}");
        ShowLoadingScreen(false);
    }

    /// <summary>
    /// Cancelling does what hiding does and, for a sign-in, also gives up the attempt, without a
    /// notice because the player chose to stop.
    /// </summary>
    private void OnCancelLoadingHandler(LoadingType loadingType)
    {
        OnHideLoadingHandler(loadingType);
        if (loadingType != LoadingType.GoogleConnect) return;
        ForceStopLoadingGoogleData(showAtentionPopup: false);
        NoteCloudDeclined();
    }

    /// <summary>
    /// Only the wait for an interstitial has a request to stop; for other types nothing happens.
    /// </summary>
    private void OnHideLoadingHandler(LoadingType loadingType)
    {
        if (loadingType == LoadingType.LoadingInterstitialAds) AdmobManager.Instance?.StopProcessInterstitial();
    }

    private void OnCloudSaveClickHandler()
    {
        Log.Debug(" OnCloudSaveClickHandler ");
        UseCloud(LoadingType.SavingData, () => saveDataManager?.SaveGame(localOnly: false, popupSavedCloud: true));
    }

    private void OnCloudLoadClickHandler()
    {
        Log.Debug(" OnCloudLoadClickHandler ");
        UseCloud(LoadingType.LoadingData, () => saveDataManager?.ForceCloadLoad());
    }

    private void UseCloud(LoadingType wait, Action request) => WhenOnline(
        () =>
        {
            // The overlay goes up before the request. If the answer came at once, showing it
            // afterwards would leave it up until the player cancelled or the 12 seconds ran out.
            ShowLoadingScreen(true, wait, CloudCancelDelay, ServiceTimeout);
            request();
        },
        () => Notice.Show("internetFailed"));

    private void OnSaveDataNeedCloud(SaveDataEventArgs e)
    {
        // The text must hold at least two non-empty pieces parted by '|', or the indexing below
        // throws. From "A|B", A comes first, then the coloured e.message, then B in its own size.
        var pieces = GameTexts.Get("loadFromCloud").Split('|', StringSplitOptions.RemoveEmptyEntries);
        var question = $"{pieces[0]}\n<color=#0426d0ff>{e.message}</color>\n<size=26>{pieces[1]}</size>";
        Log.Debug($" !!!!!!!!!!!!!!!!!! OnSaveDataNeedCloud e.value : {e.value}");
        PopUps?.CreateSimplePopUp(new PopUpMessage(question, GameGlobalData.POP_UP_DIALOG)
        {
            IgnorePopUpExists = true,
            ActionYes = e.callAction,
            ActionNo = NoteCloudDeclined,
            ActionOpen = () => ShowLoadingScreen(false),
            ActionClose = () =>
            {
                Log.Debug("Close event");
                CheckForGift();
            },
        });
    }

    private void OnSaveDataLoadingFinish(SaveDataEventArgs e)
    {
        Log.Debug(" ------- OnSaveDataLoadingFinish ------- ");
        ShowLoadingScreen(false);
        // With the flag set no gift check is made here; the cloud question makes its own when it
        // closes.
        if (!GamePlayerPrefs.GetBoolValue(PrefKeys.FirstGoogleLoad)) CheckForGift();
    }

    private void OnStartConnectGoogle(GoogleServicesEventArgs e)
    {
        // A failure hides the overlay in any scene. Otherwise this handler shows it in the main
        // menu alone, so that signing in elsewhere does not cover the screen.
        if (e.AuthenState == AuthenticateState.unsuccess)
        {
            ShowLoadingScreen(false);
        }
        else if (currentSceneName == SceneNames.MainMenu)
        {
            ShowLoadingScreen(true, LoadingType.GoogleConnect, SignInCancelDelay, ServiceTimeout);
        }
    }

    private void OnAuthenticateState(GoogleServicesEventArgs e)
    {
        Log.Debug($" *************** OnAuthenticateState ****************** authenState : {e.AuthenState}");
        // This may show the overlay even for a failure, and the hiding below takes it down again,
        // so the order matters. After a success it can stay until the load finishes or the 12
        // seconds are over.
        if (GamePlayerPrefs.GetBoolValue(PrefKeys.FirstGoogleLoad))
        {
            ShowLoadingScreen(true, LoadingType.LoadingData, CloudCancelDelay, ServiceTimeout);
        }

        if (e.AuthenState != AuthenticateState.unsuccess) return;
        ShowLoadingScreen(false);
        // Without an active options window the failure passes in silence.
        if (PopUps?.PopUpOptions is { IsActive: true }) Notice.Show("googleConnectFailed");
    }
}

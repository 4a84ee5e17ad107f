namespace Pomi.Services;

/// <summary>Signs the player in to the game service, reports her achievements, and checks the internet.</summary>
public sealed partial class GoogleServicesManager : Component
{
    private const float SetUpDelay = 0.05f;

    /// <summary>A sign-in has given its result at least once.</summary>
    private bool isActivated;

    /// <summary>A menu has already found the player not signed in.</summary>
    private bool canReCoonect;

    public static GoogleServicesManager? Instance => Single<GoogleServicesManager>.Find();

    public static bool IsSignedIn => Service.IsSignedIn;

    /// <summary>The machine reports a network. Nobody is asked.</summary>
    public static bool IsInternetReachable => Network.IsReachable;

    /// <summary>A sign-in has ended.</summary>
    public Signal<GoogleServicesEventArgs> AuthenticateStateEvent { get; } = new();

    /// <summary>A sign-in that the player did not ask for begins, or cannot.</summary>
    public Signal<GoogleServicesEventArgs> StartConnectGoogleEvent { get; } = new();

    /// <summary>The result of the latest check that a scene load started.</summary>
    public bool IsInternetConnectionOnScene { get; private set; }

    private static IGameService Service => Engine.Current.Service<IGameService>();

    private static INetwork Network => Engine.Current.Service<INetwork>();

    /// <summary>Finds out whether the internet really answers, and says so on a later frame.</summary>
    public static void CheckInternetConnection(Action<bool> syncResult)
    {
        if (Instance is not null)
        {
            Network.ProbeAsync().Then(syncResult);
            return;
        }

        syncResult(false);
        Log.Debug(" GoogleServicesManager --- > CheckInternetConnection - Instance is null ! ");
    }

    /// <summary>1 signs in; anything else signs out.</summary>
    public void SwitchConnection(int value)
    {
        if (value != 1)
        {
            SignOutGooglePlay();
            return;
        }

        CheckInternetConnection(isOnline =>
        {
            if (isOnline)
            {
                SignInGooglePlay(askCloud: true);
                return;
            }

            Log.Info("No Internet connection!");
            OnAuthenticateState(Outcome(false));
        });
    }

    public string GetUserName() => IsSignedIn ? Service.UserName : "";

    public string GetUserId() => IsSignedIn ? Service.UserId : "";

    public void StartConnectGoogle(GoogleServicesEventArgs e) => StartConnectGoogleEvent.Raise(e);

    public void StopConnection(GoogleServicesEventArgs e) => StartConnectGoogleEvent.Raise(e);

    public void OnAuthenticateState(GoogleServicesEventArgs e) => AuthenticateStateEvent.Raise(e);

    protected override void OnCreate()
    {
        if (Single<GoogleServicesManager>.Keep(this))
        {
            ActionsUtil.StartActionCoroutine(InitPlayGames, SetUpDelay, "InitPlayGames");
        }
    }

    private static GoogleServicesEventArgs Outcome(bool isSuccess, bool askCloud = false) =>
        new(isSuccess ? AuthenticateState.success : AuthenticateState.unsuccess, askCloud);

    private static void SignOutGooglePlay()
    {
        Log.Debug(" <<< SignOutGooglePlay >>>");
        GamePlayerPrefs.SetBoolData(PrefKeys.GoogleSigned, false);
        Service.SignOut();
    }

    private void InitPlayGames()
    {
        Log.Debug($"InitPlayGames signed in: {IsSignedIn}");
        if (!GamePlayerPrefs.HasKey(PrefKeys.FirstGoogleLoad))
        {
            GamePlayerPrefs.SetBoolData(PrefKeys.FirstGoogleLoad, true);
        }
        if (!IsSignedIn && IsInternetReachable)
        {
            StartConnectGoogle(Outcome(true));
            SignInGooglePlay(askCloud: true);
        }

        Scene.Loaded.Add(OnSceneLoaded);
    }

    private void SignInGooglePlay(bool askCloud) => Service.SignInAsync().Then(isSuccess =>
    {
        Log.Debug($" OnAuthenticate success : {isSuccess}");
        GamePlayerPrefs.SetBoolData(PrefKeys.GoogleSigned, isSuccess);
        OnAuthenticateState(Outcome(isSuccess, askCloud));
        isActivated = true;
        if (isSuccess) LoadAchievements();
    });

    /// <summary>Lets a run that began offline sign in on a later visit to a menu.</summary>
    private void OnSceneLoaded(string sceneName)
    {
        CheckInternetConnection(isOnline => IsInternetConnectionOnScene = isOnline);

        // Once a sign-in has ended none follows unasked, so announcing one would only leave her waiting for nothing.
        if (IsSignedIn || isActivated || sceneName is not (SceneNames.MainMenu or SceneNames.LevelsMap)) return;
        if (!canReCoonect)
        {
            if (IsInternetReachable) StartConnectGoogle(Outcome(true));
            canReCoonect = true;
            return;
        }

        Log.Debug($" >>> _isInternetConnectionOnScene : {IsInternetConnectionOnScene}");
        if (!IsInternetConnectionOnScene)
        {
            StopConnection(Outcome(false));
            return;
        }

        InitPlayGames();
        Log.Debug(" >>> GooglePlayReConnect <<< ");
    }
}

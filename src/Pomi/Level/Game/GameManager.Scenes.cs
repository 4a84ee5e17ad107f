namespace Pomi.Level;

public sealed partial class GameManager
{
    private const string PopUpToMap = "PopUpToMap";
    private const string PopUpBackToPreviw = "PopUpBackToPreviw";
    private const string BackToPreviw = "BackToPreviw";
    private const string DelayLoadingScene = "DelayLoadingScene";
    private const float QuitDelay = 0.25f;

    /// <summary>What going back does in each scene: one of the three ways above, or a scene to load.</summary>
    private static readonly IReadOnlyDictionary<string, string> ScenesBack = new Dictionary<string, string>
    {
        [SceneNames.LevelsMap] = SceneNames.MainMenu,
        [SceneNames.LevelPrefix] = PopUpToMap,
        [SceneNames.PolygonLevel] = PopUpBackToPreviw,
        [SceneNames.Customization] = BackToPreviw,
        [SceneNames.AboutUs] = BackToPreviw,
    };

    private Routine? quitCor;

    /// <summary>The player was asked whether to leave, and said no.</summary>
    public Signal OnCanceledBackScene { get; } = new();

    public static string? GetEscapeValue(string key) => ScenesBack.GetValueOrDefault(key);

    /// <summary>Changes scene behind the curtain. A request while the curtain moves is dropped.</summary>
    public void LoadScene(string sceneName, bool immediatelyClose = false)
    {
        Log.Debug($"LoadScene: {sceneName} gateControll.IsMoving: {IsCurtainMoving} ");
        if (!IsCurtainMoving) ChangeScene(sceneName, immediatelyClose, withoutCurtain: false);
    }

    /// <summary>
    /// Changes scene whatever the curtain is doing; with <paramref name="forceLoadScene"/>, without it.
    /// </summary>
    public void LoadScene(string sceneName, bool immediatelyClose, bool forceLoadScene)
    {
        Log.Debug($"LoadScene: {sceneName} gateControll.IsMoving: {IsCurtainMoving} forceLoadScene : {forceLoadScene}");
        ChangeScene(sceneName, immediatelyClose, forceLoadScene);
    }

    /// <summary>
    /// Changes scene after <paramref name="delay"/> seconds. Of several such requests the last holds.
    /// </summary>
    public void LoadScene(string sceneName, bool immediatelyClose, bool forceLoadScene, float delay)
    {
        Log.Debug($"LoadScene: {sceneName} gateControll.IsMoving: {IsCurtainMoving} forceLoadScene : {forceLoadScene}");
        ActionsUtil.StartActionCoroutine(
            () => this.OrNull()?.LoadScene(sceneName, immediatelyClose, forceLoadScene), delay, DelayLoadingScene);
    }

    public void OpenLevelMap() => LoadScene(SceneNames.LevelsMap);

    public void GoToLevelsMap() => OpenLevelMap();

    public void OpenPolygon() => LoadScene(SceneNames.PolygonLevel);

    /// <summary>Closes the curtain, and calls <paramref name="callback"/> once when it has closed.</summary>
    public void CloseGate(bool immediatelyClose, Action? callback)
    {
        if (gateControll is not { } gate) return;
        gate.CloseGate(immediatelyClose);

        // A curtain that snaps shut raises no event.
        if (gate.IsMoving) gate.EventGate.Add(OnClosed);
        else callback?.Invoke();

        void OnClosed()
        {
            gate.EventGate.Remove(OnClosed);
            callback?.Invoke();
        }
    }

    /// <summary>Leaves the scene the way the back key does, asking first where there is something to lose.</summary>
    public void BackToScene()
    {
        if (IsCurtainMoving || PopUps is { IsPopUpExists: true }) return;

        var previous = GameGlobalData.GetPreviewSceneByCurrSceneName(currentSceneName);
        switch (GetEscapeValue(SceneNames.IsLevel(currentSceneName) ? SceneNames.LevelPrefix : currentSceneName))
        {
            case PopUpToMap: AskToLeaveFor(SceneNames.LevelsMap); break;
            case PopUpBackToPreviw: AskToLeaveFor(previous); break;
            case BackToPreviw: LoadScene(previous); break;
            case { } scene: LoadScene(scene); break;
        }
    }

    /// <summary>Writes the settings to storage. The window stays open.</summary>
    public void QuitGame()
    {
        gameDataController?.SaveDataToPlayerPrefs();
        GamePlayerPrefs.Save();
        Restart(ref quitCor, LogQuit());
    }

    private static IEnumerator<Wait> LogQuit()
    {
        yield return Wait.Seconds(QuitDelay);
        Log.Info(" === QuitGame === ");
    }

    private void OnBackKey()
    {
        if (Clock.Scale != 1 || LoadingDataPanel is { IsOnScreen: true }) return;
        if (PopUps is { DontChangeBlackScreen: true } || PopUps?.TryWayOut() == true || IsLevelFinished) return;
        if (PopUps is { IsPopUpExists: true } popUps) popUps.CloseCurrentPopUp();
        else if (gamePlayUI is { IsHelpOpen: true }) gamePlayUI.CloseGameHelp();
        else BackToScene();
    }

    private void AskToLeaveFor(string sceneName) =>
        PopUps?.CreateSimplePopUp(new PopUpMessage(GameTexts.Get("areYouSureQuit"), GameGlobalData.POP_UP_DIALOG)
        {
            IgnorePopUpExists = true,
            NeedPause = true,
            ActionYes = () => LoadScene(sceneName),
            ActionNo = OnCanceledBackScene.Raise,
        });

    private void ChangeScene(string sceneName, bool immediatelyClose, bool withoutCurtain)
    {
        if (gateControll is null || withoutCurtain) OnGateFinished(sceneName);
        else CloseGate(immediatelyClose, () => OnGateFinished(sceneName));

        GameGlobalData.SetPreviewSceneByName(sceneName, currentSceneName);
        GameGlobalData.PREVIEW_SCENE_NAME = currentSceneName;
    }

    private void OnGateFinished(string sceneName)
    {
        Log.Debug($" OnGateFinished: {sceneName} ");
        levelMapController?.ClearData();
        ClearData();
        Scene.Loaded.Remove(OnSceneLoaded);
        TryLoadScene(sceneName);
    }

    /// <summary>Stops all that could still act on the scene in its last frame.</summary>
    private void ClearData()
    {
        Tween.KillAll();
        gamePlayUI?.StopLevelTimer();
        gamePlayUI?.ClearGamePlayUI();
        gamePlayUI = null;
        levelMapController = null;
        currentCheckPoint = null;
        needRespawnEffect = false;
        Stop(ref slowMotionCoroutine);
        BoostersManager.Instance?.OnBoosterActivate.Remove(OnBoosterActivate);
    }

    private static void TryLoadScene(string sceneName)
    {
        GameGlobalData.NEED_LOAD_SCENE = sceneName;
        Scene.Load(sceneName);
    }
}

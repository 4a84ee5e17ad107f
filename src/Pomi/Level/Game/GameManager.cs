namespace Pomi.Level;

/// <summary>
/// The controller of one scene; every scene has exactly one. This file ties it to the scene's other controllers.
/// The level's start, scene changes, checkpoints, the finish and the services each have a file of their own.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>The object that holds a level's checkpoints, camera points and attention marks.</summary>
    public const string OtherName = "Other";

    /// <summary>The respawn effect waits until the camera is this near to the heroine, its depth included.</summary>
    private const float RespawnEffectRange = 11;

    private static readonly Vector2 RespawnEffectOffset = new(0, 0.5f);

    private GameDataController? gameDataController;
    private SaveDataManager? saveDataManager;
    private GamePlayUI? gamePlayUI;
    private Items? items;
    private ItemsData? itemsData;
    private CameraController? cameraController;
    private Parallaxing? parallaxing;
    private LevelsMapController? levelMapController;
    private GateControll? gateControll;
    private List<CheckPoint> checkPoints = [];
    private string currentSceneName = "";
    private bool needRespawnEffect;

    public static GameManager? Instance
    {
        get
        {
            var found = Single<GameManager>.Find();
            if (found is null) Log.Error("There needs to be one active GameManager script in your scene");
            return found;
        }
    }

    /// <summary>The effect in which the heroine appears, at the start and at each respawn.</summary>
    public Template? RespawnPrefab { get; set; }

    /// <summary>This scene is the playground, where nothing is earned.</summary>
    public bool IsPolygonLevel { get; set; }

    public bool HideElementsOutOfCamera { get; set; } = true;

    /// <summary>A fuse burns somewhere, or a blast has only just gone off.</summary>
    public bool IsExplosionActivated { get; set; }

    /// <summary>The heroine, in a scene that has one.</summary>
    public Player? Player { get; private set; }

    public OffScreenIndicator? OffScreenIndicator { get; set; }

    public LoadingDataPanel? LoadingDataPanel => field ??= Scene.Find<LoadingDataPanel>(includeInactive: true);

    private static PopUpManager? PopUps => Single<PopUpManager>.Find();

    private bool IsCurtainMoving => gateControll is { IsMoving: true };

    /// <summary>
    /// In a level the keys belong to the heroine, and move the focus among buttons only while a window or a help card,
    /// which holds her, is up.
    /// </summary>
    private bool IsKeyFocusWanted =>
        !(SceneNames.IsLevel(currentSceneName) || IsPolygonLevel) || PopUps is { IsAnyWindowShown: true }
        || gamePlayUI is { IsHelpOpen: true };

    protected override void OnCreate()
    {
        Engine.Current.Ui.KeyFocus.IsWanted = static () => Single<GameManager>.Find()?.IsKeyFocusWanted ?? true;
        currentSceneName = GameGlobalData.NEED_LOAD_SCENE = Scene.Name;
        FindControllers();
        StartMusic();
        Layers.ApplyCollisionRules();
        ListenToScene();
        ListenToServices();
        if (saveDataManager is null) Equip(projectileId: 0, bombId: 0);
        nextTimeToShowRestartAd = Clock.Time + TimeToShowRestartAd;
    }

    protected override void OnEnable() => Scene.Loaded.Add(OnSceneLoaded);

    protected override void OnStart()
    {
        AdmobManager.Instance?.OnStartLoading.Add(OnStartLoadingAds);
        AdmobManager.Instance?.OnStopLoading.Add(OnFinishLoadingAds);
        PopUps?.PopUpOptions?.OnCloudLoadClick.Add(OnCloudLoadClickHandler);
        PopUps?.PopUpOptions?.OnCloudSaveClick.Add(OnCloudSaveClickHandler);
        SetLoadingSettings();
    }

    protected override void OnFrame()
    {
        if (needRespawnEffect) CreateRespawnEffect();
        if (Inputs.BackPressed) OnBackKey();
    }

    protected override void OnDisable()
    {
        Tween.KillAll();
        Scene.Loaded.Remove(OnSceneLoaded);
    }

    private void FindControllers()
    {
        gameDataController = Single<GameDataController>.Find();
        saveDataManager = Single<SaveDataManager>.Find();
        Player = Scene.Find<Player>();
        gamePlayUI = Scene.Find<GamePlayUI>();
        items = Scene.Find<Items>();
        itemsData = Scene.Find<ItemsData>();
        cameraController = Scene.Find<CameraController>();
        parallaxing = Scene.Find<Parallaxing>();
        levelMapController = Scene.Find<LevelsMapController>();
        OffScreenIndicator = Scene.Find<OffScreenIndicator>();
        checkPoints = Scene.Find(OtherName)?.GetAllInChildren<CheckPoint>(includeInactive: true) ?? [];
    }

    private void ListenToScene()
    {
        cameraController?.OnFreeState += OnCameraFreeState;
        Scene.Find<Exit>()?.OnExitOpened.Add(OnExitOpened);
        LoadingDataPanel?.OnCancelLoading += OnCancelLoadingHandler;
        LoadingDataPanel?.OnHideLoading += OnHideLoadingHandler;
    }

    private void ListenToServices()
    {
        saveDataManager?.SaveDataNeedCloudEvent.Add(OnSaveDataNeedCloud);
        saveDataManager?.SaveDataFillEvent.Add(OnSaveDataFillEvent);
        saveDataManager?.SaveDataLoadingFinishEvent.Add(OnSaveDataLoadingFinish);
        BoostersManager.Instance?.OnBoosterActivate.Add(OnBoosterActivate);
        GoogleServicesManager.Instance?.StartConnectGoogleEvent.Add(OnStartConnectGoogle);
        GoogleServicesManager.Instance?.AuthenticateStateEvent.Add(OnAuthenticateState);
    }

    private void StartMusic()
    {
        var name = SceneNames.IsLevel(currentSceneName) ? "music_gameplay" : "music_menu";
        if (AudioMusic.Instance is { } music && !music.IsMusicPlayNow(name)) music.PlayMusic(name);
    }

    /// <summary>Applies the player's settings for sound, music and tips to this scene.</summary>
    private void SetLoadingSettings()
    {
        GameGlobalData.SIGNED_STATE = GamePlayerPrefs.GetIntData(PrefKeys.GoogleSigned, 0);
        if (gameDataController is not { } data) return;

        var musicVolume = data.MusicOn != 0 ? data.VolumeMusic : 0;
        if (musicVolume == 0) AudioMusic.Instance?.StopMusic(resetClip: false);
        AudioMusic.Instance?.SetVolume(musicVolume);
        AudioControllerGame.Instance.SetVolume(data.SoundOn != 0 ? data.VolumeSound : 0);

        if (HelpManager.Instance is not { } help) return;
        help.ShowTips = data.TipsOn == 1;
        help.Init();
        if (!help.ShowTips) gamePlayUI?.ShowAllHidedHelpObjects();
    }

    private void OnCameraFreeState(bool state) => OffScreenIndicator?.SetFreeze(state);

    private void CreateRespawnEffect()
    {
        if (RespawnPrefab is null || Player is null || Camera.Main is null) return;
        var (hero, camera) = (Player.Transform, Camera.Main.Transform);
        var apart = new Vector3(camera.Position - hero.Position, camera.Depth - hero.Depth);
        if (apart.Length() > RespawnEffectRange) return;

        RespawnPrefab.Spawn(hero.Position + RespawnEffectOffset, hero.Rotation);
        needRespawnEffect = false;
        AudioControllerGame.Instance.PlaySound("checkpoint_return");
    }
}

namespace Pomi.Menus;

/// <summary>
/// The level map. This file holds its set-up and its buttons; the levels, the gifts, the scrolling and the developer's
/// controls each have a file of their own.
/// </summary>
public sealed partial class LevelsMapController : Component
{
    private const float CurtainDelay = 0.5f;
    private const float RevealDelay = 0.7f;

    /// <summary>The buttons of windows, which go on working while the map's own are off.</summary>
    private static readonly string[] WindowButtons = ["ButtonOk", "ButtonClose", "ButtonCancel"];

    private ScrollView scroll = null!;
    private List<LevelIcon> levelsIcons = [];
    private List<Button> allButtons = [];
    private GateControll? gateControll;

    public required ArrowOnLevel ArrowOnLevel { get; init; }

    public required PomiSymbol PomiSymbol { get; init; }

    public required Button ButtonCustomization { get; init; }

    public required Button ButtonVideoAds { get; init; }

    public required Button ButtonWalkthrough { get; init; }

    /// <summary>Its picture points left; it is mirrored when the marker lies to the right.</summary>
    public required Button ButtonToCurrentLevel { get; init; }

    public required CloudNewItems CloudNewItems { get; init; }

    /// <summary>The badge on the shop's button.</summary>
    public required Image ImageNew { get; init; }

    public required Image ImageMap { get; init; }

    public required PanelMoney PanelMoney { get; init; }

    /// <summary>What stays hidden until a hint has told of it, in the order of the hints.</summary>
    public IReadOnlyList<SceneObject> OpenUIObjects { get; set; } = [];

    private static GameDataController Data => GameDataController.Instance;

    private static SaveDataManager Saves => SaveDataManager.Instance;

    /// <summary>A 0 stands for the present balance.</summary>
    public void SetGameMoneyTextFields(int coins, int crystals) => PanelMoney.Show(coins, crystals);

    public void ShowNewImage(int show) => ImageNew.Object.SetActive(show == 1);

    public void ShowCloudNewItems()
    {
        CloudNewItems.Open(GameTexts.Get("new_items_available"));
        ShowNewImage(1);
    }

    public void ShowCloudShopping() =>
        CloudNewItems.Open(Chance.Pick(GameTexts.Instance.GetTextsByIndex("lets_shopping")));

    public void OpenCustomization() => GameManager.Instance?.LoadScene(SceneNames.Customization);

    public void OnClickCloud()
    {
        OpenCustomization();
        CloudNewItems.OnClickEvent.Remove(OnClickCloud);
    }

    public void BackToMainMenu() => GameManager.Instance?.LoadScene(SceneNames.MainMenu);

    public void ShowRewardAds() => AdmobManager.Instance?.ShowRewarded(RewardSlot.General, forceLoad: false);

    /// <summary>
    /// Shows an advertisement; the videos open when that is closed. A page that will not open is said so at once,
    /// with no advertisement before.
    /// </summary>
    public void OpenWalkthrough()
    {
        if (!Links.CanOpen(links => links.Walkthrough))
        {
            GameManager.TellUnopened();
            return;
        }

        Analytics.LogEvent("walkthrough_opened", "walkthrough_url", "walkthrough");
        AdmobManager.Instance?.ShowInterstitialAd(InterstitialParams.Walkthrough);
    }

    public void NavigateToWalkthrough() => Links.Open(links => links.Walkthrough);

    public void SetHiddenUIObjectsState(bool active)
    {
        foreach (var hidden in OpenUIObjects) hidden.SetActive(active);
    }

    /// <summary>Reveals <see cref="OpenUIObjects"/> up to and including the one at <paramref name="elem"/>.</summary>
    public void OpenHiddenUIObject(int elem, bool immediately)
    {
        foreach (var hidden in OpenUIObjects.Take(elem + 1))
        {
            if (immediately) hidden.SetActive(true);
            else StartRoutine(OpenUiElement(hidden));
        }
    }

    /// <summary>Stops all that could still act on the map in its last frame.</summary>
    public void ClearData()
    {
        Object.FindChild(ButtonClearDataName)?.Get<Button>()?.ClearListeners();
        ButtonToCurrentLevel.ClearListeners();
        ButtonVideoAds.Clicked.Remove(ShowRewardAds);
        Saves.SaveDataFillEvent.Remove(OnSaveDataFill);
        Saves.SaveDataLoadedDataEvent.Remove(OnSaveDataLoaded);
        Saves.SaveDataClearDataEvent.Remove(OnSaveDataClear);
        StopRoutines();
        (levelsIcons, allButtons, gateControll) = ([], [], null);
        listSpecialIconsData.Clear();
    }

    protected override void OnCreate()
    {
        scroll = GetInChildren<ScrollView>()!;
        levelsIcons = scroll.Content.Object.GetAllInChildren<LevelIcon>();
        allButtons = Object.GetAllInChildren<Button>(includeInactive: true);
        isCominigSoonWatched = GamePlayerPrefs.GetBoolValue(PrefKeys.ComingSoonWatched);
        gateControll = GateControll.GetInstance();
        if (gateControll is not null) ShowNextDelay += CurtainDelay;

        BindButtons();
        Listen();
        SetGameMoneyTextFields(0, 0);
        StartRoutine(SampleScroll());
        StartRoutine(CheckMarker());
    }

    // Not with the others: the scene load, which comes between the two steps, drops this signal's listeners.
    protected override void OnStart() => Data.ChangeCurrencyEvent.Add(ChangeCurrency);

    private static IEnumerator<Wait> OpenUiElement(SceneObject hidden)
    {
        yield return Wait.Seconds(RevealDelay);
        if (hidden.IsActiveSelf) yield break;
        hidden.SetActive(true);
        hidden.Get<ScaleUpDownObject>()?.StartScaleUpDown(0);
    }

    private void BindButtons()
    {
        ButtonVideoAds.Clicked.Add(ShowRewardAds);
        ButtonWalkthrough.Clicked.Add(OpenWalkthrough);
        ButtonToCurrentLevel.Clicked.Add(GoToCurrentLevel);
        ButtonGiveMoney?.Clicked.Add(GiveMoney);
        Object.FindChild(ButtonClearDataName)?.Get<Button>()?.Clicked.Add(ClearIconsLevels);
        ButtonCustomization.GetInChildren<Label>(includeInactive: true)?.Text = GameTexts.Get("customization");
        ButtonWalkthrough.GetInChildren<Label>(includeInactive: true)?.Text = GameTexts.Get("walkthrough");
    }

    private void Listen()
    {
        Saves.SaveDataFillEvent.Add(OnSaveDataFill);
        Saves.SaveDataLoadedDataEvent.Add(OnSaveDataLoaded);
        Saves.SaveDataClearDataEvent.Add(OnSaveDataClear);
        PopUpManager.Instance?.PopUpSimple?.EventPopUp.Add(PopUpHandler);
        PopUpManager.Instance?.PopUpHelp?.EventPopUp.Add(PopUpHandler);
        CloudNewItems.OnClickEvent.Add(OnClickCloud);
        AdmobManager.Instance?.OnInterstitialClosed.Add(OnInterstitialClosed);
    }

    private void OnSaveDataFill(SaveDataEventArgs e)
    {
        FillLevelsIcons();
        SetGameMoneyTextFields(0, 0);
        ShowNewImage(GamePlayerPrefs.GetIntData(PrefKeys.ShowNewItems, 0));
        CheckFinalLevel();

        // A player who is signed in gets no loaded-data signal.
        OnSaveDataLoaded(e);
    }

    private void OnSaveDataLoaded(SaveDataEventArgs e) => gateControll?.OpenAfterLoading();

    private void OnSaveDataClear(SaveDataEventArgs e) => SetStateAllButtons(false);

    private void ChangeCurrency(ChangeCurrencyEventArgs e) => SetGameMoneyTextFields(e.coins, e.crystals);

    private void OnInterstitialClosed()
    {
        int? index = AdmobManager.Instance?.InterstitialParams.index;
        Log.Debug($"OnInterstitialClosed index: {index}");
        if (index == InterstitialParams.Walkthrough) NavigateToWalkthrough();
    }

    private void PopUpHandler(string status)
    {
        scroll.Enabled = status == GameGlobalData.POPUP_CLOSED;
        SetStateAllButtons(scroll.Enabled);
    }

    private void SetStateAllButtons(bool enabled)
    {
        foreach (var button in allButtons.Where(button => !WindowButtons.Contains(button.Name)))
        {
            button.Enabled = enabled;
        }
    }
}

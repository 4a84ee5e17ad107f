/*
 * Brings the title screen to life in two steps and carries its buttons' actions. `OnCreate` only
 * subscribes and shows the version; once the save data are filled, `OnSaveDataFill` sets the
 * language, texts, badge and reward button, then schedules `Activate`. That shows the menu, slides
 * the buttons in, starts the fade and sets `IsActivated` last. Scene changes go through
 * `LeaveFor`, which saves before it loads. Play may pass through the intro comic first, whose
 * finish event leads back to `StartGame`.
 */
namespace Pomi.Menus;

/// <summary>The title screen. It settles the language and comes to life once the player's data are ready.</summary>
public sealed class MainMenu : Component
{
    /// <summary>The hint that tells of the shop. Before it, crystals would mean nothing to the player.</summary>
    private const int ShopHint = 3;

    /// <summary>
    /// `ActivateMenu` divides by 1000, so the menu wakes 0.2 seconds after the data are ready.
    /// </summary>
    private const int ActivationMilliseconds = 200;

    /// <summary>It carries a <see cref="RewardCooldown"/>.</summary>
    public required Button ButtonAdReward { get; init; }

    public required DropdownLanguage DropdownLanguage { get; init; }

    public required Label TextCustomization { get; init; }

    public required Label TextAchievements { get; init; }

    public required Label TextPlay { get; init; }

    public required Label TextSettings { get; init; }

    public required Label TextAutors { get; init; }

    public required Label TextVersion { get; init; }

    /// <summary>The badge that says that the shop has something new.</summary>
    public required Image ImgNew { get; init; }

    /// <summary>
    /// Its `IsMoving` decides in `Activate` whether the delays are kept whole or halved.
    /// </summary>
    public required GateControll GateControll { get; init; }

    public required ComixMovie IntroMovie { get; init; }

    public required MainMenuButtons MainMenuButtons { get; init; }

    public required FadeImage FadePomiImage { get; init; }

    /// <summary>Seconds until the buttons slide in. This and the next are halved when the curtain is at rest.</summary>
    public float DelayShowButtons { get; set; }

    public float DelayShowPomiImage { get; set; }

    /// <summary>
    /// Set as the last step of `Activate` and not cleared again here.
    /// </summary>
    public bool IsActivated { get; private set; }

    /// <summary>The Play button: on to the map, by way of the comic unless that is switched off or seen.</summary>
    public void TryStartGame()
    {
        // Either reason alone skips the comic. Otherwise this call does not load the map:
        // `OnComixFinish`, subscribed in `OnCreate`, does so when the comic ends.
        if (GamePlayerPrefs.GetBoolValue(GameGlobalData.DONT_SHOW_INTRO) || IntroMovie.IsCantShow()) StartGame();
        else IntroMovie.StartComix(checkOnceStart: false);
    }

    public void StartGame() => LeaveFor(SceneNames.LevelsMap);

    public void OnComixFinish() => StartGame();

    /// <summary>
    /// Stored under the same key that `TryStartGame` reads, so the next press of Play already
    /// follows it.
    /// </summary>
    public void OnToggleDontShowIntro(bool state) => GamePlayerPrefs.SetBoolData(GameGlobalData.DONT_SHOW_INTRO, state);

    public void OpenCustomization() => LeaveFor(SceneNames.Customization);

    public void OpenAboutUs() => LeaveFor(SceneNames.AboutUs);

    public void NavigateToYoutubeChannel() => Links.Open(links => links.Youtube);

    public void ShowAchievementsUI() => GoogleServicesManager.Instance?.ShowAchievementsUI();

    public void ShowOptions() => PopUpManager.Instance?.CreateOptionsPopUp();

    public void OnClickRewardAd() => AdmobManager.Instance?.ShowRewarded(RewardSlot.General, forceLoad: false);

    /// <summary>
    /// Sets the language for the running game and in the preferences, then rewrites the labels. The
    /// dropdown's own texts are left to the caller.
    /// </summary>
    public void ChangeLanguage(int language)
    {
        GameDataController.Instance.Language = language;
        GamePlayerPrefs.SetIntData(PrefKeys.Language, language);
        SetTexsts();
    }

    /// <summary>
    /// The player's choice in the dropdown, unlike the start-up path, has to refresh the dropdown's
    /// texts as well.
    /// </summary>
    public void OnLanguageChangeHandler(int value)
    {
        ChangeLanguage(value);
        DropdownLanguage.SetTexts();
    }

    /// <summary>
    /// The labels hold plain copies of the texts, so this must run again after each change of
    /// language.
    /// </summary>
    public void SetTexsts()
    {
        TextCustomization.Text = Capitals("customization");
        TextAchievements.Text = Capitals("achievements");
        TextPlay.Text = Capitals("play");
        TextSettings.Text = Capitals("settings");
        TextAutors.Text = Capitals("authors");
    }

    /// <param name="delay">In milliseconds.</param>
    public void ActivateMenu(int delay) => CallAfter(delay / 1000f, Activate);

    protected override void OnCreate()
    {
        // Language, texts and reward wait for this event, because they depend on loaded data.
        SaveDataManager.Instance.SaveDataFillEvent.Add(OnSaveDataFill);
        TextVersion.Text = "v." + typeof(MainMenu).Assembly.GetName().Version?.ToString(3);
        IntroMovie.OnToggleEvent.Add(OnToggleDontShowIntro);
        IntroMovie.OnComixFinish.Add(OnComixFinish);
    }

    /// <summary>
    /// Invariant casing ignores the device's culture; under Turkish rules "i" would otherwise
    /// become a dotted capital.
    /// </summary>
    private static string Capitals(string key) => GameTexts.Get(key).ToUpperInvariant();

    /// <summary>
    /// Saves first, so that progress is stored before the scene goes. The save happens even when
    /// there is no `GameManager` and so no scene is loaded.
    /// </summary>
    private static void LeaveFor(string sceneName)
    {
        GameDataController.Instance.SaveDataToPlayerPrefs();
        GameManager.Instance?.LoadScene(sceneName);
    }

    private void OnSaveDataFill(SaveDataEventArgs e)
    {
        int language = Languages.Preferred;
        Log.Debug($"Device language: {DeviceInfo.Current.Language} index: {language} comic: {IntroMovie.Object.IsActive}");
        ChangeLanguage(language);
        // The handler is added after `Init`, so a change raised during `Init` would not be taken
        // for the player's choice.
        DropdownLanguage.Init(language);
        DropdownLanguage.OnValueChangeEvent.Add(OnLanguageChangeHandler);

        // Only a stored 1 shows the badge; a missing key reads as 0 and hides it.
        ImgNew.Object.SetActive(GamePlayerPrefs.GetIntData(PrefKeys.ShowNewItems, 0) == 1);
        OfferReward();
        ActivateMenu(ActivationMilliseconds);
    }

    /// <returns>Whether the button shows.</returns>
    private bool OfferReward()
    {
        // Without a `GameManager` the hint counts as not watched, and the button is hidden.
        bool isOffered = GameManager.Instance?.IsHelpWatchedFromSaveData(ShopHint) ?? false;
        ButtonAdReward.Object.SetActive(isOffered);
        if (isOffered) ButtonAdReward.Clicked.Add(OnClickRewardAd);
        return isOffered;
    }

    private void Activate()
    {
        Object.SetActive(true);
        // The cooldown starts only if the button carries one and the reward is on offer.
        if (ButtonAdReward.Get<RewardCooldown>() is { } cooldown && OfferReward())
        {
            Log.Debug($"ActivateMenu _rewardCooldown.IsCooldownNow: {cooldown.IsCooldownNow}");
            cooldown.Start();
        }

        // With a delay of 1 second, a moving gate keeps 1 and a resting one gives 0.5.
        float share = GateControll.IsMoving ? 1 : 0.5f;
        // Slides to the height that the panel noted in its own `OnCreate`, which must have run by
        // now.
        MainMenuButtons.DoOpen(DelayShowButtons * share);
        FadePomiImage.StartFade(DelayShowPomiImage * share);
        IsActivated = true;
    }
}

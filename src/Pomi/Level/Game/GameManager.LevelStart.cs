/*
 * Prepares a scene in two parts, one when it has loaded and one when the player's data are ready.
 * OnSceneLoaded finds the curtain: a level stays covered, with the heroine frozen, until
 * OpenLevel, while other scenes open at once. OnSaveDataFillEvent sets titles, equipment and
 * boosters and then isDataLoadedOnLevel; the booster offer waits for that flag and for the open
 * curtain. The two parts meet in areBoostersDue, which OpenLevel reads to decide whether she may
 * move. The playground also gets a checkpoint and a backdrop picked for it.
 */
namespace Pomi.Level;

public sealed partial class GameManager
{
    private const string DelayShowLevel = "DelayShowLevel";
    private const float LevelOpeningDelay = 1;
    private const float LongestAdWait = 3.5f;
    private const float CloudSaveDelay = 0.1f;

    /// <summary>
    /// Once true, later data events are ignored, so a level's pick-ups are not scaled twice. It
    /// stays false outside levels and the playground.
    /// </summary>
    private bool isDataLoadedOnLevel;
    /// <summary>
    /// True from when boosters are found available until their window is offered; meanwhile
    /// OpenLevel leaves her frozen.
    /// </summary>
    private bool areBoostersDue;
    private Routine? corWaitAdLoad;

    /// <summary>The playground's backdrops, of which one is switched on.</summary>
    public IReadOnlyList<CameraBackGround> CameraBackgrounds { get; set; } = [];

    /// <summary>The catalogue's entry for the projectile that she is equipped with.</summary>
    public SlotInfo? SlotSelectedProjectile { get; private set; }

    /// <summary>The catalogue's entry for the bomb that she is equipped with.</summary>
    public SlotInfo? SlotSelectedBomb { get; private set; }

    /// <summary>
    /// The factor multiplies the present X scale and the result goes to both axes: X 2 with factor
    /// 0.5 becomes (1, 1). A second pass would multiply again. Without a slot the pick-ups keep
    /// their own look.
    /// </summary>
    private static void Dress(IEnumerable<LevelElement> pickUps, SlotInfo? slot)
    {
        if (slot is null) return;
        foreach (var picture in pickUps.Select(pickUp => pickUp.GetInChildren<SpriteRenderer>(includeInactive: true)))
        {
            picture?.Sprite = slot.spriteBig;
            picture?.Transform.LocalScale = new Vector2(picture.Transform.LocalScale.X * (float)slot.scaleFactor);
        }
    }

    /// <summary>
    /// Falls back to id 0 when no slots are saved for the type or none is selected.
    /// </summary>
    private static int SelectedId(GameDataController data, int type) =>
        data.GetSavedSlotsByType(type)?.Find(slot => slot.Selected)?.id ?? 0;

    /// <summary>The player's data are ready. A level starts once; any other scene starts again each time.</summary>
    private void OnSaveDataFillEvent(SaveDataEventArgs e)
    {
        if (isDataLoadedOnLevel || gameDataController is not { } data) return;

        SetCheckPointsTitleText();
        SetLevelNameText(data);
        SetSelectedItems(data);
        CheckBoosters();
        LoadingDataPanel?.UpdateData();
        ItemsAvailabilityControll.Instance?.Init();
        isDataLoadedOnLevel = SceneNames.IsLevel(currentSceneName) || currentSceneName == SceneNames.PolygonLevel;
    }

    private void SetCheckPointsTitleText() =>
        checkPoints.ForEach(checkPoint => checkPoint.SetTitleText(GameTexts.Get("checkPoint")));

    private void SetLevelNameText(GameDataController data)
    {
        if (SceneNames.IsLevel(currentSceneName))
        {
            var kind = GameTexts.Get(SceneNames.IsSpecialLevel(currentSceneName) ? "levelAdditional" : "levelSimple");
            var number = SceneNames.NumberText(currentSceneName);
            data.LastPlayedLevelName = currentSceneName;
            GameGlobalData.CURRENT_LEVEL_TITLE = $"{kind} - {number}";
            if (int.TryParse(number, out var value)) GameGlobalData.CURRENT_LEVEL_NUM = value;
            needRespawnEffect = true;
        }
        else if (currentSceneName == SceneNames.PolygonLevel)
        {
            GameGlobalData.CURRENT_LEVEL_TITLE = GameTexts.Get("levelPolygon");
        }

        // Other scenes set no title of their own, so the last one is passed on.
        gamePlayUI?.SetLevelName(GameGlobalData.CURRENT_LEVEL_TITLE);
    }

    /// <summary>Equips her with what the player chose in the shop, and shows the same on the pick-ups.</summary>
    private void SetSelectedItems(GameDataController data)
    {
        if (items is null || itemsData is not { } catalogue) return;

        data.MergeCatalogue(catalogue);
        // Equip must come before Dress, which is given the two slots that it sets.
        Equip(SelectedId(data, SlotType.Shells), SelectedId(data, SlotType.Bombs));
        Dress(items.Object.GetAllInChildren<StarNinjaPickUp>(includeInactive: true), SlotSelectedProjectile);
        Dress(items.Object.GetAllInChildren<BombPickUp>(includeInactive: true), SlotSelectedBomb);
    }

    private void Equip(int projectileId, int bombId)
    {
        if (itemsData is null) return;
        SlotSelectedProjectile = itemsData.GetShellSlotById(projectileId);
        SlotSelectedBomb = itemsData.GetBombSlotById(bombId);
        Player?.CurrentProjectile = itemsData.GetProjectileById(projectileId);
        Player?.CurrentBomb = itemsData.GetBombById(bombId);
    }

    /// <summary>
    /// Runs before OnSaveDataFillEvent sets isDataLoadedOnLevel, so the offer cannot appear until
    /// the rest of that handler is done.
    /// </summary>
    private void CheckBoosters()
    {
        if (!SceneNames.IsLevel(currentSceneName)) return;
        if (BoostersManager.Instance?.IsBoostersAvailableOnScene(currentSceneName) != true) return;
        areBoostersDue = true;
        FreezeHero(true);
        StartRoutine(DoWaitLoadedLevelData(OfferBoosters));
    }

    private void OfferBoosters()
    {
        areBoostersDue = false;
        PopUps?.CreateBoostersPopUp(dontChangeBS: true, () => FreezeHero(false));
    }

    private IEnumerator<Wait> DoWaitLoadedLevelData(Action callback)
    {
        yield return Wait.Until(() => isDataLoadedOnLevel && gateControll is { IsOpen: true });
        callback();
    }

    /// <summary>Puts her at one of the playground's checkpoints, before one of its backdrops.</summary>
    private void SetPolygonLevelParams()
    {
        Analytics.LogEvent("PolygonLevelOpened", SceneNames.PolygonLevel, "Polygon");
        if (Player is not { } player) return;

        var starts = checkPoints.FindAll(checkPoint => checkPoint.Object.IsActive);
        if (starts.Count > 0) CurrentCheckPoint = Chance.Pick(starts);
        // With a checkpoint at (4, 3) she starts at (4, 2); with no current one she stays where
        // she is.
        var start = RespawnPlace ?? player.Transform.Position;
        player.Transform.Position = start;
        Camera.Main?.Transform.Position = start;
        parallaxing?.LoadPositions();
        if (CameraBackgrounds.Count > 0) Chance.Pick(CameraBackgrounds).Object.SetActive(true);
        StartRoutine(RememberPolygonStart());
    }

    /// <summary>Touching the current checkpoint takes no snapshot, so a return would find nothing to restore.</summary>
    private IEnumerator<Wait> RememberPolygonStart()
    {
        yield return Wait.EndOfFrame;
        TakeSnapshot();
        gamePlayUI?.SetExtraCheckpoints();
    }

    private void OnSceneLoaded(string sceneName)
    {
        // Leaving a scene during slow motion stops that routine before its last step, so the scale
        // could still be 0.25 here.
        Clock.Scale = 1;

        // Not in the creation step: the heroine and the checkpoints may not have had theirs by then.
        if (IsPolygonLevel) SetPolygonLevelParams();

        gateControll = GateControll.GetInstance();
        gateControll?.EventGate.Clear();
        if (gateControll is not null && SceneNames.IsLevel(sceneName))
        {
            HoldLevelBack();
        }
        else if (gateControll is not null)
        {
            AdmobManager.Instance?.TryLoadInterstitial(sceneName, async: true);
            gateControll.OpenGate(false);
        }

        StartRoutine(CheckNeedSaveInCloud(CloudSaveDelay, sceneName));
    }

    /// <summary>Keeps the level covered for a moment, or until an advertisement has finished loading.</summary>
    private void HoldLevelBack()
    {
        FreezeHero(true);
        // An opening queued by an earlier load would otherwise uncover this level too soon.
        ActionsUtil.StopActionCoroutine(DelayShowLevel);
        // With both delays 0 the overlay neither offers to cancel nor gives up by itself;
        // OpenLevel hides it.
        ShowLoadingScreen(true, LoadingType.Loading, 0, 0);
        if (AdmobManager.Instance is { } ads && ads.IsAdNowLoading(AdNowLoading.Interstitial))
        {
            var wait =
                WaitForLoadAdFinish(() => !ads.IsAdNowLoading(AdNowLoading.Interstitial), OpenLevel, LongestAdWait);
            Restart(ref corWaitAdLoad, wait);
        }
        else
        {
            ActionsUtil.StartActionCoroutine(OpenLevel, LevelOpeningDelay, DelayShowLevel);
        }
    }

    private void OpenLevel()
    {
        // The call may come from a delayed action, after this object has gone.
        if (!this.Exists()) return;
        ShowLoadingScreen(false);
        gateControll?.OpenGate(false);
        // If boosters are due she stays frozen, and the callback given to their window frees her.
        FreezeHero(areBoostersDue);
    }

    private static IEnumerator<Wait> WaitForLoadAdFinish(Func<bool> predicate, Action callback, float timeMaxWait)
    {
        // Calls back whether the predicate holds or time runs out. With frames of 0.5 seconds and
        // a limit of 3.5 it waits six frames; if the predicate holds at the start, it waits for
        // none.
        for (var elapsed = Clock.Delta; elapsed < timeMaxWait && !predicate(); elapsed += Clock.Delta)
        {
            yield return Wait.NextFrame;
        }

        callback();
    }

    /// <summary>Makes the cloud save that an earlier scene left for this one.</summary>
    private IEnumerator<Wait> CheckNeedSaveInCloud(float delay, string sceneName)
    {
        yield return Wait.Seconds(delay);
        // Offline, the mark stays in the preferences, so a later load of that scene can try again.
        if (!GoogleServicesManager.IsInternetReachable) yield break;
        if (GamePlayerPrefs.GetStringData(PrefKeys.NeedSaveCloudWithScene, "") != sceneName) yield break;
        saveDataManager?.SaveGame(localOnly: false, popupSavedCloud: false);
        GamePlayerPrefs.SetStringData(PrefKeys.NeedSaveCloudWithScene, "");
    }
}

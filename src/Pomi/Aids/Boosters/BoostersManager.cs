namespace Pomi.Aids;

/// <summary>
/// Knows, for the whole run, which boosters each level offers and which of them are on. They stay on when the level
/// is restarted and end when it is left. What a booster does is up to whoever listens or asks.
/// </summary>
public sealed partial class BoostersManager : Component
{
    /// <summary>Seconds from a restart until the boosters that are still on act on the new attempt.</summary>
    private const float CarryOverDelay = 0.8f;

    private const float HintDelay = 2.75f;

    private LevelBoosters? currentBoosters;
    private string prevSceneName = "";
    private Player? player;
    private IndicatorsContainer? indicatorsContainer;
    private BoostersMenuItems? boostersMenuItems;

    public static BoostersManager? Instance => Single<BoostersManager>.Known;

    /// <summary>The kinds of booster.</summary>
    public BoosterParam[] BoosterParams { get; set; } = [];

    /// <summary>The offers of the levels.</summary>
    public List<LevelBoosters> LevelBoosters { get; } = [];

    /// <summary>The boosters that were on when one last changed; null in a level that offers none.</summary>
    public List<BoosterOnLevel>? ActiveBoosters { get; private set; } = [];

    public Signal<BoosterEventAgrs> OnBoosterActivate { get; } = new();

    /// <summary>The loaded scene has the name of the one before: the level was restarted.</summary>
    public bool PrevSceneSame { get; private set; }

    private BoosterOnLevel[] Offer => currentBoosters?.BoostersOnLevel ?? [];

    public static void SendEvent(Signal<BoosterEventAgrs>? boosterEvent, BoosterEventAgrs? args)
    {
        if (args is not null) boosterEvent?.Raise(args);
    }

    public bool IsBoostersAvailableOnScene(string sceneName) => GetLevelBoostersByName(sceneName) is not null;

    public LevelBoosters? GetLevelBoostersByName(string sceneName) =>
        LevelBoosters.Find(offer => offer.LevelName == sceneName);

    public BoosterOnLevel? GetBoosterOnLevelById(int id) => Array.Find(Offer, booster => booster.Id == id);

    public BoosterParam? GetBoosterParam(int id) => Array.Find(BoosterParams, kind => kind.Id == id);

    public List<BoosterOnLevel>? GetAllActiveBoosters() =>
        currentBoosters?.BoostersOnLevel.Where(booster => booster.IsActive).ToList();

    public void UpdateActiveBoosters() => ActiveBoosters = GetAllActiveBoosters();

    public bool IsActiveBooster(int id)
    {
        var booster = GetBoosterOnLevelById(id);
        Log.Debug($" >>> IsActiveBooster: {booster?.Title}");
        return booster is { IsActive: true };
    }

    /// <summary>
    /// Switches a booster on with all its units. One that the level does not offer only has its effect.
    /// </summary>
    public void SetActiveBooster(int id)
    {
        if (GetBoosterOnLevelById(id) is { } booster)
        {
            booster.ResetUnitsToDef();
            booster.IsActive = true;
            indicatorsContainer?.AddIndicator(id, booster.Units);
        }

        UpdateActiveBoosters();
        SendEvent(OnBoosterActivate, new BoosterEventAgrs(id));
    }

    /// <summary>Switches a booster off; its units and its indicator stay.</summary>
    public void DiactivateBooster(int id)
    {
        if (GetBoosterOnLevelById(id) is not { IsActive: true } booster) return;
        booster.IsActive = false;
        UpdateActiveBoosters();
        Log.Debug($"DiactivateBooster Booster: {booster.Title}");
    }

    public void ResetAllActiveBoosters() => Array.ForEach(Offer, booster => booster.IsActive = false);

    /// <summary>
    /// Refills the level's boosters from their kinds, and explains boosters to whoever has not met them.
    /// </summary>
    public void InitBoosters()
    {
        foreach (var booster in Offer)
        {
            if (GetBoosterParam(booster.Id) is not { } kind) continue;
            (booster.Units, booster.AlwayseCanUse) = (kind.Units, kind.AlwayseCanUse);
            booster.SaveUnitsDef();
        }

        HelpManager.Instance?.ShowSimplePopupHelp(
            GameTexts.Get("boosters_help"), checkSaved: true, PrefKeys.BoostersHelp, HintDelay, setBScreenIndex: false);
    }

    /// <summary>Gives a new attempt the indicators and the effects of the boosters that are still on.</summary>
    public void SetActiveIndicators()
    {
        UpdateActiveBoosters();
        foreach (var booster in ActiveBoosters ?? [])
        {
            indicatorsContainer?.AddIndicator(booster.Id, booster.Units);
            SendEvent(OnBoosterActivate, new BoosterEventAgrs(booster.Id));
        }
    }

    /// <summary>An advertisement that was watched for a booster has paid out.</summary>
    public void DoSlotRewardad()
    {
        Log.Debug($" *** DoSlotRewardad boostersMenuItems: {boostersMenuItems}");
        boostersMenuItems?.ActivateSlotByWatchedAd();
    }

    protected override void OnCreate() => Single<BoostersManager>.Keep(this);

    protected override void OnEnable() => Scene.Loaded.Add(OnSceneLoaded);

    private void OnSceneLoaded(string sceneName)
    {
        var isLevel = SceneNames.IsLevel(sceneName);
        PrevSceneSame = prevSceneName == sceneName;
        prevSceneName = sceneName;
        indicatorsContainer = Scene.Find<IndicatorsContainer>();
        boostersMenuItems = Scene.Find<BoostersMenuItems>(includeInactive: true);
        player = isLevel ? Scene.Find<Player>() : null;

        if (isLevel && PrevSceneSame) CallAfter(CarryOverDelay, SetActiveIndicators);
        else ResetAllActiveBoosters();
        if (isLevel) currentBoosters = GetLevelBoostersByName(sceneName);

        // The shop takes the rewards for its own slots.
        if (sceneName == SceneNames.Customization) GameDataController.Instance?.OnSlotRewardad.Remove(DoSlotRewardad);
        else GameDataController.Instance?.OnSlotRewardad.Add(DoSlotRewardad);

        if (currentBoosters is not null) InitBoosters();
    }
}

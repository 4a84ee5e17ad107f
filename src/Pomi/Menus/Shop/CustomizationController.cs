/*
 * Runs the shop screen once the saved data are filled in. OnSaveDataFill merges the catalogue into
 * the saved slots, opens the free ones and calls OpenMenu for the first tab. OpenMenu fades a
 * shown list out and is then called again to fill and fade in the new one; isFading, isListShown,
 * currId and prevId carry the state between these steps. Signals about money and rewarded slots go
 * on to the panel and the list, and an open pop-up locks the controls.
 */
namespace Pomi.Menus;

/// <summary>The shop: it fills the list for the chosen tab, keeps the money panel right, and leads out again.</summary>
public sealed class CustomizationController : Component
{
    private const int NoCategory = -1;
    private const float FadeInDelay = 0.2f;
    private const int TestCoins = 50000;
    private const int TestCrystals = 5000;

    private ItemsData itemsData = null!;
    private List<Button> allButtons = [];
    private int currId = NoCategory;
    /// <summary>
    /// The tab whose list has fully faded in. It is NoCategory until the first fade-in ends, and
    /// again between a fade-out and the end of the next fade-in.
    /// </summary>
    private int prevId = NoCategory;
    private bool isFading;
    private bool isListShown;
    /// <summary>
    /// Holds only the wait before the fade; the fade itself is a separate routine, which isFading
    /// guards.
    /// </summary>
    private Routine? fadeIn;

    public required Button ButtonShells { get; init; }

    public required Button ButtonBombs { get; init; }

    public required Button ButtonSpecial { get; init; }

    public required Button ButtonBoosters { get; init; }

    /// <summary>Glides the list to the equipped item.</summary>
    public required Button ButtonCurrentItem { get; init; }

    public required Button ButtonPolygon { get; init; }

    public required Button ButtonLevels { get; init; }

    public required MenuItems MenuItems { get; init; }

    public required Image ImageNewProjectiles { get; init; }

    public required Image ImageNewBombs { get; init; }

    public required PanelCategories PanelCategories { get; init; }

    public PanelMoney? PanelMoney { get; init; }

    /// <summary>Alpha a second.</summary>
    public float SpeedFading { get; set; } = 5;

    private static GameDataController Data => GameDataController.Instance;

    public static void ShowPopUpSoon() => Notice.Show("comingSoon");

    public static void ClearData() => Data.ClearData();

    public static void OpenAll()
    {
        Data.OpenAllShopSlots();
        Scene.Load(Scene.Name);
    }

    public void TestGiveMoney()
    {
        // The panel counts from the balance it finds now: with 100 coins it runs from 100 to
        // 50100. After the payment it would start at 50100 and aim for 100100.
        SetGameMoneyTextFields(Data.CurrentCoins + TestCoins, Data.CurrentCrystals + TestCrystals);
        Data.AddCurrentCoins(TestCoins);
        Data.AddCurrentCrystals(TestCrystals);
    }

    /// <param name="id">One of <see cref="SlotType"/>.</param>
    public void OpenMenu(int id)
    {
        // Presses during a fade are dropped, not queued. In the short wait before a fade-in,
        // isFading is false and prevId is NoCategory, so another press refills the list and starts
        // the wait afresh.
        if (isFading || id == prevId) return;
        currId = id;
        MenuItems.SelectFirst = id is SlotType.Shells or SlotType.Bombs;
        ButtonCurrentItem.Object.SetActive(MenuItems.SelectFirst);
        PanelCategories.SetStateOnButtonById(id);
        if (id == SlotType.Shells) ImageNewProjectiles.Object.SetActive(false);
        if (id == SlotType.Bombs) ImageNewBombs.Object.SetActive(false);

        if (isListShown)
        {
            // OpenMenu runs again with the same id once the old list is gone, so the steps above
            // happen twice in a change of tab and must stay repeatable.
            FadeOut(id);
            return;
        }

        MenuItems.Object.SetActive(true);
        MenuItems.InitItems(GetSlotsInfoByType(id));
        Restart(ref fadeIn, FadeIn());
    }

    public List<SlotInfo> GetSlotsInfoByType(int type)
    {
        var records = itemsData.JoinSaved(type);
        if (records.Count == 0) Log.Error($"Can't load shop slots list by type : {type}");
        return records;
    }

    /// <summary>Counts the money panel to two balances; 0 stands for the present one.</summary>
    public void SetGameMoneyTextFields(int coins, int crystals) => PanelMoney?.Show(coins, crystals);

    public void GoToSelectedItem() => MenuItems.SelectCurrentItem();

    public void BackToMainMenu()
    {
        InterfaceSounds.Click();
        GoToLevelsMap();
    }

    public void GoToLevelsMap() => LeaveFor(SceneNames.LevelsMap);

    public void OpenPolygon() => LeaveFor(SceneNames.PolygonLevel);

    protected override void OnCreate()
    {
        itemsData = Scene.Find<ItemsData>()!;
        allButtons = Object.GetAllInChildren<Button>(includeInactive: true);
        SaveDataManager.Instance.SaveDataFillEvent.Add(OnSaveDataFill);
        PopUpManager.Instance?.PopUpSimple?.EventPopUp.Add(PopUpHandler);
        PopUpManager.Instance?.PopUpHelp?.EventPopUp.Add(PopUpHandler);
    }

    protected override void OnStart()
    {
        // OnCreate would be too early for ChangeCurrencyEvent: the scene load drops its listeners
        // before OnStart.
        Data.OnSlotRewardad.Add(DoSlotRewardad);
        Data.ChangeCurrencyEvent.Add(ChangeCurrency);
    }

    protected override void OnRemove() => ItemsAvailabilityControll.ForgetNews();

    private static void CheckOpenedSlotsOnBegining()
    {
        foreach (int type in (int[])[SlotType.Shells, SlotType.Bombs])
        {
            // This only opens slots: one with lvlNeeded 0 becomes open, one with lvlNeeded 5 keeps
            // the state it had. A type with no saved list is skipped.
            Data.GetSavedSlotsByType(type)?.ForEach(slot => slot.opened |= slot.lvlNeeded == 0);
        }
    }

    private void OnSaveDataFill(SaveDataEventArgs e)
    {
        InitSlots();
        CheckOpenedSlotsOnBegining();
        SetGameMoneyTextFields(0, 0);
        InitButtonsNames();

        bool hasNewBombs = GamePlayerPrefs.GetIntData(PrefKeys.ShowNewBombs, 0) == 1;
        ImageNewProjectiles.Object.SetActive(GamePlayerPrefs.GetIntData(PrefKeys.ShowNewProjectiles, 0) == 1);
        ImageNewBombs.Object.SetActive(hasNewBombs);
        // With both badges lit, Bombs wins and OpenMenu puts its badge out at once, while the one
        // for projectiles stays lit until Shells is opened.
        OpenMenu(hasNewBombs ? SlotType.Bombs : SlotType.Shells);
    }

    private void InitSlots()
    {
        if (!Data.MergeCatalogue(itemsData)) return;
        Log.Debug($" !!! CREATE EMPTY SLOTS !!! {itemsData.SlotsShells.FirstOrDefault()}");
        SaveDataManager.Instance.SaveGame(localOnly: true, popupSavedCloud: false);
    }

    private void InitButtonsNames()
    {
        Caption(ButtonShells, GameTexts.Get("shopButtonShells").ToUpperInvariant());
        Caption(ButtonBombs, GameTexts.Get("shopButtonBombs").ToUpperInvariant());
        Caption(ButtonSpecial, GameTexts.Get("shopButtonSpecial").ToUpperInvariant());
        Caption(ButtonBoosters, GameTexts.Get("shopButtonBoosters").ToUpperInvariant());
        Caption(ButtonCurrentItem, GameTexts.Get("shopButtonCurrentItem"));
        Caption(ButtonPolygon, GameTexts.Get("levelPolygon"));
        Caption(ButtonLevels, GameTexts.Get("levelsMap"));

        static void Caption(Button button, string text) => button.GetInChildren<Label>(includeInactive: true)?.Text = text;
    }

    private void FadeOut(int id)
    {
        isFading = true;
        StartRoutine(MenuItems.Fade(0, SpeedFading, () =>
        {
            isFading = isListShown = false;
            // Both isFading and prevId must be reset before OpenMenu: a set isFading would make it
            // return at once and leave the shop empty, and an old prevId would block going back to
            // the former tab during the wait.
            prevId = NoCategory;
            MenuItems.Object.SetActive(false);
            OpenMenu(id);
        }));
    }

    private IEnumerator<Wait> FadeIn()
    {
        yield return Wait.Seconds(FadeInDelay);
        isFading = true;
        StartRoutine(MenuItems.Fade(1, SpeedFading, () => (isFading, isListShown, prevId) = (false, true, currId)));
    }

    private void DoSlotRewardad()
    {
        Log.Debug($" *** DoSlotRewardad menuItems: {MenuItems}");
        MenuItems.ActivateSlotByWatchedAd();
    }

    private void ChangeCurrency(ChangeCurrencyEventArgs e) => SetGameMoneyTextFields(e.coins, e.crystals);

    private void PopUpHandler(string status) => SetStateUIElements(status == GameGlobalData.POPUP_CLOSED);

    private void SetStateUIElements(bool enabled)
    {
        MenuItems.Shelf.Scroll.Enabled = enabled;
        foreach (var button in allButtons)
        {
            // Buttons that are not interactable are left alone, and the two named ones go on
            // working so that a pop-up can still be answered.
            if (button is { Interactable: true, Name: not ("ButtonOk" or "ButtonClose") }) button.Enabled = enabled;
        }

        MenuItems.SetSlotsBlock(!enabled);
    }

    private void LeaveFor(string scene)
    {
        // Stored before the load is asked for, while the menu still holds its selection.
        MenuItems.SaveLastSelectedSlot();
        GameManager.Instance?.LoadScene(scene);
    }
}

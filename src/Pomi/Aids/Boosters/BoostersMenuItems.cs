/*
 * Fills the boosters popup with slots and turns a use or a purchase there into an active booster.
 * The popup's opened event leads through OpenMenuCategory to Show, which builds the items and
 * fades them in; another popup state empties the list, so that the next opening builds it afresh.
 * Uses and confirmed purchases meet in OnSlotUse, which lowers the slot's count and hands the id
 * to BoostersManager. That manager holds whether a booster is on and its units left, and the slots
 * are drawn from its answers.
 */
namespace Pomi.Aids;

/// <summary>The list in the boosters frame: it sells what the level offers, and switches boosters on.</summary>
public sealed class BoostersMenuItems : ShopList
{
    private const int NoCategory = -1;
    private const float LongestOverlay = 5;

    private static readonly string[] UseSounds = ["booster_use_1", "booster_use_2"];

    /// <summary>
    /// The category on show, set only once its fade-in has ended; NoCategory means that nothing has
    /// to be faded out first.
    /// </summary>
    private int prevId = NoCategory;
    private Routine? fade;

    public PanelCategories? PanelCategories { get; init; }

    /// <summary>Alpha a second.</summary>
    public float SpeedFading { get; set; } = 5;

    protected override float DragLimit => 20;

    protected override bool IsInFrame => true;

    /// <summary>The items of a category, none of them marked.</summary>
    public static List<SlotInfo> GetSlotsInfoByType(int type)
    {
        var records = Scene.Find<ItemsData>()?.JoinSaved(type) ?? [];
        if (records.Count == 0) Log.Error($"Can't load slots list by type : {type}");
        records.ForEach(record => record.Selected = false);
        return records;
    }

    public void OpenMenuCategory(int id)
    {
        // A request during a fade is dropped, not queued, and so is one for the category already
        // on show.
        if (fade is { IsRunning: true } || id == prevId) return;
        GameManager.Instance?.ShowLoadingScreen(true, LoadingType.LoadingData, 0, LongestOverlay);
        PanelCategories?.SetStateOnButtonById(id);
        // After a close the alpha is already 0, so the first category skips the fade-out; a later
        // one is built only when the old one has faded.
        if (prevId == NoCategory) Show(id);
        else fade = StartRoutine(Fade(0, SpeedFading, () => Show(id)));
    }

    /// <summary>Counts the crystals to a balance; 0 stands for the present one. The frame shows no coins.</summary>
    public void SetGameMoneyTextFields(int coins, int crystals) => PanelMoney?.Show(coins, crystals);

    public void OnSlotUse(ShopSlot slot)
    {
        if (!slot.Exists()) return;
        // Only a slot that saves its count is used up, and the count stops at 0.
        if (slot.SaveCount && slot.Count > 0) slot.Count--;
        // Must come before ShowActive, which reads the state that this call sets.
        BoostersManager.Instance?.SetActiveBooster(slot.Id);
        ShowActive(slot);
        SaveSlotInfo(slot, save: true, saveLocal: false);
        InterfaceSounds.Play(Chance.Cosmetic.Pick(UseSounds));
        string name = EntryOf(slot)?.Title ?? KindOf(slot)?.Title ?? "";
        Analytics.LogEvent("Booster_use", ("booster_name", name), ("State", "use"));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GetInParents<PopUpBoosters>()?.EventPopUp.Add(OnPopupEvent);
        SaveDataManager.Instance?.SaveDataFillEvent.Add(OnSaveDataFill);
    }

    protected override void OnEnable() => SetGameMoneyTextFields(0, 0);

    protected override void OnStart() => Data.ChangeCurrencyEvent.Add(ChangeCurrency);

    protected override void OnSlotAdded(ShopSlot slot)
    {
        slot.EventUse += OnSlotUse;
        ShowActive(slot);
        // An offered booster keeps its button even while it can't be used, as it may run down
        // later; one not offered keeps it only if its kind can always be used.
        if (EntryOf(slot) is not null || CanUse(slot)) return;
        slot.ButtonUse?.Object.SetActive(false);
        slot.ButtonUse = null;
    }

    protected override void DoAfterLayout() =>
        GameManager.Instance?.ShowLoadingScreen(false, LoadingType.LoadingData, 0, 0);

    protected override void Pay(ShopSlot slot)
    {
        // A purchase that can be used at once is also switched on. With 3 units granted, an active
        // booster with 2 left qualifies; with all 3 it is only bought, unless it can always be
        // used.
        if (CanUse(slot)) Data.BuyItemWithQuestion(slot, setBScreenIndex: true, () => OnSlotUse(slot), null);
        else base.Pay(slot);
    }

    private static BoosterOnLevel? EntryOf(ShopSlot slot) => BoostersManager.Instance?.GetBoosterOnLevelById(slot.Id);

    private static BoosterParam? KindOf(ShopSlot slot) => BoostersManager.Instance?.GetBoosterParam(slot.Id);

    /// <summary>
    /// A use would do some good. Of the boosters that a level does not offer, that is sure only of those that hand
    /// something over at each use; the others are kept for later.
    /// </summary>
    private static bool CanUse(ShopSlot slot) => EntryOf(slot) is { } entry
        ? !entry.IsActive || entry.AlwayseCanUse || entry.Units < entry.UnitsDef
        : KindOf(slot) is { AlwayseCanUse: true };

    private static void ShowActive(ShopSlot slot)
    {
        if (EntryOf(slot) is { IsActive: true }) slot.SetSlotActiveState(true, CanUse(slot), setPurchasedSprite: false);
    }

    /// <summary>What the level offers, in its order; in a level without an offer, every booster.</summary>
    private static List<SlotInfo> Offered()
    {
        var all = GetSlotsInfoByType(GameGlobalData.SHOP_BOOSTERS_CATEGORY);
        // The pattern needs at least one entry, so an empty offer counts as none.
        if (BoostersManager.Instance?.GetLevelBoostersByName(Scene.Name) is not { BoostersOnLevel: [_, ..] offer })
        {
            return all;
        }

        all.ForEach(record => record.Selected = offer.Any(entry => entry.Id == record.id && entry.Recommended));
        // Going through the offer first keeps its order: entries 3, 1 over records 1, 2, 3 give 3,
        // 1. An entry without a record adds nothing.
        return [.. offer.SelectMany(entry => all.Where(record => record.id == entry.Id))];
    }

    private void Show(int id)
    {
        InitItems(id == GameGlobalData.SHOP_BOOSTERS_CATEGORY ? Offered() : []);
        fade = StartRoutine(Fade(1, SpeedFading, () => prevId = id));
    }

    private void OnPopupEvent(string state)
    {
        if (state == GameGlobalData.POPUP_OPENED)
        {
            OpenMenuCategory(GameGlobalData.SHOP_BOOSTERS_CATEGORY);
            return;
        }

        Clear();
        // Stopped before the reset, as a fade-in left running would end by setting prevId again,
        // and the next opening would be ignored.
        Stop(ref fade);
        prevId = NoCategory;
        CanvasGroup.Alpha = 0;
    }

    private void OnSaveDataFill(SaveDataEventArgs e) => SetGameMoneyTextFields(0, 0);

    private void ChangeCurrency(ChangeCurrencyEventArgs e) => SetGameMoneyTextFields(0, e.crystals);
}

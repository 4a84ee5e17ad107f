namespace Pomi.Menus;

/// <summary>
/// What the shop's list and the boosters frame's have in common: a cell for each item, taps told from drags, and the
/// ways to get an item.
/// </summary>
public abstract class ShopList : MenuShop
{
    private const float LayoutDelay = 0.075f;
    private const float TapDelay = 0.15f;

    private readonly List<ShopSlot> slots = [];
    private List<SlotInfo> slotsInfo = [];
    private ShopSlot? currSlotWatchAds;
    private Routine? layingOut;
    private Routine? tap;

    public required Template<ShopSlot> SlotPrefab { get; init; }

    public required Shelf Shelf { get; init; }

    public PanelMoney? PanelMoney { get; init; }

    public IReadOnlyList<ShopSlot> Slots => slots;

    protected static GameDataController Data => GameDataController.Instance;

    /// <summary>The item that was chosen or bought last.</summary>
    protected ShopSlot? SlotSelected { get; set; }

    /// <summary>A press that has moved the list further than this, in pixels, is no tap.</summary>
    protected abstract float DragLimit { get; }

    /// <summary>The list is in a level's window: what it asks is shown over that, and its advertisements are fresh.</summary>
    protected abstract bool IsInFrame { get; }

    public override void InitItems(List<SlotInfo> slotsInfo)
    {
        Clear();
        this.slotsInfo = slotsInfo;
        slots.AddRange(slotsInfo.Select(AddSlot));
        FitShelf();
        Restart(ref layingOut, LateAction(LayoutDelay, DoAfterLayout));
    }

    public void Clear()
    {
        foreach (var slot in slots)
        {
            slot.Object.SetActive(false);
            slot.Object.Remove();
        }

        slots.Clear();
        SlotSelected = null;
        Stop(ref tap);
    }

    /// <inheritdoc cref="Shelf.Step"/>
    public void MoveScrollByButton(int dir)
    {
        if (slots.Count > 0) Shelf.Step(dir);
    }

    public Vector2 GetSlotPositionInGrid(ShopSlot slot) => new(Shelf.PositionOf(PlaceOf(slot)), 0);

    public void CenterOnItem(ShopSlot slot) => Shelf.CenterOn(PlaceOf(slot));

    public void OnSlotClick(ShopSlot slot)
    {
        Restart(ref tap, GoToNewSlot(slot));
        InterfaceSounds.Click();
    }

    public void OnInfoClick(ShopSlot slot) => Notice.Show($"dicription_{slot.Type}_{slot.Id}");

    /// <summary>Hands over the item whose advertisement has paid out.</summary>
    public void ActivateSlotByWatchedAd()
    {
        Log.Debug($"ActivateSlotByWatchedAd currSlotWatchAds: {currSlotWatchAds}");
        TryBuyItem(currSlotWatchAds);
        currSlotWatchAds = null;
    }

    public void TryBuyItem(ShopSlot? slot)
    {
        if (slot.OrNull() is not { } bought) return;
        if (!Data.IsEnoughForBuy(bought.CostCoins, bought.CostCrystals))
        {
            InterfaceSounds.NotEnoughMoney();
            return;
        }

        SlotSelected = bought;
        if (!bought.Unlimited) bought.Purchased = true;
        if (bought.SaveCount) bought.Count++;

        // Paying saves the item together with its price.
        if (bought.Type is SlotType.Shells or SlotType.Bombs) SetSlotSelected(bought, setCenter: true, save: false);
        SaveSlotInfo(bought, save: false, saveLocal: false);

        InterfaceSounds.Play("buy_item");
        PanelMoney?.ShowCoins(Data.CurrentCoins - bought.CostCoins);
        PanelMoney?.ShowCrystals(Data.CurrentCrystals - bought.CostCrystals);
        Pay(bought);
    }

    /// <summary>Marks one item as the equipped one.</summary>
    public void SetSlotSelected(ShopSlot slot, bool setCenter, bool save)
    {
        foreach (var each in slots) each.Selected = each == slot;
        if (setCenter) CenterOnItem(slot);
        if (save) SaveSlotInfo(slot, save: true, saveLocal: false);
    }

    /// <summary>Writes a cell's state into the player's data.</summary>
    public void SaveSlotInfo(ShopSlot slotShop, bool save, bool saveLocal)
    {
        Log.Debug($" >>>> --- SaveSlotInfo slotShop : {slotShop}");
        if (slotsInfo.Find(info => info.type == slotShop.Type && info.id == slotShop.Id) is not { } record) return;
        (record.opened, record.purchased, record.IsNew) = (slotShop.Opened, slotShop.Purchased, slotShop.IsNew);
        (record.saveCount, record.count) = (slotShop.SaveCount, slotShop.Count);

        // The frame's mark is one level's recommendation, not the player's choice.
        record.Selected = slotShop.Selected && !IsInFrame;
        Data.SetSlotInfo(record, save, saveLocal, deSelectOther: true);
    }

    protected static IEnumerator<Wait> LateAction(float delay, Action callback)
    {
        yield return Wait.Seconds(delay);
        callback();
    }

    protected void FitShelf() => Shelf.Fit(slots.Count, slots is [var first, ..] ? first.Require<UiRect>().Width : 0);

    protected virtual string TitleOf(SlotInfo record, ShopSlot slot) => GameTexts.Get($"item_{record.type}_{record.id}");

    protected abstract void OnSlotAdded(ShopSlot slot);

    /// <summary>A moment after the cells were made.</summary>
    protected abstract void DoAfterLayout();

    protected virtual void OnLockedTapped(ShopSlot slot) { }

    protected virtual void OnOwnedTapped(ShopSlot slot) => GoogleServicesManager.CheckInternetConnection(isOnline =>
    {
        if (isOnline) GamePlayerPrefs.SetStringData(PrefKeys.NeedSaveCloudWithScene, SceneNames.LevelsMap);
    });

    /// <summary>Takes the price and grants the item.</summary>
    protected virtual void Pay(ShopSlot slot) => Data.BuyItem(slot, setBScreenIndex: IsInFrame);

    private int PlaceOf(ShopSlot slot) => slots.IndexOf(slot) is >= 0 and var place ? place : slots.Count;

    private ShopSlot AddSlot(SlotInfo record)
    {
        var slot = SlotPrefab.SpawnUnder(Shelf.Layout.Transform);
        slot.InitSlot(
            TitleOf(record, slot), record.spriteBig, record.spriteBg, record.costCoins, record.costCrystals,
            record.priceCoins, record.priceCrystals, record.count, record.unlimited, record.showInfo, record.watchAds,
            record.saveCount);
        (slot.Id, slot.Type, slot.LvlNeeded) = (record.id, record.type, record.lvlNeeded);

        // In this order: each state draws over the one before.
        slot.Opened = record.opened;
        slot.Purchased = record.purchased;
        slot.Selected = record.Selected;
        slot.IsNew = record.IsNew;
        slot.InitRewarded();
        slot.EventSlotClick += OnSlotClick;
        slot.EventInfo += OnInfoClick;
        OnSlotAdded(slot);
        return slot;
    }

    private IEnumerator<Wait> GoToNewSlot(ShopSlot slot)
    {
        float before = Shelf.PreviewXScroll;
        yield return Wait.Seconds(TapDelay);

        // A finger that is still down may yet turn out to drag.
        while (slot.IsHeld || Shelf.Scroll.IsDragged) yield return Wait.NextFrame;
        if (MathF.Abs(before - Shelf.X) > DragLimit) yield break;

        if (!slot.Opened) OnLockedTapped(slot);
        else if (slot.Free) Data.BuyItem(slot, setBScreenIndex: false);
        else if (slot.WatchAds) WatchAdvertisementFor(slot);
        else if (slot.Purchased) OnOwnedTapped(slot);
        else Offer(slot);
    }

    private void WatchAdvertisementFor(ShopSlot slot)
    {
        currSlotWatchAds = slot;
        AdmobManager.Instance?.ShowRewarded(slot.RewardCooldown?.RewardId ?? RewardSlot.ShopItem, forceLoad: IsInFrame);
    }

    private void Offer(ShopSlot slot) => PopUpManager.Instance?.CreateShopPopUp(
        GameTexts.Get("areYouSureBuy"), slot.ImageIcon.Sprite, actionOpen: null, () => TryBuyItem(slot),
        actionCancel: null, ignorePopUpExists: IsInFrame, setBScreenIndex: IsInFrame, "buyItem", priceCash: "");
}

/*
 * Supplies what ShopList leaves open for one shop category: titles, the list's first look, and
 * what tapping a locked or an owned item does. ShopList makes the cells first; a moment later
 * DoAfterLayout spaces, marks and centres them. Tapping an owned item changes only SlotSelected
 * and the marks, and SaveLastSelectedSlot writes that choice when the list is disabled or the
 * engine quits.
 */
namespace Pomi.Menus;

/// <summary>The shop's list of one category. An item that is chosen by a tap is stored when the list is left.</summary>
public sealed class MenuItems : ShopList
{
    private const float NeededLevelDelay = 0.3f;
    private const int SpacingStep = 10;

    private Routine? neededLevel;

    /// <summary>The height for which the cell was designed. Cells that come out lower are drawn closer together.</summary>
    public float SlotHeight { get; init; }

    protected override float DragLimit => 10;

    protected override bool IsInFrame => false;

    public static float Round(float value, int m) => AppUtils.Round(value, m);

    public static float RoundUp(float toRound, int m) => AppUtils.RoundUp(toRound, m);

    public static float RoundDown(float toRound, int m) => AppUtils.RoundDown(toRound, m);

    /// <summary>Makes the cells ignore taps, or take them again.</summary>
    public void SetSlotsBlock(bool state)
    {
        foreach (var slot in Slots)
        {
            // With state false, a cell stays blocked only if its advertisement is held back for
            // lack of internet, not by a cooldown.
            bool isHeldBack = slot.IsBlockedByRewardParams();
            Log.Debug($"SetSlotsBlock s: {slot.ItemName} IsBlockedByRewardParams: {isHeldBack} state: {state}");

            // A cooldown keeps taps off by itself; a block for it would outlast it.
            slot.IsBlocked = state || (isHeldBack && !slot.IsRewardCooldown());
        }
    }

    /// <summary>Glides to the equipped item.</summary>
    public void SelectCurrentItem()
    {
        if (SlotSelected is { } slot) CenterOnItem(slot);
    }

    public void SaveLastSelectedSlot()
    {
        if (SlotSelected is { } slot && Data is not null) SaveSlotInfo(slot, save: true, saveLocal: true);
    }

    protected override void OnStart() => Engine.Current.Quitting.Add(SaveLastSelectedSlot);

    protected override void OnDisable() => SaveLastSelectedSlot();

    protected override string TitleOf(SlotInfo record, ShopSlot slot)
    {
        string name = base.TitleOf(record, slot);
        // The level is read from the record because the cell's own LvlNeeded is set only after its
        // title is made.
        string needed = $"{GameTexts.Get("NeedLevel")} {record.lvlNeeded}";
        return record.opened ? name : $"{name}\n<size={slot.SizeTextTitle - 2}><color=#E17B44FF>{needed}</color></size>";
    }

    protected override void OnSlotAdded(ShopSlot slot)
    {
        if (slot.Selected) SlotSelected ??= slot;
    }

    protected override void DoAfterLayout()
    {
        // An empty list returns before ForgetNews, so the shop's badges stay.
        if (Slots is not [var first, ..]) return;
        // A cell 30 lower than designed gives a spacing of -30; a taller one gives 10. The shelf's
        // length depends on the spacing, so it is fitted again, and as fitting returns it to its
        // start, centring must come later.
        float shrunkBy = Round(MathF.Round(SlotHeight - first.Require<UiRect>().Height), SpacingStep);
        Shelf.Layout.Spacing = shrunkBy >= 0 ? -shrunkBy : SpacingStep;
        FitShelf();

        if (SlotSelected is null && SelectFirst) (SlotSelected = first).Selected = true;
        // A new item takes the view from the equipped one, which keeps its mark.
        if (GetNewSlot() is { } fresh) CenterOnItem(fresh);
        else if (SlotSelected is { } equipped) SetSlotSelected(equipped, setCenter: true, save: false);
        ItemsAvailabilityControll.ForgetNews();
    }

    protected override void OnLockedTapped(ShopSlot slot)
    {
        slot.ShowRedLock();
        Restart(ref neededLevel, LateAction(NeededLevelDelay, () => ShowPopUpNeededLevel(slot)));
    }

    protected override void OnOwnedTapped(ShopSlot slot)
    {
        // SetSlotSelected moves only the marks; without this line, leaving the list would save the
        // earlier item.
        SlotSelected = slot;
        SetSlotSelected(slot, setCenter: false, save: false);
        base.OnOwnedTapped(slot);
    }

    private static void ShowPopUpNeededLevel(ShopSlot slot) => PopUpManager.Instance?.CreateSimplePopUp(
        $"{GameTexts.Get("cantbuynow")} {slot.LvlNeeded}", GameGlobalData.POP_UP_SIMPLE, ignorePopUpExists: true);

    private ShopSlot? GetNewSlot()
    {
        var found = Slots.FirstOrDefault(slot => slot.IsNew);
        if (found is null) Log.Debug(" Can't find any new element! ");
        return found;
    }
}

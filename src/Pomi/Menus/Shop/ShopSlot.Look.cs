/*
 * Draws the state of a shop cell: setting Opened, Purchased, Selected, IsNew, Free or Count
 * updates the parts that show it at once. The setters paint over one another, so a new cell gets
 * its costs and background from InitSlot first, then Opened, Purchased, Selected and IsNew in that
 * order. A booster's use button is kept up to date by Count and SetSlotActiveState. ShowRedLock is
 * the one that runs over time, through the Flash routine.
 */
namespace Pomi.Menus;

// The states of a cell, and how each looks.
public sealed partial class ShopSlot
{
    private const float FlashSeconds = 0.8f;
    private const float FlashSpeed = 5;

    /// <summary>
    /// Taken by InitSlot from the item's record. If there is one, SetBgSprite prefers it to the
    /// sprite of whatever state the cell is in.
    /// </summary>
    private Sprite? ownBackground;
    private Routine? flash;

    public required Image ImageBg { get; init; }

    public required Image ImageIcon { get; init; }

    public required Image ImageLock { get; init; }

    public required Image ImageWatchAds { get; init; }

    public required Sprite SprLocked { get; init; }

    public required Sprite SprOnSale { get; init; }

    public required Sprite SprPurchased { get; init; }

    public required Sprite SprSelected { get; init; }

    /// <summary>Holds the two price boxes.</summary>
    public required SceneObject CostPanel { get; init; }

    /// <summary>A price box; its first label is the price. So is the next.</summary>
    public required SceneObject SlotCoins { get; init; }

    public required SceneObject SlotCrystals { get; init; }

    public required SceneObject PanelNew { get; init; }

    public required SceneObject PanelCount { get; init; }

    /// <summary>Says "free" or "owned" in the price's place.</summary>
    public required Label TextBig { get; init; }

    public required Label TextTitle { get; init; }

    public required Button ButtonInfo { get; init; }

    /// <summary>Only a booster that can be used here has one.</summary>
    public Button? ButtonUse { get; set; }

    /// <summary>Shows while the booster is on.</summary>
    public SceneObject? MarkActive { get; set; }

    public Color ColorActiveState { get; set; } = Color.Green;

    public float SizeTextTitle => TextTitle.FontSize;

    /// <summary>Its level has been won.</summary>
    public bool Opened
    {
        get;
        set
        {
            // Repaints the cell as merely locked or on sale, so setting this after Purchased or
            // Selected would paint over their look.
            field = value;
            CostPanel.SetActive(value);
            ImageLock.Object.SetActive(!value);
            SetBgSprite(value ? SprOnSale : SprLocked);
            ShowPrices(value);
        }
    }

    public bool Purchased
    {
        get;
        set
        {
            field = value;
            // False draws nothing, and the cell keeps the look that Opened gave it.
            if (!value) return;
            ShowPrices(false);
            Show(TextBig.Object, true, GameTexts.Get("itemPurchased"));
            TextBig.Color = Color.White;
            SetBgSprite(SprPurchased);
            // A tap is tested for Free before Purchased. An owned item that costs nothing must
            // therefore lose the flag, or the tap would go to BuyItem instead of OnOwnedTapped.
            IsNew = free = false;
        }
    }

    /// <summary>Equipped; for a booster in a level, recommended.</summary>
    public bool Selected
    {
        get;
        set
        {
            field = value;
            // A locked cell remembers the mark but keeps its locked background. Unmarking brings
            // back the owned or the on-sale sprite, whichever applies.
            if (Opened) SetBgSprite(value ? SprSelected : Purchased ? SprPurchased : SprOnSale);
        }
    }

    public bool IsNew { get; set => Show(PanelNew, field = value, GameTexts.Get("itemNew")); }

    /// <summary>It costs neither money nor an advertisement.</summary>
    public bool Free
    {
        get => free;
        set
        {
            free = value;
            if (value) Show(TextBig.Object, true, GameTexts.Get("freePrice"));
        }
    }

    /// <inheritdoc cref="SlotInfo.count"/>
    public int Count
    {
        get;
        set
        {
            field = value;
            Show(PanelCount, value > 0, $"{value}");
            ShowUseButton();
        }
    }

    /// <summary>Shows whether the booster is on.</summary>
    public void SetSlotActiveState(bool state, bool alwaysCanUse, bool setPurchasedSprite)
    {
        (IsActiveState, IsAlwaysCanUse) = (state, alwaysCanUse);
        // Reads both flags, so they have to be stored before this call.
        ShowUseButton();
        MarkActive?.SetActive(state);
        if (!state) return;
        SetBgSprite(setPurchasedSprite ? SprPurchased : SprSelected);
        ImageBg.Color = ColorActiveState;
    }

    /// <summary>Refuses a tap on a locked item.</summary>
    public void ShowRedLock()
    {
        // Taps during a flash are dropped, sound included, so two routines never tint the same
        // images.
        if (flash is { IsRunning: true }) return;
        InterfaceSounds.NotEnoughMoney();
        flash = StartRoutine(Flash());
    }

    private static void Show(SceneObject part, bool isShown, string text)
    {
        part.SetActive(isShown);
        // Inactive labels are searched as well, since the part may sit under a hidden parent, as
        // the price boxes do in a locked cell.
        if (isShown) part.GetInChildren<Label>(includeInactive: true)?.Text = text;
    }

    private void SetBgSprite(Sprite sprite) => ImageBg.Sprite = ownBackground ?? sprite;

    private void ShowPrices(bool isOnSale)
    {
        // An item for 100 coins and 0 crystals shows just the coin box.
        Show(SlotCoins, isOnSale && CostCoins > 0, $"{CostCoins}");
        Show(SlotCrystals, isOnSale && CostCrystals > 0, $"{CostCrystals}");
    }

    private void ShowUseButton()
    {
        if (ButtonUse is not { } button) return;
        Show(button.Object, Count > 0, GameTexts.Get("use"));
        // A booster that is on and cannot be used again keeps its button in view, but disabled.
        button.Interactable = !IsActiveState || IsAlwaysCanUse;
        button.SetListeners(OnButtonUse);
    }

    private IEnumerator<Wait> Flash()
    {
        for (float time = Clock.Delta; time <= FlashSeconds; time += Clock.Delta)
        {
            // Red is the goal for the first 0.4 s, then white. With frames of 0.02 s, each step
            // covers 5 * 0.02 = 0.1 of the gap that is left.
            var goal = time < FlashSeconds / 2 ? Color.Red : Color.White;
            ImageBg.Color = ImageLock.Color = Color.Lerp(ImageBg.Color, goal, FlashSpeed * Clock.Delta);
            yield return Wait.EndOfFrame;
        }

        // Such steps only come near white, so the exact colour is set at the end.
        ImageBg.Color = ImageLock.Color = Color.White;
    }
}

namespace Pomi.Menus;

/// <summary>One item of a shop list. It shows the item's state and reports taps; the list decides what they do.</summary>
public sealed partial class ShopSlot : Component, IPointerHandler
{
    private bool free;
    private bool isNoInternet;

    public event EventSLot? EventSlotClick;

    public event EventSLot? EventInfo;

    public event EventSLot? EventUse;

    /// <summary>The item's id within its <see cref="Type"/>.</summary>
    public new int Id { get; set; }

    /// <summary>One of <see cref="SlotType"/>.</summary>
    public int Type { get; set; }

    public string ItemName { get; private set; } = "";

    public int CostCoins { get; private set; }

    public int CostCrystals { get; private set; }

    /// <inheritdoc cref="SlotInfo.priceCoins"/>
    public int PriceCoins { get; private set; }

    /// <inheritdoc cref="SlotInfo.priceCrystals"/>
    public int PriceCrystals { get; private set; }

    public int LvlNeeded { get; set; }

    /// <inheritdoc cref="SlotInfo.unlimited"/>
    public bool Unlimited { get; private set; }

    /// <inheritdoc cref="SlotInfo.watchAds"/>
    public bool WatchAds { get; set; }

    /// <inheritdoc cref="SlotInfo.saveCount"/>
    public bool SaveCount { get; set; }

    /// <summary>Taps are ignored.</summary>
    public bool IsBlocked { get; set; }

    /// <summary>A finger rests on it.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The booster is on in this level.</summary>
    public bool IsActiveState { get; private set; }

    /// <summary>The booster may be used again although it is on.</summary>
    public bool IsAlwaysCanUse { get; private set; }

    public RewardCooldown? RewardCooldown { get; private set; }

    public void InitSlot(
        string itemName, Sprite? sprite, Sprite? spriteBg, int coins, int crystals, int priceCoins, int priceCrystals,
        int count, bool unlimited, bool showInfo, bool watchAds, bool saveCount)
    {
        ImageBg.Sprite = ownBackground = spriteBg;
        (ItemName, WatchAds, Count, SaveCount, Unlimited) = (itemName, watchAds, count, saveCount, unlimited);
        (CostCoins, CostCrystals, PriceCoins, PriceCrystals) = (coins, crystals, priceCoins, priceCrystals);
        ImageIcon.Sprite = sprite;
        ImageIcon.Object.SetActive(sprite is not null);
        TextTitle.Text = itemName + Line(priceCoins) + Line(priceCrystals);
        ButtonInfo.Object.SetActive(showInfo);
        ButtonInfo.SetListeners(() => EventInfo?.Invoke(this));
        Free = coins == 0 && crystals == 0 && !watchAds;
        ImageWatchAds.Object.SetActive(watchAds);
        RewardCooldown = Get<RewardCooldown>();
        BlockIfOffline();

        static string Line(int granted) => granted > 0 ? $"\n{granted}" : "";
    }

    /// <summary>Ties an item that is paid for with an advertisement to the cooldown of its reward.</summary>
    public void InitRewarded()
    {
        Log.Debug($"InitRewarded _rewardCooldown: {RewardCooldown}");
        if (!WatchAds || RewardCooldown is not { } cooldown) return;
        if (Type == SlotType.Boosters) cooldown.RewardId = RewardSlot.ShopItem;
        if (Type == SlotType.Special) cooldown.RewardId = RewardSlot.Crystals;
        cooldown.CheckInternet = true;
        cooldown.SetRewardCDparam();
    }

    public bool IsRewardCooldown() => WatchAds && RewardCooldown is { IsCooldownNow: true };

    /// <summary>Its advertisement cannot be had now.</summary>
    public bool IsBlockedByRewardParams() => WatchAds && RewardCooldown is { } cooldown
        && (cooldown.IsCooldownNow || GoogleServicesManager.Instance is { IsInternetConnectionOnScene: false });

    public void SetRewardCooldown()
    {
        if (!WatchAds || IsRewardCooldown()) return;
        Log.Debug($"Click slot ItemName: {ItemName}");
        RewardCooldown?.SetRewardCDparam();
    }

    public void NoInternetCondition()
    {
        isNoInternet = true;
        BlockIfOffline();
    }

    public void OnButtonUse() => EventUse?.Invoke(this);

    public override string ToString() =>
        $"id {Id} type {Type} name {ItemName} opened {Opened} purchased {Purchased} selected {Selected} new {IsNew}" +
        $" costs {CostCoins}/{CostCrystals} grants {PriceCoins}/{PriceCrystals} saveCount {SaveCount} count {Count}";

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        Log.Debug($"OnPointerDown ItemName: {ItemName} IsBlocked: {IsBlocked}");
        if (IsBlocked || IsRewardCooldown()) return;
        IsHeld = true;
        EventSlotClick?.Invoke(this);
        SetRewardCooldown();
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => IsHeld = false;

    private void BlockIfOffline()
    {
        if (!WatchAds || !isNoInternet) return;
        IsBlocked = true;
        RewardCooldown?.SetFullFilledCD();
    }
}

namespace Pomi.Data;

/// <summary>A shop item, as an entry of the catalogue or as the player's saved state of it.</summary>
public sealed class SlotInfo
{
    public string? title;
    public Sprite? spriteBig;
    public Sprite? spriteBg;

    /// <summary>One of <see cref="SlotType"/>.</summary>
    public int type;

    public int id;
    public int costCoins;
    public int costCrystals;

    /// <summary>Coins that the item grants.</summary>
    public int priceCoins;

    /// <summary>Crystals that the item grants.</summary>
    public int priceCrystals;

    /// <summary>Units held.</summary>
    public int count;

    /// <summary>It is paid for by watching an advertisement.</summary>
    public bool watchAds;

    public int lvlNeeded;

    /// <summary>Scales its picture on the level's pick-ups.</summary>
    public double scaleFactor = 1.0;

    public bool opened;
    public bool purchased;

    /// <summary>It can be bought again and again.</summary>
    public bool unlimited;

    public bool showInfo;

    /// <summary>Each purchase adds one to <see cref="count"/>.</summary>
    public bool saveCount;

    /// <summary>For projectiles and bombs: the one that she is equipped with.</summary>
    public bool Selected { get; set; }

    public bool IsNew { get; set; }

    /// <summary>A copy without what only the catalogue knows.</summary>
    public SlotInfo ToSaved() => ToSaved(this);

    /// <summary>
    /// This entry's terms, with what the player has done with the item taken from <paramref name="state"/>.
    /// </summary>
    public SlotInfo ToSaved(SlotInfo state) => new()
    {
        title = title,
        id = id,
        type = type,
        costCoins = costCoins,
        costCrystals = costCrystals,
        priceCoins = priceCoins,
        priceCrystals = priceCrystals,
        lvlNeeded = lvlNeeded,
        unlimited = unlimited,
        saveCount = saveCount,
        count = state.count,
        opened = state.opened,
        purchased = state.purchased,
        Selected = state.Selected,
        IsNew = state.IsNew,
    };

    /// <summary>This entry as the shop shows it: the same, with its pictures and all else that is never saved.</summary>
    public SlotInfo WithState(SlotInfo state)
    {
        var joined = ToSaved(state);
        (joined.spriteBig, joined.spriteBg, joined.showInfo, joined.watchAds) = (spriteBig, spriteBg, showInfo, watchAds);
        return joined;
    }

    public override string ToString() =>
        $"title {title} type {type} id {id} costCoins {costCoins} costCrystals {costCrystals} priceCoins {priceCoins}" +
        $" priceCrystals {priceCrystals} count {count} lvlNeeded {lvlNeeded} opened {opened} purchased {purchased}" +
        $" unlimited {unlimited} saveCount {saveCount} Selected {Selected} IsNew {IsNew}";
}

/*
 * Makes the card templates for the shop and the boosters frame. Both go through Build, which lays
 * a card on a pressable rectangle and puts its parts into a ShopSlot; InFrame then adds a use
 * button and a tick to the slot it gets back. The prices, the large text, the lock and the
 * advertisement tag share one spot at the card's foot, so they are alternatives and not a stack.
 */
namespace Pomi.Content;

/// <summary>The card of an item: its picture in a window, its name, and at its foot what it costs.</summary>
public static class ShopCells
{
    public const float Width = 200;
    public const float Height = 340;

    /// <summary>The room below a card for its use button.</summary>
    public const float UseHeight = 68;

    /// <summary>
    /// Measured from the card's middle. Half of 340 is 170, so the foot's middle is 46 above the
    /// lower edge.
    /// </summary>
    private const float FootY = -124;

    /// <summary>In the shop, where the marked item is the equipped one.</summary>
    public static readonly Template<ShopSlot> InShop = new("Slot", cell => Build(cell, "Shop/card_equipped", 0));

    /// <summary>In the boosters frame, where the marked item is the recommended one.</summary>
    public static readonly Template<ShopSlot> InFrame = new("Slot", cell =>
    {
        // The slot is already on its cell when Build returns, so the three fields set below are
        // still empty at the moment it is added.
        var slot = Build(cell, "Shop/card_recommended", UseHeight);
        // The pale socket stays in view while the gold button, of the same size and on top of it,
        // is hidden. That keeps the place of the use button marked.
        var socket = slot.Picture("UI/button_grey", 184, 64).At(Anchors.Bottom, 0, 33);
        socket.Alpha = 0.3f;
        socket.Text(26, 144, 44).At(0, 4).Tinted(Kit.Ink.WithAlpha(0.35f)).Saying("use");
        slot.ButtonUse = socket.TextButton("ButtonUse", null, Paint.Gold, 184, 64).Hidden();
        slot.MarkActive = slot.ImageBg.Picture("Shop/tick").At(62, 14).Hidden().Object;
        slot.ColorActiveState = Color.Hex(0xb4ffb4);
    });

    /// <summary>
    /// The roomBelow is added to the cell's height and kept free of the card, for what the caller
    /// puts there.
    /// </summary>
    private static ShopSlot Build(SceneObject cell, string markedPicture, float roomBelow)
    {
        var button = cell.Add<UiRect>().Place(Anchors.Center, Vector2.Zero, new Vector2(Width, Height + roomBelow))
            .Pressable();
        button.PressedScale = 0.97f;

        // Lifting the card by half the room keeps it at the top of the cell. With 68 below, the
        // cell is 408 high and the card moves up 34, so it spans 204 to -136 and leaves the lowest
        // 68 free.
        var card = button.Picture("Shop/card_on_sale").At(0, roomBelow / 2);
        var prices = card.Column("CostPanel", 0).At(0, FootY);
        var slot = new ShopSlot
        {
            ImageBg = card,
            SprOnSale = card.Sprite!,
            SprLocked = Sprite.Load("Shop/card_locked"),
            SprPurchased = Sprite.Load("Shop/card_owned"),
            SprSelected = Sprite.Load(markedPicture),
            ImageIcon = card.Figure(null, 128).At(0, 72),
            TextTitle = card.Text(23, 168, 88).At(0, -54),
            TextBig = card.Caption(27, 160, 46).At(0, FootY).Hidden(),
            ImageLock = card.Icon("lock", 54).At(0, FootY),
            ImageWatchAds = AdvertisementTag(card),
            CostPanel = prices.Object,
            SlotCoins = PriceTag(prices, "coin", "UI/button_gold"),
            SlotCrystals = PriceTag(prices, "crystal", "UI/button_blue"),
            PanelNew = Flag(card, "PanelNew", 104).At(-42, 148).Object,
            PanelCount = Flag(card, "PanelCount", 52).At(-62, 12).Object,
            ButtonInfo = card.RoundButton("ButtonInfo", "info", Paint.Blue, 52).At(70, 142),
        };

        // The slot's own method answers a missing connection, so the slot has to exist before the
        // cooldown is wired.
        var cooldown = button.RestingWith(RewardSlot.ShopItem);
        cooldown.OnNoInternet.Add(slot.NoInternetCondition);
        // The shade is cut short by the same room and takes the card's picture, so it covers 340
        // of the frame's 408 and leaves the use button clear.
        var shade = button.Require<CooldownButton>().CooldownImage.Filling(new Padding(0, roomBelow, 0, 0));
        shade.Sprite = card.Sprite;
        return cell.Add(slot);
    }

    private static SceneObject PriceTag(Component prices, string icon, string picture)
    {
        var tag = prices.Picture(picture, 156, 54);
        tag.Caption(28, 86, 38).At(20, 4);
        tag.Icon(icon, 38).At(Anchors.Left, 34, 4);
        return tag.Object;
    }

    private static Image AdvertisementTag(Image card)
    {
        var tag = card.Picture("UI/button_green", 156, 54).At(0, FootY);
        tag.Icon("video", 36).At(Anchors.Left, 30, 4);
        tag.Caption(24, 96, 34).At(20, 4).Saying("freePrice");
        return tag;
    }

    /// <summary>
    /// Starts hidden. The caption is 16 narrower than the flag, which gives 88 for the new flag and
    /// 36 for the count.
    /// </summary>
    private static Image Flag(Image card, string name, float width)
    {
        var flag = card.Picture("UI/badge", width, 42).Named(name).Hidden();
        flag.Caption(21, width - 16, 30);
        return flag;
    }
}

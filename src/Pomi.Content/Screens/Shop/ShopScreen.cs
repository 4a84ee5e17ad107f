/*
 * Builds the shop's canvas and ties it to a CustomizationController. The card list comes first,
 * since the arrows and the controller need it; tabs and counter buttons then become fields of the
 * controller, and most clicks are wired last because they call its methods. One money panel serves
 * both the list and the controller.
 */
namespace Pomi.Content;

/// <summary>The shop: tabs over a shelf of cards, and on the counter the ways out.</summary>
public static class ShopScreen
{
    private const float CounterY = 52;

    public static void Build()
    {
        var root = Canvas.Create("Customization");
        root.Picture("Title/shop_backdrop");
        root.Picture("UI/ribbon_blue", 390).At(Anchors.Top, 0, -56)
            .Caption(42, 250, 56).At(0, 7).Saying("customization");
        // The manager is looked up at the click, because Finish adds one only at the end of Build.
        // Without a manager the click does nothing.
        root.BackButton().OnClick(() => GameManager.Instance?.BackToScene());
        var money = root.Picture("UI/card", 416, 88).At(Anchors.TopRight, -216, -52).MoneyPanel().At(-2, 2);

        var tabs = root.Row("Tabs", 4).At(0, 213);
        // The board is 1012 wide, five cards of 200 and a rim of 6 at each end. Its 360 leaves 10
        // above and below a card of 340.
        var board = root.Panel("Panel", 1110, 440).At(0, -32).Picture("UI/inset", ShopParts.BoardWidth, 360).At(0, 2);
        var shelf = board.Shelf();
        var list = shelf.With(new MenuItems
        {
            SlotPrefab = ShopCells.InShop,
            SlotHeight = ShopCells.Height,
            Shelf = shelf,
            PanelMoney = money,
        });
        board.Arrow(list, 1).Clicking();
        board.Arrow(list, -1).Clicking();

        // These two tabs are kept in variables because the controller also takes a badge from
        // each.
        var shells = tabs.Tab("ButtonShells", SlotType.Shells, "Items/projectile_0");
        var bombs = tabs.Tab("ButtonBombs", SlotType.Bombs, "UI/icon_bomb");
        var shop = root.With(new CustomizationController
        {
            MenuItems = list,
            PanelMoney = money,
            PanelCategories = tabs.With(new PanelCategories()),
            ButtonShells = shells,
            ButtonBombs = bombs,
            ButtonSpecial = tabs.Tab("ButtonSpecial", SlotType.Special, "UI/icon_gift"),
            ButtonBoosters = tabs.Tab("ButtonBoosters", SlotType.Boosters, "UI/icon_boosters"),
            ImageNewProjectiles = shells.NewBadge(),
            ImageNewBombs = bombs.NewBadge(),
            ButtonLevels = OnCounter(root, "ButtonLevels", Paint.Blue, "map", -390),
            ButtonCurrentItem = OnCounter(root, "ButtonCurrentItem", Paint.Gold, "check", 0),
            ButtonPolygon = OnCounter(root, "ButtonPolygon", Paint.Green, "play", 390),
        });

        // This has to follow the controller's initializer, which makes the last two tabs. Each
        // handler keeps its own tab and opens the category that the tab was given as its Id.
        foreach (var tab in tabs.Object.GetAllInChildren<ButtonCategory>(includeInactive: true))
        {
            tab.ButtonComp.Clicking().OnClick(() => shop.OpenMenu(tab.Id));
        }

        shop.ButtonLevels.OnClick(shop.BackToMainMenu);
        shop.ButtonCurrentItem.Clicking().OnClick(shop.GoToSelectedItem);
        shop.ButtonPolygon.Clicking().OnClick(shop.OpenPolygon);

        Catalogue.Build();
        MenuScene.Finish();
    }

    /// <summary>
    /// The x counts from the middle of the lower edge. Buttons 330 wide and 390 apart leave gaps of
    /// 60.
    /// </summary>
    private static Button OnCounter(UiRect root, string name, Paint paint, string icon, float x) =>
        root.TextButton(name, null, paint, 330, 80, icon).At(Anchors.Bottom, x, CounterY);
}

/*
 * Builds the hidden boosters frame and returns its PopUpBoosters. The shelf's list is made before
 * the arrows and the tab's click, because those call into it. The play button has no action of its
 * own: it raises the close button's Clicked, so what listens for closing runs for play and its
 * keys too.
 */
namespace Pomi.Content;

/// <summary>The frame in which a level's boosters are bought and used.</summary>
internal static class BoostersWindow
{
    /// <summary>
    /// A card of 340, its use button's room of 68 and 14 to spare make 422.
    /// </summary>
    private const float BoardHeight = ShopCells.Height + ShopCells.UseHeight + 14;

    public static PopUpBoosters Build(UiRect root)
    {
        var panel = root.Panel("PopUpBoosters", 1110, 620).At(0, 4).Hidden();
        // The x is the middle of the tab, so half its width is added: 66 + 128 = 194 keeps the
        // left edge at 66.
        var tabs = panel.Row("Tabs", 0).At(Anchors.TopLeft, 66 + ShopParts.TabWidth / 2, -100);
        var tab = tabs.Tab("ButtonBoosters", GameGlobalData.SHOP_BOOSTERS_CATEGORY, "UI/icon_boosters");
        var board = panel.Picture("UI/inset", ShopParts.BoardWidth, BoardHeight).Named("Shelf").At(0, -32);
        var crystals = panel.Counter("Crystals", "crystal", 176, 50).At(Anchors.TopRight, -146, -86);
        var shelf = board.Shelf();
        var list = shelf.With(new BoostersMenuItems
        {
            SlotPrefab = ShopCells.InFrame,
            Shelf = shelf,
            PanelCategories = tabs.With(new PanelCategories()),
            PanelMoney = crystals.With(new PanelMoney { TextCrystals = crystals.GetInChildren<Label>()! }),
        });

        // The frame stands between the player and the start of most levels, so the way on is large and has keys.
        var close = panel.CloseButton();
        panel.TextButton("ButtonPlay", "play", Paint.Green, 300, 84, "play").At(Anchors.Bottom, 0, 4)
            .OnClick(close.Clicked.Raise)
            .With(new KeyShortcut { Keys = [KeyboardKey.Space, KeyboardKey.Enter] });

        return panel.With(new PopUpBoosters
        {
            TextPopUp = panel.Ribbon(460),
            ButtonBoosters = tab.OnClick(() => list.OpenMenuCategory(GameGlobalData.SHOP_BOOSTERS_CATEGORY)),
            ButtonLeft = board.Arrow(list, 1),
            ButtonRight = board.Arrow(list, -1),
            ButtonCancel = close,
        });
    }
}

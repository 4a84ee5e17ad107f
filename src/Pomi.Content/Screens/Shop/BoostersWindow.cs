namespace Pomi.Content;

/// <summary>The frame in which a level's boosters are bought and used.</summary>
internal static class BoostersWindow
{
    private const float BoardHeight = ShopCells.Height + ShopCells.UseHeight + 22;

    public static PopUpBoosters Build(UiRect root)
    {
        var panel = root.Panel("PopUpBoosters", 1130, 610).At(0, -12).Hidden();
        var tabs = panel.Row("Tabs", 0).At(Anchors.TopLeft, 70 + ShopParts.TabWidth / 2, -104);
        var tab = tabs.Tab("ButtonBoosters", GameGlobalData.SHOP_BOOSTERS_CATEGORY, "UI/icon_boosters");
        var board = panel.Picture("UI/inset", 1030, BoardHeight).Named("Shelf").At(0, -44);
        var crystals = panel.Counter("Crystals", "crystal", 176, 50).At(Anchors.TopRight, -150, -92);
        var shelf = board.Shelf();
        var list = shelf.With(new BoostersMenuItems
        {
            SlotPrefab = ShopCells.InFrame,
            Shelf = shelf,
            PanelCategories = tabs.With(new PanelCategories()),
            PanelMoney = crystals.With(new PanelMoney { TextCrystals = crystals.GetInChildren<Label>()! }),
        });

        return panel.With(new PopUpBoosters
        {
            TextPopUp = panel.Ribbon(460),
            ButtonBoosters = tab.OnClick(() => list.OpenMenuCategory(GameGlobalData.SHOP_BOOSTERS_CATEGORY)),
            ButtonLeft = board.Arrow(list, 1),
            ButtonRight = board.Arrow(list, -1),
            ButtonCancel = panel.CloseButton(),
        });
    }
}

namespace Pomi.Content;

/// <summary>What both the shop and the boosters frame are built from.</summary>
internal static class ShopParts
{
    public const float TabWidth = 262;

    private const int CellsInView = 5;

    /// <summary>A row of cards that fills a sunken board, and can fade.</summary>
    public static Shelf Shelf(this Image board)
    {
        var scroll = board.Scroller("List", CellsInView * ShopCells.Width, board.Require<UiRect>().Height);
        scroll.Content.With(new HorizontalLayout());
        return scroll.With(new CanvasGroup()).With(new Shelf());
    }

    /// <summary>A button at one end of a list, to scroll it by a card.</summary>
    /// <param name="dir">1 at the left end, -1 at the right.</param>
    public static Button Arrow(this Image board, ShopList list, int dir) => board
        .RoundButton(dir > 0 ? "ButtonLeft" : "ButtonRight", dir > 0 ? "left" : "right", Paint.Blue, 80)
        .At(dir > 0 ? Anchors.Left : Anchors.Right, -34 * dir, 0)
        .OnClick(() => list.MoveScrollByButton(dir));

    /// <summary>A tab with a picture; code writes its label.</summary>
    public static Button Tab(this Component bar, string name, int category, string picture)
    {
        var tab = bar.Box(name, TabWidth, 66);
        tab.With(new ButtonCategory
        {
            Id = category,
            ImageNormal = tab.Picture("UI/tab").Filling(new Padding(0, 0, 0, 6)),
            ImageSelected = tab.Picture("UI/tab_active").Filling().Hidden(),
        });
        tab.Figure(picture, 46).At(Anchors.Left, 42, -5);
        tab.Caption(25, TabWidth - 88, 40).At(26, -5);

        var button = tab.Pressable();
        button.PressedScale = 1;
        return button;
    }
}

namespace Pomi.Content;

/// <summary>What both the shop and the boosters frame are built from.</summary>
internal static class ShopParts
{
    public const float TabWidth = 256;

    /// <summary>The sunken board shows five cards.</summary>
    public const float BoardWidth = 5 * ShopCells.Width + 2 * BoardRim;

    private const float BoardRim = 6;

    /// <summary>A row of cards that fills a sunken board, and can fade.</summary>
    public static Shelf Shelf(this Image board)
    {
        var scroll = board.Scroller("List", BoardWidth - 2 * BoardRim, board.Require<UiRect>().Height);
        scroll.Content.With(new HorizontalLayout());
        return scroll.With(new CanvasGroup()).With(new Shelf());
    }

    /// <summary>A button at one end of a list, to scroll it by a card.</summary>
    /// <param name="dir">1 at the left end, -1 at the right.</param>
    public static Button Arrow(this Image board, ShopList list, int dir)
    {
        var (name, icon, end) = dir > 0 ? ("ButtonLeft", "left", Anchors.Left) : ("ButtonRight", "right", Anchors.Right);
        var arrow = board.RoundButton(name, icon, Paint.Blue, 80).At(end, -42 * dir, 0).Hidden();
        list.Shelf.Arrows.Add(arrow);
        return arrow.OnClick(() => list.MoveScrollByButton(dir));
    }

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
        tab.Caption(24, TabWidth - 88, 40).At(26, -5);

        var button = tab.Pressable();
        button.PressedScale = 1;
        return button;
    }
}

/*
 * Checks where rectangles end up on the screen, what is drawn for them, and that an idle screen
 * allocates no memory. The tests build a small tree under the Root of ScreenTest and compare exact
 * screen rectangles, measured from the bottom left. Groups are settled by a Stage.Step, while
 * anchored rectangles are read without one.
 */
namespace Pomi.Tests.Platform;

public sealed class LayoutTests : ScreenTest
{
    [Fact]
    public void RectanglesFollowTheirAnchorsAlsoAfterBeingMovedByTheirTransform()
    {
        var parent = Root.Box("Parent").Place(Anchors.BottomLeft, new Vector2(100, 50), new Vector2(400, 200));
        var corner = parent.Box("Corner").Place(Anchors.TopRight, new Vector2(-10), new Vector2(40));
        var filler = parent.Box("Filler").Fill(new Padding(10, 20, 30, 40));

        corner.Transform.Position += new Vector2(-5, 0);
        parent.Size = new Vector2(600, 300);

        // The move by -5 is taken into the anchored position, -10 to -15, so it lasts when the
        // parent grows. The parent's top right is then (700, 350): less (15, 10) and the size of
        // 40, the corner starts at (645, 300). The filler's padding counts left, bottom, right,
        // top, so its width is 600 - 10 - 30.
        Assert.Equal(new Vector2(-15, -10), corner.AnchoredPosition);
        Assert.Equal(new Rect(645, 300, 40, 40), corner.ScreenRect);
        Assert.Equal(new Rect(110, 70, 560, 240), filler.ScreenRect);
    }

    [Fact]
    public void NestedGroupsSettleInOneFrameAndSkipWhatIsHidden()
    {
        var column = Root.Column("Column", 10);
        var row = column.Row("Row", 20);
        var first = row.Box("First", 100, 40);
        row.Box("Hidden", 500, 500).Hidden();
        var second = row.Box("Second", 60, 20);
        var grid = column.Box("Grid", 110, 110).With(new GridLayout { CellSize = new Vector2(50), Spacing = 10 });
        UiRect[] cells = [grid.Box("A"), grid.Box("B"), grid.Box("C")];

        // Puts Second to the left of First, so the row must follow the order of siblings and not
        // that of creation.
        second.Transform.SiblingIndex = 0;
        Stage.Step();

        // The row is 60 + 20 + 100 wide and 40 high; with the gap of 10 and the grid's 110 the
        // column is 160 high. The hidden box of 500 counts for nothing, not even a gap.
        Assert.Equal(Rect.Around(Middle, new Vector2(180, 160)), column.UiRect.ScreenRect);
        Assert.Equal(new Rect(550, 410, 60, 20), second.ScreenRect);
        Assert.Equal(new Rect(630, 400, 100, 40), first.ScreenRect);
        Assert.Equal([new(585, 340), new(645, 340), new(585, 280)], cells.Select(cell => cell.ScreenRect.Min));
    }

    [Fact]
    public void ASlicedPictureKeepsItsBordersAndIsFadedAndClippedByItsParents()
    {
        var window = Root.Box("Window", 300, 300).With(new Mask()).With(new CanvasGroup { Alpha = 0.5f });
        var slice = window.Picture("UI/panel", 600, 400).Sprite!.Slice;

        var items = Stage.Engine.Draw().Items.ToArray();

        // Three by three parts. The first is the bottom left corner, drawn at the size of its
        // border although the picture is stretched to 600 by 400.
        Assert.Equal(9, items.Length);
        Assert.Equal(new Rect(340, 160, slice.X, slice.Y), Rect.Unit.Transformed(items[0].Placement));
        Assert.All(
            items, item => Assert.Equal((0.5f, Rect.Around(Middle, new Vector2(300))), (item.Color.A, item.Clip)));
    }

    [Fact]
    public void AScreenThatDoesNotChangeAllocatesNothing()
    {
        var column = Root.Column("Column", 4);
        column.Caption(30, 200, 80, "Some <color=#ff0000>words</color> that wrap");
        column.Field("Field", 300, 60).Text = "typed";
        column.Scroller("List", 200, 100);
        column.TextButton("Button", null, Paint.Blue, 200).With(new KeyFinger { Keys = [KeyboardKey.A] });
        // No release follows, so the key is still down in the frames that are measured.
        Do(InputEvent.KeyDown(KeyboardKey.A));

        long Frames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 10; i++)
            {
                Stage.Engine.Step();
                Stage.Engine.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is not judged, as it may fill caches; only the second must allocate
        // nothing.
        Frames();
        Assert.Equal(0, Frames());
    }
}

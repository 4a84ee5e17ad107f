/*
 * Makes a column as high as its children's heights plus the gaps and as wide as the widest child.
 */
namespace Pomi.Platform.UI;

/// <summary>Stacks its children from the top down.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    protected override Vector2 Measure(List<UiRect> items) => MeasureLine(items, 1);

    protected override void Place(List<UiRect> items, Rect block)
    {
        float y = block.Max.Y;
        foreach (var item in items)
        {
            // PutCorner takes the bottom edge, so the height comes off first: below 100, an item
            // 30 high goes at 70.
            y -= item.Height;
            PutCorner(item, new Vector2(block.Min.X + (block.Size.X - item.Width) * Alignment.Point().X, y));
            y -= Spacing;
        }
    }
}

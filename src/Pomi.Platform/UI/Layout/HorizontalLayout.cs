/*
 * Makes a row as long as its children's widths plus the gaps and as high as the tallest child.
 */
namespace Pomi.Platform.UI;

/// <summary>Lines its children up from left to right.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    protected override Vector2 Measure(List<UiRect> items) => MeasureLine(items, 0);

    protected override void Place(List<UiRect> items, Rect block)
    {
        float x = block.Min.X;
        foreach (var item in items)
        {
            // The block is as high as the tallest item, so Alignment shifts only shorter ones.
            PutCorner(item, new Vector2(x, block.Min.Y + (block.Size.Y - item.Height) * Alignment.Point().Y));
            x += item.Width + Spacing;
        }
    }
}

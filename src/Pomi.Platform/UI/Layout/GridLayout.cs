namespace Pomi.Platform.UI;

/// <summary>Gives its children one size and sets them in rows, as many to a row as its width allows.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    private int Columns => Math.Max(1, (int)((UiRect.Width - Padding.Total.X + Spacing) / Pitch.X));

    protected override Vector2 Measure(List<UiRect> items)
    {
        var cells = new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);
        return Vector2.Max(cells * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    protected override void Place(List<UiRect> items, Rect block)
    {
        var first = new Vector2(block.Min.X, block.Max.Y - CellSize.Y);
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            PutCorner(items[i], first + new Vector2(i % Columns, -(i / Columns)) * Pitch);
        }
    }
}

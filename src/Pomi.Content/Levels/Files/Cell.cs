namespace Pomi.Content;

/// <summary>
/// A square of a level's map, counted from the bottom left. Whoever stands in it has the position (column, row):
/// it reaches half a unit to either side of that and one unit up.
/// </summary>
public readonly record struct Cell(int Column, int Row)
{
    /// <summary>The middle of its floor.</summary>
    public Vector2 Foot => new(Column, Row);

    public Vector2 Center => new(Column, Row + 0.5f);

    public Rect Area => Rect.Around(Center, Vector2.One);

    public static Cell At(Vector2 point) => new((int)MathF.Floor(point.X + 0.5f), (int)MathF.Floor(point.Y));

    public Cell Moved(int columns, int rows) => new(Column + columns, Row + rows);
}

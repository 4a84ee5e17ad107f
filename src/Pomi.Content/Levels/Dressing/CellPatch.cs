namespace Pomi.Content;

/// <summary>Some cells of a level that are covered with one material: a flat colour, and inlays over it.</summary>
internal sealed class CellPatch(IEnumerable<Cell> rowByRow)
{
    /// <summary>How far a piece runs into its neighbours, so that no seam opens at any zoom.</summary>
    private const float Overlap = 0.02f;

    private static readonly Inlay[] Inlays = [new("inlay_2x2", 2, 2, 0.3f), new("inlay_2x1", 2, 1, 0.65f)];
    private static readonly Inlay Single = new("inlay_1x1", 1, 1, 1);

    private readonly List<Cell> cells = [.. rowByRow];

    public void Fill(Mosaic mosaic, Sprite colour)
    {
        for (int first = 0, last = 0; last < cells.Count; last++)
        {
            if (last + 1 < cells.Count && cells[last + 1] == cells[last].Moved(1, 0)) continue;

            mosaic.Cover(colour, cells[first].Area.Union(cells[last].Area).Grown(Overlap));
            first = last + 1;
        }
    }

    /// <summary>Packs the cells with pieces of mixed sizes, so that the grid does not show.</summary>
    public IEnumerable<(string Picture, Cell Cell, Vector2 Center)> Pack(
        SeededRandom chance, Func<Cell, bool> holdsFind)
    {
        var free = cells.ToHashSet();
        foreach (var cell in cells.Where(free.Contains))
        {
            var inlay = Inlays.FirstOrDefault(
                each => chance.Value() < each.Share && each.Over(cell).All(free.Contains), Single);
            free.ExceptWith(inlay.Over(cell));
            var center = cell.Center + new Vector2(inlay.Columns - 1, inlay.Rows - 1) / 2;
            yield return (inlay == Single && holdsFind(cell) ? "find" : inlay.Picture, cell, center);
        }
    }

    private sealed record Inlay(string Picture, int Columns, int Rows, float Share)
    {
        public IEnumerable<Cell> Over(Cell corner) =>
            Enumerable.Range(0, Columns * Rows).Select(index => corner.Moved(index % Columns, index / Columns));
    }
}

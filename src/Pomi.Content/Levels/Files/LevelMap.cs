namespace Pomi.Content;

/// <summary>The drawn map of a level: one letter for each cell.</summary>
public sealed class LevelMap
{
    private readonly string[] rows;
    private readonly FileLine top;

    public LevelMap(string drawing, FileLine firstLine)
    {
        rows = drawing.TrimEnd('\n').Split('\n');
        top = firstLine;
        Width = rows[0].Length;

        var uneven = Array.FindIndex(rows, row => row.Length != Width);
        if (uneven >= 0)
        {
            throw LineOf(new Cell(0, Height - 1 - uneven)).Fault(
                $"this row of the map has {rows[uneven].Length} letters and the first has {Width}. Make them equal.");
        }
    }

    public int Width { get; }

    public int Height => rows.Length;

    /// <summary>What the map covers in the world.</summary>
    public Rect Area => new(-0.5f, 0, Width, Height);

    /// <summary>All cells in reading order: the top row first, each from the left.</summary>
    public IEnumerable<Cell> Cells =>
        Enumerable.Range(0, Width * Height).Select(index => new Cell(index % Width, Height - 1 - index / Width));

    public char this[Cell cell] => rows[Height - 1 - cell.Row][cell.Column];

    public FileLine LineOf(Cell cell) => top with { Line = top.Line + Height - 1 - cell.Row };
}

namespace Pomi.Content;

/// <summary>What a cell holds of the ground. A slope rises or falls as seen from the left.</summary>
public enum Tile { Air, Solid, Rise, Fall, GentleRiseLow, GentleRiseHigh, GentleFallHigh, GentleFallLow }

/// <summary>The ground that a map draws. Its outermost cells go on beyond the map, so no view shows an end.</summary>
public sealed class Terrain
{
    /// <summary>How many cells beyond the map are built: more than the binoculars can see.</summary>
    public const int Margin = 24;

    private const char Air = '.', BackWall = ':', Solid = '#', Rise = '/', Fall = '\\';

    private readonly LevelMap map;

    public Terrain(LevelMap map)
    {
        this.map = map;
        foreach (var cell in map.Cells.Where(cell => map[cell] is Rise or Fall))
        {
            CheckSlope(cell);
        }
    }

    /// <summary>The lowest, leftmost cell that is built.</summary>
    public Cell First => new(-Margin, -Margin);

    /// <summary>The highest, rightmost cell that is built.</summary>
    public Cell Last => new(map.Width - 1 + Margin, map.Height - 1 + Margin);

    /// <summary>All cells that are built, row by row from the bottom.</summary>
    public IEnumerable<Cell> Cells =>
        from row in Enumerable.Range(First.Row, Last.Row - First.Row + 1)
        from column in Enumerable.Range(First.Column, Last.Column - First.Column + 1)
        select new Cell(column, row);

    public Tile this[Cell cell] => Letter(cell) switch
    {
        Solid => Tile.Solid,
        Rise when Letter(cell.Moved(1, 0)) == Rise => Tile.GentleRiseLow,
        Rise when Letter(cell.Moved(-1, 0)) == Rise => Tile.GentleRiseHigh,
        Rise => Tile.Rise,
        Fall when Letter(cell.Moved(1, 0)) == Fall => Tile.GentleFallHigh,
        Fall when Letter(cell.Moved(-1, 0)) == Fall => Tile.GentleFallLow,
        Fall => Tile.Fall,
        _ => Tile.Air,
    };

    /// <summary>The letter belongs to the ground and places no thing.</summary>
    public static bool Draws(char letter) => letter is Air or BackWall or Solid or Rise or Fall;

    /// <summary>A cave's or a room's wall stands behind the cell. A thing or a slope has what its neighbours have.</summary>
    public bool HasBackWall(Cell cell)
    {
        if (Letter(cell) is Air or BackWall or Solid) return Letter(cell) == BackWall;

        var seen = new[] { Nearest(cell, -1, 0), Nearest(cell, 1, 0), Nearest(cell, 0, 1), Nearest(cell, 0, -1) };
        return seen.Count(letter => letter == BackWall) >= Math.Max(1, seen.Count(letter => letter == Air));
    }

    private char Letter(Cell cell)
    {
        var inside = new Cell(Math.Clamp(cell.Column, 0, map.Width - 1), Math.Clamp(cell.Row, 0, map.Height - 1));
        return inside == cell || Draws(map[inside]) ? map[inside] : Air;
    }

    private char Nearest(Cell cell, int columns, int rows)
    {
        do
        {
            cell = cell.Moved(columns, rows);
        }
        while (!Draws(Letter(cell)));

        return Letter(cell);
    }

    private void CheckSlope(Cell cell)
    {
        var (letter, uphill) = (map[cell], map[cell] == Rise ? 1 : -1);
        var highSide = cell.Moved(Letter(cell.Moved(uphill, 0)) == letter ? 2 * uphill : uphill, 0);
        if (Letter(cell.Moved(0, -1)) != Solid || Letter(highSide) == letter || cell.Row == map.Height - 1)
        {
            throw map.LineOf(cell).Fault(
                $"the slope in column {cell.Column} must be one or two letters long, inside the map, with # below it.");
        }
    }
}

namespace Pomi.Tools;

/// <summary>
/// Where she can stand in a level by walking and jumping alone, read from its map and blocks; what devices, loose
/// things and switches add is left out, so that what is found here she can really do.
/// </summary>
public sealed class Footholds
{
    /// <summary>She falls this far, in cells, and dies.</summary>
    public const int FatalDrop = 14;

    /// <summary>What she clears in a jump, in cells, up and across.</summary>
    private const int JumpUp = 2;
    private const int JumpAcross = 4;

    private static readonly HashSet<string> BlockKinds =
        ["sand", "brick", "rock", "ice", "steel", "crumbling", "bedrock", "magic", "doubleBlock", "iceLock"];

    private readonly LevelMap map;
    private readonly HashSet<Cell> solid = [];
    private readonly Dictionary<Cell, List<Way>> ways = [];

    public Footholds(LevelBuild level)
    {
        map = level.File.Map;
        foreach (var thing in level.Things)
        {
            var cells = thing.Kind.Name switch
            {
                "ledge" => thing.Fields["length"]?.Whole ?? 2,
                "bridge" => thing.Fields["span"]?.Whole ?? 1,
                var name when BlockKinds.Contains(name) => 1,
                _ => 0,
            };
            for (var i = 0; i < cells; i++) solid.Add(thing.Cell.Moved(i, 0));
        }

        foreach (var cell in map.Cells.Where(CanStand)) ways[cell] = [.. FindWays(cell)];
    }

    /// <summary>A drop from the edge of <paramref name="Top"/> to <paramref name="Landing"/>; no landing over a pit.</summary>
    public sealed record Drop(Cell Top, Cell? Landing, int Height);

    /// <summary>
    /// A way from a cell that she stands in to <paramref name="To"/>: a jump or a step, or with <paramref name="Fall"/> a
    /// walk off the edge and a fall down that column.
    /// </summary>
    public sealed record Way(Cell To, Cell? Fall);

    /// <summary>Every walk off an edge, fatal or not.</summary>
    public IEnumerable<Drop> Drops => ways.Keys.SelectMany(top => new[] { -1, 1 }.Select(side => DropFrom(top, side))).OfType<Drop>();

    public bool CanStand(Cell cell) => !IsSolid(cell) && !IsSolid(cell.Moved(0, 1)) && IsSolid(cell.Moved(0, -1));

    /// <summary>The cells that she can stand in, starting from any of <paramref name="from"/>.</summary>
    public HashSet<Cell> Reach(params IEnumerable<Cell> from)
    {
        var seen = from.Where(ways.ContainsKey).ToHashSet();
        var queue = new Queue<Cell>(seen);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var next in WaysFrom(cell))
            {
                if (seen.Add(next.To)) queue.Enqueue(next.To);
            }
        }

        return seen;
    }

    /// <summary>Her ways out of a cell that she stands in.</summary>
    public IReadOnlyList<Way> WaysFrom(Cell cell) => ways.GetValueOrDefault(cell) ?? [];

    /// <summary>
    /// The cell that she stands in with her feet there: on an edge over a drop, the cell of the edge that she still
    /// stands on, rather than the floor at the foot of the drop; none where a block stands on the map, which is gone by then.
    /// </summary>
    public Cell? StandingAt(Vector2 feet, float halfWidth)
    {
        var cell = Cell.At(feet);
        if (CanStand(cell)) return cell;

        foreach (var side in new[] { -1, 1 })
        {
            var edge = cell.Moved(side, 0);
            if (CanStand(edge) && Math.Abs(feet.X - edge.Column) < 0.5f + halfWidth) return edge;
        }

        return IsSolid(cell) ? null : Floor(cell);
    }

    /// <summary>The cell that she stands in at <paramref name="cell"/>, or the first below it.</summary>
    public Cell? Floor(Cell cell)
    {
        for (var below = cell; below.Row >= 0; below = below.Moved(0, -1))
        {
            if (CanStand(below)) return below;
        }

        return null;
    }

    public bool IsSolid(Cell cell)
    {
        // The outermost cells go on for ever.
        var inside = new Cell(Math.Clamp(cell.Column, 0, map.Width - 1), Math.Clamp(cell.Row, 0, map.Height - 1));
        return solid.Contains(cell) || map[inside] is '#' or '/' or '\\';
    }

    private IEnumerable<Way> FindWays(Cell cell)
    {
        for (var across = -JumpAcross; across <= JumpAcross; across++)
        {
            for (var up = -JumpUp; up <= JumpUp; up++)
            {
                var to = cell.Moved(across, up);
                if (to != cell && CanStand(to) && IsClear(cell, to)) yield return new Way(to, null);
            }
        }

        foreach (var side in new[] { -1, 1 })
        {
            if (DropFrom(cell, side) is { Landing: { } landing, Height: < FatalDrop }) yield return new Way(landing, cell.Moved(side, 0));
        }
    }

    /// <summary>She has room over the whole way of a jump: two cells above the higher end, and room to rise.</summary>
    private bool IsClear(Cell from, Cell to)
    {
        var top = Math.Max(from.Row, to.Row);
        var (left, right) = (Math.Min(from.Column, to.Column), Math.Max(from.Column, to.Column));
        if (to.Row > from.Row && IsSolid(from.Moved(0, 2))) return false;

        for (var column = left; column <= right; column++)
        {
            if (IsSolid(new Cell(column, top)) || IsSolid(new Cell(column, top + 1))) return false;
        }

        return true;
    }

    private Drop? DropFrom(Cell top, int side)
    {
        var over = top.Moved(side, 0);
        if (IsSolid(over) || IsSolid(over.Moved(0, 1)) || IsSolid(over.Moved(0, -1))) return null;

        var landing = Floor(over);
        return new Drop(top, landing, top.Row - (landing?.Row ?? 0));
    }
}

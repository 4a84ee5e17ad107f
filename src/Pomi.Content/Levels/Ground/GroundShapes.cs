namespace Pomi.Content;

/// <summary>Merges a level's ground into few solid shapes, so that no floor or slope has a seam to catch on.</summary>
public static class GroundShapes
{
    /// <summary>Whole rows of solid cells, joined with the equal rows above them.</summary>
    public static List<Rect> Boxes(Terrain terrain)
    {
        var boxes = new List<Rect>();
        foreach (var cell in terrain.Cells.Where(cell => IsSolid(cell) && !IsSolid(cell.Moved(-1, 0))))
        {
            var last = cell;
            while (IsSolid(last.Moved(1, 0)))
            {
                last = last.Moved(1, 0);
            }

            var run = cell.Area.Union(last.Area);
            var below = boxes.FindIndex(box => box.Min.X == run.Min.X && box.Max == new Vector2(run.Max.X, run.Min.Y));
            if (below < 0) boxes.Add(run);
            else boxes[below] = boxes[below].Union(run);
        }

        return boxes;

        bool IsSolid(Cell cell) =>
            cell.Column >= terrain.First.Column && cell.Column <= terrain.Last.Column && terrain[cell] == Tile.Solid;
    }

    /// <summary>Each unbroken slope, from its foot to its top.</summary>
    public static IEnumerable<Slope> Slopes(Terrain terrain)
    {
        foreach (var cell in terrain.Cells)
        {
            var tile = terrain[cell];
            var run = tile switch { Tile.Rise => 1, Tile.Fall => -1, Tile.GentleRiseLow => 2, Tile.GentleFallLow => -2, _ => 0 };
            if (run == 0 || terrain[cell.Moved(-run, -1)] == tile) continue;

            var rise = 1;
            while (terrain[cell.Moved(run * rise, rise)] == tile)
            {
                rise++;
            }

            yield return new Slope(cell.Foot - new Vector2(Math.Sign(run) / 2f, 0), run, rise);
        }
    }
}

/// <summary>A slope that gains one unit for each <paramref name="Run"/> to the right, <paramref name="Rise"/> times.</summary>
public readonly record struct Slope(Vector2 Foot, int Run, int Rise)
{
    public Vector2 Top => Foot + new Vector2(Run, 1) * Rise;

    public float Tilt => MathF.Atan(1f / Run) / Maths.RadiansPerDegree;

    /// <summary>The band of ground under its surface.</summary>
    public Vector2[] Corners => Rise == 1
        ? [Foot, Top - Vector2.UnitY, Top]
        : [Foot, Foot + new Vector2(Run, 0), Top - Vector2.UnitY, Top];
}

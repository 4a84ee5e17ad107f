/*
 * Turns terrain into pictures on one mosaic, from the ground inwards out to the turf on top. Lay
 * gathers the cells that are not air, sorts the solid ones by their open sides, and hands each
 * group to the step that draws it. Which picture a step picks depends on the terrain around a
 * cell, read through Top, IsSolid and IsSurface. The steps draw from the same chance, so changing
 * their order, or the number of draws in one, changes the look of what follows.
 */
namespace Pomi.Content;

/// <summary>Draws a level's ground from its world's pieces. A side is -1 for the left and 1 for the right.</summary>
internal sealed class GroundDressing(Mosaic mosaic, Terrain terrain, WorldArt art, SeededRandom chance)
{
    /// <summary>
    /// The chance that a single-cell inlay becomes a find, and the least distance in units between
    /// two finds.
    /// </summary>
    private const float FindShare = 0.25f, FindSpacing = 5;

    /// <summary>The grain fades over this many cells, so that the eye stays on the surface.</summary>
    private const int FadeDepth = 6;
    private const float DeepAlpha = 0.4f;

    private static readonly int[] Sides = [-1, 1];

    /// <summary>Each step covers the loose ends of those before it.</summary>
    public void Lay()
    {
        var ground = terrain.Cells.Where(cell => terrain[cell] != Tile.Air).ToList();
        // An open top is not part of the key: a solid cell with only its top free counts as
        // inside, and the turf covers it. A key without cells gives an empty group.
        var solidByOpenSides = ground.Where(IsSolid).ToLookup(OpenSides);

        ground.ForEach(cell => AddSlope("slope", cell));
        LayInside(new CellPatch(solidByOpenSides[""]));
        foreach (var edge in solidByOpenSides.Where(edge => edge.Key != ""))
        {
            edge.ToList().ForEach(cell => mosaic.Add(art.Any($"edge_{edge.Key}", chance), cell.Center));
        }

        ground.ForEach(AddCeilingCorners);
        var surface = ground.FindAll(IsSurface);
        surface.ForEach(AddTurf);
        surface.ForEach(AddTurfEnds);
    }

    private void LayInside(CellPatch inside)
    {
        var finds = new List<Cell>();
        inside.Fill(mosaic, art["fill"]);
        foreach (var (picture, cell, center) in inside.Pack(chance, HoldsFind))
        {
            // Depth 1 gives full strength, depth 3 gives 0.76 and depth 6 gives 0.4. A larger
            // piece takes the depth of its lower left cell.
            var alpha = Maths.Lerp(1, DeepAlpha, (Depth(cell) - 1f) / (FadeDepth - 1));
            mosaic.Add(art.Any(picture, chance), center, color: Color.White.WithAlpha(alpha));
        }

        bool HoldsFind(Cell cell)
        {
            if (!IsSolid(cell.Moved(0, 1)) || chance.Value() >= FindShare) return false;
            if (finds.Exists(other => Vector2.Distance(other.Center, cell.Center) < FindSpacing)) return false;

            finds.Add(cell);
            return true;
        }
    }

    private void AddSlope(string part, Cell cell)
    {
        // A gentle slope spans two cells but is one picture, drawn from its left cell and centred
        // half a unit further right. Its right cell falls to the default and adds nothing.
        var (shape, width) = terrain[cell] switch
        {
            Tile.Rise => ("up", 1),
            Tile.Fall => ("down", 1),
            Tile.GentleRiseLow => ("long_up", 2),
            Tile.GentleFallHigh => ("long_down", 2),
            _ => (null, 0),
        };
        if (shape is not null) mosaic.Add(art[$"{part}_{shape}"], cell.Center + new Vector2((width - 1) / 2f, 0));
    }

    private void AddCeilingCorners(Cell cell)
    {
        if (!IsSolid(cell) || !IsSolid(cell.Moved(0, -1))) return;

        foreach (var side in Sides)
        {
            // Only an inner corner passes: solid beside and below, air diagonally below. The left
            // one is the same picture mirrored.
            if (!IsSolid(cell.Moved(side, 0)) || terrain[cell.Moved(side, -1)] != Tile.Air) continue;
            mosaic.Add(art["corner"], cell.Foot + new Vector2(side / 2f, 0), new Vector2(side, 1));
        }
    }

    private void AddTurf(Cell cell)
    {
        if (IsSolid(cell)) mosaic.Add(art.Any("turf", chance), cell.Center);
        else AddSlope("turf", cell);
    }

    private void AddTurfEnds(Cell cell)
    {
        foreach (var side in Sides)
        {
            var height = Top(cell, side);
            // The surface may continue a row higher or lower: a Rise in row 2 ends at height 3,
            // where a Rise in row 3 begins. The heights are multiples of a half, so comparing them
            // exactly works.
            var goesOn = Enumerable.Range(-1, 3)
                .Select(rows => cell.Moved(side, rows))
                .Any(next => IsSurface(next) && Top(next, -side) == height);
            if (goesOn) continue;

            mosaic.Add(art["turf_end"], new Vector2(cell.Column + side / 2f, height), new Vector2(-side, 1));
        }
    }

    private bool IsSolid(Cell cell) => terrain[cell] == Tile.Solid;

    private bool IsSurface(Cell cell) =>
        IsSolid(cell) ? terrain[cell.Moved(0, 1)] == Tile.Air : terrain[cell] != Tile.Air;

    /// <summary>Which of left, right and bottom face the air, as the edge pictures name them.</summary>
    private string OpenSides(Cell cell) =>
        (IsOpen(cell, -1) ? "l" : "") + (IsOpen(cell, 1) ? "r" : "") + (IsSolid(cell.Moved(0, -1)) ? "" : "b");

    /// <summary>
    /// A Rise to the left reaches the full height at the shared side and closes it; a GentleRiseLow
    /// there reaches only half and leaves it open.
    /// </summary>
    private bool IsOpen(Cell cell, int side) => Top(cell.Moved(side, 0), -side) < cell.Row + 1;

    /// <summary>How high in the world a cell's ground reaches at one of its sides.</summary>
    private float Top(Cell cell, int side) => cell.Row + terrain[cell] switch
    {
        Tile.Solid => 1,
        Tile.Rise => 0.5f + side / 2f,
        Tile.Fall => 0.5f - side / 2f,
        Tile.GentleRiseLow => 0.25f + side / 4f,
        Tile.GentleRiseHigh => 0.75f + side / 4f,
        Tile.GentleFallHigh => 0.75f - side / 4f,
        Tile.GentleFallLow => 0.25f - side / 4f,
        _ => 0,
    };

    /// <summary>How many cells away the air is, straight up, down or sideways.</summary>
    private int Depth(Cell cell)
    {
        var depth = 1;
        // Nearer cells have passed in earlier rounds, so each round tests just the four at the new
        // distance. Slopes end the search as air does.
        while (depth < FadeDepth && IsSolid(cell.Moved(0, depth)) && IsSolid(cell.Moved(0, -depth))
            && IsSolid(cell.Moved(depth, 0)) && IsSolid(cell.Moved(-depth, 0)))
        {
            depth++;
        }

        return depth;
    }
}

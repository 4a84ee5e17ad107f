/*
 * Picks the cells that need a back wall, lays edge pieces where that wall borders open sky, then
 * covers the picked cells with shaded wall pictures. Solid cells beside the wall are included
 * unless sky touches them in their own row or a lower-numbered one.
 */
namespace Pomi.Content;

/// <summary>Draws the far wall of caves and rooms: the ground's own grain, in shadow and without an outline.</summary>
internal static class BackWallDressing
{
    private static readonly Color Shadow = new(0.62f, 0.68f, 0.72f, 0.55f);
    private static readonly (int Columns, int Rows)[] Sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    public static void Lay(Mosaic mosaic, Terrain terrain, WorldArt art, SeededRandom chance)
    {
        var walled = terrain.Cells.Where(terrain.HasBackWall).ToHashSet();
        // Listed in the terrain's order, not the set's, because each pick draws from the seeded
        // chance and a changed order would change the pictures.
        var inOrder = terrain.Cells.Where(cell => walled.Contains(cell) || IsBehindGround(cell)).ToList();
        foreach (var cell in inOrder.Where(MeetsSky))
        {
            mosaic.Add(art.Any("wall_edge", chance), cell.Center);
        }

        var patch = new CellPatch(inOrder);
        patch.Fill(mosaic, art["wall"]);
        foreach (var (picture, _, center) in patch.Pack(chance, holdsFind: _ => false))
        {
            mosaic.Add(art.Any(picture, chance), center, color: Shadow);
        }

        // The sky would otherwise show past the ground's rounded corners.
        bool IsBehindGround(Cell cell) =>
            walled.Count > 0 && terrain[cell] == Tile.Solid && Around(cell).Any(walled.Contains)
            && !Around(cell).Any(other => other.Row <= cell.Row && IsSky(other));

        bool MeetsSky(Cell cell) => walled.Contains(cell) && Around(cell).Any(IsSky);

        // Sky is any cell that is neither solid nor backed by a wall.
        bool IsSky(Cell cell) => terrain[cell] != Tile.Solid && !terrain.HasBackWall(cell);
    }

    private static IEnumerable<Cell> Around(Cell cell) => Sides.Select(side => cell.Moved(side.Columns, side.Rows));
}

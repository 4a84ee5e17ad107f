/*
 * Scatters plants over floors and ceilings by chance, then drops those that do not fit. Grow sorts
 * the air cells that touch solid ground and calls Plant for each group of pictures; Plant rolls
 * for every cell and asks HasRoom before it draws. Plants are kept apart only within one call, so
 * those of different groups may overlap.
 */
namespace Pomi.Content;

/// <summary>Plants a level's floors and ceilings, keeping clear of everything that the player needs to see.</summary>
internal sealed class WildScenery(Mosaic mosaic, LevelBuild level, WorldArt art, SeededRandom chance)
{
    private const float SmallestScale = 0.85f, LargestScale = 1.05f;

    /// <summary>The share of a picture's width that needs ground under it, and the most in units.</summary>
    private const float FootShare = 0.8f, WidestFoot = 3;

    private readonly Terrain terrain = level.File.Terrain;

    /// <summary>
    /// Measured once, on construction, so the level's things must already stand in their places
    /// with their pictures. A thing's own cell counts even if it shows no picture.
    /// </summary>
    private readonly List<Rect> things =
        [.. level.Things.Where(thing => thing.Kind != Kinds.Mark).SelectMany(AreasOf)];

    public void Grow()
    {
        var air = terrain.Cells.Where(cell => terrain[cell] == Tile.Air).ToList();
        var floors = air.Where(cell => IsSolid(cell.Moved(0, -1))).ToLookup(terrain.HasBackWall);

        Plant(floors[false], art.Tall, share: 0.5f, spacing: 7);
        Plant(floors[false], art.Low, share: 0.3f, spacing: 4);
        // Roots shift by up to 0.3, so neighbours can come as close as 0.4; this spacing turns
        // such pairs away.
        Plant(floors[false], art.Small, share: 0.5f, spacing: 0.8f);
        Plant(floors[true], art.Indoors, share: 0.3f, spacing: 2);
        Plant(air.Where(cell => IsSolid(cell.Moved(0, 1))), art.Hanging, share: 0.4f, spacing: 1.7f);
    }

    private static IEnumerable<Rect> AreasOf(Placement thing) => thing.Object
        .GetAllInChildren<SpriteRenderer>(includeInactive: false)
        .Select(picture => picture.Bounds)
        .Append(thing.Cell.Area);

    private void Plant(IEnumerable<Cell> cells, string[] names, float share, float spacing)
    {
        var planted = new List<Vector2>();
        // The share is an upper bound, as spacing and room reject some of the chosen cells.
        foreach (var cell in cells.Where(_ => chance.Value() < share))
        {
            var (sprite, scale) = (art[chance.Pick(names)], chance.Range(SmallestScale, LargestScale));
            var hangs = Scenery.Hangs(sprite);
            var root = cell.Foot + new Vector2(chance.Range(-0.3f, 0.3f), hangs ? 1 : 0);
            // Scaling about the pivot keeps the root where it is.
            var area = new Rect(sprite.Area.Min * scale, sprite.Area.Max * scale).Shifted(root);
            if (planted.Exists(other => Vector2.Distance(other, root) < spacing)) continue;
            if (!HasRoom(area, cell.Row, hangs)) continue;

            mosaic.Add(sprite, root, new Vector2(scale));
            planted.Add(root);
        }
    }

    private bool HasRoom(Rect area, int row, bool hangs)
    {
        // Pictures have empty margins, and their roots reach into the ground.
        var body = area.Grown(-0.15f);
        // A picture 2 wide needs 1.6 of ground; one 6 wide would need 4.8 and is held to 3.
        var halfFoot = MathF.Min(area.Width * FootShare, WidestFoot) / 2;
        // This is mid-height in the supporting row: for a plant in row 4, 3.5 lies in row 3 and
        // 5.5 in row 5. The foot has no height, so it touches that row alone.
        var support = hangs ? row + 1.5f : row - 0.5f;
        var foot = new Rect(area.Center.X - halfFoot, support, 2 * halfFoot, 0);

        // What hangs leaves her head room, lest it be taken for a rope.
        var clearance = hangs ? body with { Min = body.Min - Vector2.UnitY } : body;
        return CellsOf(foot).All(IsSolid) && CellsOf(clearance).All(cell => terrain[cell] == Tile.Air)
            && !things.Exists(thing => thing.Overlaps(body));
    }

    private static IEnumerable<Cell> CellsOf(Rect area)
    {
        // Both ends count, even if barely touched: x from 1.2 to 2.7 covers columns 1 to 3.
        var (first, last) = (Cell.At(area.Min), Cell.At(area.Max));
        return from row in Enumerable.Range(first.Row, last.Row - first.Row + 1)
               from column in Enumerable.Range(first.Column, last.Column - first.Column + 1)
               select new Cell(column, row);
    }

    private bool IsSolid(Cell cell) => terrain[cell] == Tile.Solid;
}

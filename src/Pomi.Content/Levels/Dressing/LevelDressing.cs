namespace Pomi.Content;

/// <summary>Gives a level its look: backdrop, back walls, scenery and ground. None of it can be touched.</summary>
public static class LevelDressing
{
    public static void Build(LevelBuild level)
    {
        var (art, terrain) = (WorldArt.Of(level.World), level.File.Terrain);
        var root = new SceneObject("Dressing");

        // Seeded by the level's name, so that it looks the same on every visit.
        var seed = level.File.Name.Aggregate(0, (sum, letter) => unchecked(sum * 31 + letter));

        Backdrop.Build(level, art);
        BackWallDressing.Lay(Layer("BackWalls", SortingOrders.BackWall), terrain, art, new SeededRandom(seed));
        new WildScenery(Layer("Scenery", SortingOrders.Scenery - 1), level, art, new SeededRandom(seed)).Grow();
        new GroundDressing(Layer("Ground", SortingOrders.Ground), terrain, art, new SeededRandom(seed)).Lay();

        Mosaic Layer(string name, int order) => root.Child(name + "Pictures").Add(new Mosaic { SortingOrder = order });
    }
}

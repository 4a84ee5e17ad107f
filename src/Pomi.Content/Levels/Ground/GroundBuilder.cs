namespace Pomi.Content;

/// <summary>Makes a level's ground solid, and walls the map in so that nothing leaves it but by falling.</summary>
public static class GroundBuilder
{
    /// <summary>How far above the map she can still fly.</summary>
    private const float Headroom = 4;

    public static void Build(LevelBuild level)
    {
        foreach (var box in GroundShapes.Boxes(level.File.Terrain))
        {
            AddBox(level, "Ground", box);
        }

        foreach (var slope in GroundShapes.Slopes(level.File.Terrain))
        {
            // The heroine reads a slope's steepness from its object's rotation.
            var piece = Piece(level, "Slope", (slope.Foot + slope.Top) / 2);
            piece.Transform.Rotation = slope.Tilt;
            piece.Add(new PolygonCollider { Points = Array.ConvertAll(slope.Corners, piece.Transform.ToLocal) });
        }

        var (map, reach) = (level.File.Map.Area, Terrain.Margin);
        var top = map.Max.Y + Headroom;
        AddBox(level, "Boundary", Rect.Between(new(map.Min.X - reach, -reach), new(map.Min.X, top)));
        AddBox(level, "Boundary", Rect.Between(new(map.Max.X, -reach), new(map.Max.X + reach, top)));
        AddBox(level, "Boundary", Rect.Between(new(map.Min.X - reach, top), new(map.Max.X + reach, top + reach)));
    }

    private static void AddBox(LevelBuild level, string name, Rect box)
    {
        // Like any block, it has its position half a unit below what is stood on.
        var position = new Vector2(box.Center.X, box.Max.Y - 0.5f);
        var piece = Piece(level, name, position);
        piece.Tag = Tags.Blocks;
        piece.Add(new BoxCollider { Size = box.Size, Offset = box.Center - position });
    }

    private static SceneObject Piece(LevelBuild level, string name, Vector2 position)
    {
        var piece = level.Blocks.Child(level.UniqueName(name), position);
        piece.Layer = Layers.Blocks;
        piece.Add(new BlockMulti { Undestroyable = true, NeedToSaveParams = false });
        return piece;
    }
}

namespace Pomi.Content;

/// <summary>The camera and the managers that every level has.</summary>
public static class LevelRig
{
    // Half the height of the view, in play and through the binoculars.
    private const float ViewSize = 6;
    private const float BinocularsSize = 10;

    /// <summary>The camera follows her feet. Centred on them, half of the view would be soil.</summary>
    private const float ViewLift = 1.5f;

    private const float ShakeSeconds = 0.35f;
    private const float SlowMotionSeconds = 0.3f;

    /// <summary>Adds them to a level whose things are built.</summary>
    public static void Build(LevelBuild level)
    {
        var starts = level.Things.Where(thing => thing.Kind == Heroine.Kind).ToList();
        if (starts is not [var start])
        {
            throw level.Fields.Require("map").Where.Fault($"the map has {starts.Count} starts. Draw exactly one P.");
        }

        AddCamera(start.Object.Transform);
        AddManagers(isPolygon: level.File.Name == SceneNames.PolygonLevel);
    }

    private static void AddCamera(Transform heroine)
    {
        var rig = new SceneObject("Main Camera");
        rig.Transform.Position = heroine.Position;
        rig.Transform.Depth = CameraController.ViewDepth;
        rig.Add(new Camera { Size = ViewSize, Offset = new Vector2(0, ViewLift) });
        rig.Add(new JoltingObject { JoltingTime = ShakeSeconds });
        rig.Add(new CameraController { Target = heroine, SizeOut = BinocularsSize });
    }

    private static void AddManagers(bool isPolygon)
    {
        var managers = new SceneObject("Managers");
        managers.Add<SaveParamsManager>();
        managers.Add(new GameManager
        {
            RespawnTime = SlowMotionSeconds,
            RespawnPrefab = HeroineEffects.Appearance,
            CoinsPrefab = FloatingTexts.CoinBadge,
            IsPolygonLevel = isPolygon,
        });
    }
}

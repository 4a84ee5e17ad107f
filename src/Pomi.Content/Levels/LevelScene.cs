namespace Pomi.Content;

/// <summary>Turns a level file into a scene, adding what every level needs.</summary>
public sealed class LevelScene : Component
{
    private LevelScene(LevelBuild level) => Level = level;

    /// <summary>What the loaded level was built from, for tools and tests to find things by their letters.</summary>
    public LevelBuild Level { get; }

    /// <exception cref="LevelFault">The file asks for something that cannot be built.</exception>
    public static void Build(LevelFile file)
    {
        var level = new LevelBuild(file);
        new SceneObject("Level").Add(new LevelScene(level));

        GroundBuilder.Build(level);
        level.BuildThings();
        AddCameraPoints(level);

        Catalogue.Build();
        LevelRig.Build(level);
        LevelDressing.Build(level);
        HazardKinds.AddFallZone(level);
        level.Items.Add<Items>();
        PopUpWindows.Build(LevelHud.Build());
        Curtain.Build();
        Navigation.Build(level);
        Boosters.Offer(level);
        Hints.Build();

        level.Finish();
    }

    /// <summary>The binoculars reach as far as the map does.</summary>
    private static void AddCameraPoints(LevelBuild level)
    {
        var (points, map) = (level.Other.Child("pointsCamera"), level.File.Map.Area);
        points.Child("CameraPoint (1)", map.Min);
        points.Child("CameraPoint (2)", map.Max);
    }
}

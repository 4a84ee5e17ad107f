namespace Pomi.Level;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    public const string MainMenu = "MainMenu";
    public const string LevelsMap = "LevelsMap";
    public const string Customization = "Customization";
    public const string AboutUs = "AboutUs";
    public const string PolygonLevel = "PolygonLevel";
    public const string Outro = "Outro";

    /// <summary>A level's scene is this and its number, with an X after the number for a special level.</summary>
    public const string LevelPrefix = "Level_";

    public static bool IsLevel(string sceneName) => sceneName.Contains(LevelPrefix, StringComparison.Ordinal);

    public static bool IsSpecialLevel(string sceneName) => sceneName.Contains('X');

    /// <summary>A level's number as its scene's name spells it, without the X of a special level.</summary>
    public static string NumberText(string levelName) => levelName.Split('_')[1].TrimEnd('X');
}

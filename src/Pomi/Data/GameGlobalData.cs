namespace Pomi.Data;

/// <summary>
/// The game's shared constants, and the little that is carried from scene to scene without being saved.
/// </summary>
public static partial class GameGlobalData
{
    public const int DEFAULT_LEVEL_NUM = 1;

    public static int CURRENT_LEVEL_NUM { get => Run.LevelNumber; set => Run.LevelNumber = value; }

    public static string CURRENT_LEVEL_TITLE { get => Run.LevelTitle; set => Run.LevelTitle = value; }

    /// <summary>Written through <see cref="GameDataController.LastPlayedLevelName"/>.</summary>
    public static string LAST_PLAYED_LEVEL_NAME { get => Run.LastPlayedLevel; set => Run.LastPlayedLevel = value; }

    /// <summary>Cleared by the map once it has acted on the win.</summary>
    public static bool LAST_LEVEL_IS_WIN { get => Run.LastLevelIsWin; set => Run.LastLevelIsWin = value; }

    /// <summary>The scene being loaded, or else the current one.</summary>
    public static string NEED_LOAD_SCENE { get => Run.SceneToLoad; set => Run.SceneToLoad = value; }

    /// <summary>The scene that was left last.</summary>
    public static string PREVIEW_SCENE_NAME { get => Run.PreviousScene; set => Run.PreviousScene = value; }

    /// <summary>The category that the shop opens on next time.</summary>
    public static int SHOP_START_CATEGORY { get => Run.ShopStartCategory; set => Run.ShopStartCategory = value; }

    public static int SIGNED_STATE { get => Run.SignedState; set => Run.SignedState = value; }

    private static RunState Run => PerRun<RunState>.Value;

    /// <summary>Records where a scene was opened from. Going back never leads into the playground.</summary>
    public static void SetPreviewSceneByName(string sceneName, string previewScene)
    {
        if (previewScene != SceneNames.PolygonLevel) Run.OpenedFrom[sceneName] = previewScene;
    }

    /// <summary>Where going back from a scene leads.</summary>
    public static string GetPreviewSceneByCurrSceneName(string sceneName) =>
        Run.OpenedFrom.GetValueOrDefault(sceneName, SceneNames.MainMenu);

    public static void AddShownComixId(int id) => Run.ShownComixes.Add(id);

    public static bool IsComixShown(int id) => Run.ShownComixes.Contains(id);

    public static void ClearData() => Run.OpenedFrom.Clear();

    private sealed class RunState
    {
        public readonly Dictionary<string, string> OpenedFrom = [];
        public readonly HashSet<int> ShownComixes = [];
        public int LevelNumber = DEFAULT_LEVEL_NUM;
        public string LevelTitle = "";
        public string LastPlayedLevel = "";
        public bool LastLevelIsWin;
        public string SceneToLoad = "";
        public string PreviousScene = SceneNames.MainMenu;
        public int ShopStartCategory;
        public int SignedState;
    }
}

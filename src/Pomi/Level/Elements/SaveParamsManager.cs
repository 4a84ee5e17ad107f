/*
 * Gathers the level elements under the "Blocks" and "Items" objects, has each one snapshot itself,
 * and keeps those snapshots in a list. A respawn walks the list and writes each snapshot back into
 * the element that it refers to, then returns the camera to its saved place. Item counts and jet
 * pack fuel are only held here, for others to read. The scene objects are looked up once at
 * creation, so the other methods rely on that having run.
 */
namespace Pomi.Level;

/// <summary>Remembers the level as it was at the last checkpoint, and puts it back that way at a respawn.</summary>
public sealed class SaveParamsManager : Component
{
    public const string BlocksName = "Blocks";
    public const string ItemsName = "Items";

    /// <summary>
    /// Shares its objects with the elements' DicParams, so clearing one here empties it there too.
    /// Restoring follows the list's order: where an element has two snapshots, the later one is
    /// applied last and wins.
    /// </summary>
    private readonly List<ElementParams> listLevelElementsParams = [];
    private SceneObject? blocks;
    private SceneObject? items;
    private Vector2 cameraPos;
    private CameraController? cameraControll;
    private Player? player;
    private GamePlayUI? gamePlayUI;

    public int BombsCountSaved { get; private set; }

    public int NinjaStartsCountSaved { get; private set; }

    /// <summary>The bonus stars that she had collected.</summary>
    public int StarsCountSaved { get; private set; }

    public int CoinsCountSaved { get; private set; }

    public List<int> PlayerKeysSaved { get; private set; } = [];

    /// <summary>Her fuel; 0 when she wore no jet pack.</summary>
    public float JetPackGasCount { get; private set; }

    /// <summary>
    /// Logs an error and returns null when the scene has none, so a caller must allow for null.
    /// </summary>
    public static SaveParamsManager? GetInstance()
    {
        var found = Single<SaveParamsManager>.Find();
        if (found is null) Log.Error("There needs to be active SaveParamsManager script on a Managers in your scene");
        return found;
    }

    /// <summary>
    /// Inactive elements keep their own DicParams, but with the list empty a respawn no longer
    /// restores them.
    /// </summary>
    public void ClearSavedElements()
    {
        listLevelElementsParams.Clear();
        Elements(includeInactive: false).ForEach(element => element.ClearParams());
    }

    /// <summary>Takes the snapshot. What is destroyed by now can never come back, and is removed for good.</summary>
    public void SaveAllLevelElementsParams()
    {
        // Inactive elements count too, because a destroyed element that must hide is merely
        // switched off and would be missed here. Elements returns a fresh list, so removing
        // objects does not disturb the loop.
        foreach (var element in Elements(includeInactive: true))
        {
            if (!element.NeedToSaveParams) continue;
            if (element.IsDestroyed)
            {
                element.Object.Remove();
                continue;
            }

            // This replaces DicParams with a new object, so the next line has to come after it to
            // store the current one.
            element.SaveParams();
            SaveLevelElementParams(element.DicParams);
        }

        cameraPos = Camera.Main?.Transform.Position ?? Vector2.Zero;
    }

    /// <summary>
    /// Compares by reference: the same snapshot is not added twice, but a newer one of the same
    /// element is added beside the older.
    /// </summary>
    public void SaveLevelElementParams(ElementParams? saved)
    {
        if (saved is not null && !listLevelElementsParams.Contains(saved)) listLevelElementsParams.Add(saved);
    }

    public void SaveCollectedItemsCount(
        int bombsCount, int ninjaStarsCount, int starsCount, int coinsCount, IEnumerable<int> playerKeys)
    {
        BombsCountSaved = bombsCount;
        NinjaStartsCountSaved = ninjaStarsCount;
        StarsCountSaved = starsCount;
        CoinsCountSaved = coinsCount;
        // Copies the keys, so later changes to the caller's collection leave the saved ones as
        // they were.
        PlayerKeysSaved = [.. playerKeys];
    }

    /// <summary>
    /// The fuel is also 0 when the scene has no player or no GamePlayUI.
    /// </summary>
    public void SavePlayerParams() =>
        JetPackGasCount = player is { IsJetPackExists: true } ? gamePlayUI?.GetJetPackGasCount() ?? 0 : 0;

    /// <summary>Puts the elements and the camera back. The snapshot stays, for the next respawn.</summary>
    public void LoadLevelElelemtsWithParams()
    {
        listLevelElementsParams.ForEach(Restore);
        cameraControll?.Transform.Position = cameraPos;
        cameraControll?.StopCoroutines();
    }

    /// <summary>Finds an active element again by what a snapshot noted of it.</summary>
    public LevelElement? GetLevelElementInContainers(string objectName, string key)
    {
        // A key starts with the element's class name, so a class with "block" in its name, in any
        // case, is looked for under the blocks and the rest under the items.
        var container = key.Contains("block", StringComparison.OrdinalIgnoreCase) ? blocks : items;
        return container?.GetAllInChildren<LevelElement>().Find(found => found.Name == objectName && found.Key == key);
    }

    public void HideAllLevelElements()
    {
        List<SceneObject> all = [.. blocks?.SelfAndDescendants() ?? [], .. items?.SelfAndDescendants() ?? []];
        all.ForEach(found => found.SetActive(false));
    }

    /// <summary>Logs how many coins the level's elements hold between them.</summary>
    public void CalculateAllCoinsPricesInElements()
    {
        // Negative counts are taken as 0: counts of 5, -1 and 3 add up to 8.
        var total = Elements(includeInactive: true).Sum(element => Math.Max(0, element.CoinsCount));
        Log.Info($" ===> $ $ $ $ $ TOTAL COINS : {total}");
    }

    public Transform? GetTransformInContainersByName(string objectName, string containerName) =>
        FindIn(containerName, found => found.Name == objectName);

    public Transform? GetTransformInContainersByInstanceId(int instanceId, string containerName) =>
        FindIn(containerName, found => found.Id == instanceId);

    /// <summary>Takes one element out of the snapshot, so that a respawn leaves it alone.</summary>
    public void ClearLevelElementParamsInList(LevelElement element)
    {
        // Works only while DicParams is still the listed object. An element that has saved itself
        // again since then holds a different one, and the list is left untouched.
        if (element.DicParams is not { } saved || !listLevelElementsParams.Contains(saved)) return;
        // The emptied snapshot stays in the list; Restore skips it because it no longer refers to
        // an element.
        saved.Clear();
        Log.Debug("RemoveParamsFromList");
    }

    /// <summary>Gives <paramref name="element"/> the snapshots that know it only by name and key.</summary>
    public void SetOriginalLevelElementInList(LevelElement element)
    {
        foreach (var saved in listLevelElementsParams)
        {
            var isOrphan = saved.Contains("type") && !saved.TryGet(ParamKeys.LevelElement, out LevelElement? _);
            if (isOrphan && saved.Get("key", "") == element.Key && saved.Get("objectName", "") == element.Name)
            {
                // From here on Restore can reach the element through this entry, and the snapshot
                // no longer counts as an orphan.
                saved.Set(ParamKeys.LevelElement, element);
            }
        }
    }

    protected override void OnCreate()
    {
        // A container that is not found stays null, and the searches then treat it as empty.
        blocks = Scene.Find(BlocksName);
        items = Scene.Find(ItemsName);
        cameraControll = Scene.Find<CameraController>();
        player = Scene.Find<Player>();
        gamePlayUI = Scene.Find<GamePlayUI>();
    }

    private static void Restore(ElementParams saved)
    {
        // The element may have been removed since its snapshot was taken, as a later checkpoint
        // does to destroyed ones, while the older snapshot is still listed.
        if (!saved.TryGet(ParamKeys.LevelElement, out LevelElement? element) || !element.Exists()) return;
        if (saved.Get(ParamKeys.IsDestroyed, false)) return;

        // Must come before LoadParams, which clears IsDestroyed only on an object that is switched
        // on.
        element.Object.SetActive(true);
        element.LoadParams(saved);
        // The pose and scale follow LoadParams because that may move the element to another
        // parent.
        element.Transform.SetPose(saved.Get(ParamKeys.Position, Vector2.Zero), saved.Get(ParamKeys.Rotation, 0f));
        element.Transform.LocalScale = saved.Get(ParamKeys.LocalScale, Vector2.One);
        // Checked last, since LoadParams has just restored this flag from the snapshot.
        if (element.DontActivateOnLoad) element.Object.SetActive(false);
    }

    private List<LevelElement> Elements(bool includeInactive)
    {
        List<LevelElement> found = [];
        blocks?.CollectInChildren(found, includeInactive);
        items?.CollectInChildren(found, includeInactive);
        return found;
    }

    private Transform? FindIn(string containerName, Func<SceneObject, bool> isWanted) =>
        (containerName == "items" ? items : blocks)?.SelfAndDescendants().FirstOrDefault(isWanted)?.Transform;
}

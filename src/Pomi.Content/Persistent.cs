namespace Pomi.Content;

/// <summary>
/// The objects that live for the whole run. Their creation steps run in this order, before any scene's own.
/// </summary>
public static class Persistent
{
    private const int CheckpointCrystalCost = 5;
    private const float GiftDelay = 1;

    /// <summary>What even the boot scene needs.</summary>
    public static void BuildFirst()
    {
        IconsBase.Init();
        Add(new GameTexts { Rows = TextFile.LoadRows(Assets.Source) });
        Add(new FirebaseController());
        Add(new FirebaseRemoteControll { DelayShowEvents = GiftDelay });
        Add(new NotificationController { ChannelId = "pomi" });
    }

    /// <summary>
    /// The rest comes with the next scene, as a sign-in may have a question that the boot scene cannot ask.
    /// </summary>
    public static void Build()
    {
        // First, so that a level's counters are reset before the save manager says that the data are ready.
        Add(new GameDataController { CheckpointCrystalCost = CheckpointCrystalCost });
        Add(new SaveDataManager());
        Add(new GoogleServicesManager());
        Add(Advertising.CreateManager());
        Add(Boosters.CreateManager());
        Add(new AudioMusic());
    }

    private static void Add<T>(T manager) where T : Component => new SceneObject(typeof(T).Name).Add(manager);
}

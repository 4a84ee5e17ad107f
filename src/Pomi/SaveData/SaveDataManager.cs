using System.Globalization;

namespace Pomi.SaveData;

/// <summary>
/// Keeps the player's progress on this machine and in the cloud. It reads the local copy at every scene load and
/// then raises <see cref="SaveDataFillEvent"/>, which the scene's controllers wait for.
/// </summary>
public sealed partial class SaveDataManager : Component
{
    private const string CloudReadingScene = SceneNames.MainMenu;
    private const string SceneWithoutLocalLoad = "TestiOSCloud";

    /// <summary>The JSON text of the last local save.</summary>
    private string currStringData = "";

    /// <inheritdoc cref="GameDataController.Instance"/>
    public static SaveDataManager Instance => Single<SaveDataManager>.Find()!;

    /// <summary>The player's data are ready.</summary>
    public Signal<SaveDataEventArgs> SaveDataFillEvent { get; } = new();

    /// <summary>A scene was loaded while the player is not signed in.</summary>
    public Signal<SaveDataEventArgs> SaveDataLoadedDataEvent { get; } = new();

    /// <summary>Reserved: nothing raises it.</summary>
    public Signal<SaveDataEventArgs> SaveDataClearDataEvent { get; } = new();

    /// <summary>Reserved: nothing raises it.</summary>
    public Signal<SaveDataEventArgs> SaveDataShowLoadingEvent { get; } = new();

    /// <summary>The document that was built or read last.</summary>
    public GameCommonData? GetGameCommonData { get; private set; }

    private static string Now => Clock.Calendar.DateTime.ToString(CultureInfo.CurrentCulture);

    /// <param name="localOnly">Leaves the cloud alone, as progress during play does.</param>
    /// <param name="popupSavedCloud">The player asked for this save, and is told how it went.</param>
    public void SaveGame(bool localOnly, bool popupSavedCloud)
    {
        SaveLocal();
        if (!localOnly) CloudSave(popupSavedCloud);
    }

    public void SaveLocal()
    {
        currStringData = GameDataToString();
        Log.Debug($" SaveLocal currStringData : {currStringData}");
        LocalSave.Write(SaveDocumentWriter.EncodeText(currStringData));
    }

    public void LoadGame(bool localOnly)
    {
        if (Scene.Name != SceneWithoutLocalLoad) LoadLocal();
        if (!localOnly) ReadCloud(isManual: false);
    }

    /// <summary>Follows <see cref="GameDataController.ClearData"/> with the saved copies.</summary>
    public void ClearData()
    {
        if (IsSignedIn) DeleteGame();
        else Scene.Load(Scene.Name);
        SaveGame(localOnly: false, popupSavedCloud: false);
    }

    /// <summary>Makes the live data the current document, and gives its JSON text.</summary>
    public string GameDataToString()
    {
        var data = GameDataController.Instance;
        GetGameCommonData = new GameCommonData
        {
            currCoins = data.CurrentCoins,
            currCrystals = data.CurrentCrystals,
            totalCollectedCoins = data.TotalCollectedCoins,
            totalCollectedCrystals = data.TotalCollectedCrystals,
            totalStars = data.TotalStars,
            checkpointsCount = data.MaxCheckpointsCount,
            lastPlayedLevel = data.LastPlayedLevelName,
            date = Now,
            unixTime = (int)UserTimeManager.GetTimeToUnix(),
            listLevelsData = data.ListLevelsData,
            listWatchedCloudHelp = data.ListWatchedCloudHelp,
            listSlotsInfo = data.ListSlotsInfo,
        };
        return SaveDocumentWriter.ToJson(GetGameCommonData);
    }

    /// <summary>Applies a stored document. One that is damaged changes nothing.</summary>
    public void StringToGameData(string base64Text)
    {
        if (SaveDocumentReader.Read(base64Text) is { } document) SetLoadedData(document);
    }

    protected override void OnCreate()
    {
        if (!Single<SaveDataManager>.Keep(this)) return;
        Scene.Loaded.Add(OnSceneLoaded);
        GoogleServicesManager.Instance?.AuthenticateStateEvent.Add(OnAuthenticateGoogle);
    }

    private void OnSceneLoaded(string sceneName)
    {
        bool localOnly = sceneName != CloudReadingScene;
        if (localOnly) askCloud = false;
        if (!IsSignedIn) SaveDataLoadedDataEvent.Raise(SaveDataEventArgs.Empty);
        LoadGame(localOnly);
    }

    private void LoadLocal()
    {
        if (LocalSave.Read() is { } saved) SetLoadedData(saved);
        else SaveDataFillEvent.Raise(SaveDataEventArgs.Empty with { value = true });
    }

    private void SetLoadedData(GameCommonData document)
    {
        GetGameCommonData = document;
        Log.Debug($"_gameCommonData date: {document.date}");
        GameDataController.Instance.FillLoadedValues(document);
        SaveDataFillEvent.Raise(SaveDataEventArgs.Empty);
    }
}

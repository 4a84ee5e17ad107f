using System.Globalization;
using System.Text;

namespace Pomi.SaveData;

// The cloud copy. Each request carries what it was asked as, so requests that overlap cannot change one another.
public sealed partial class SaveDataManager
{
    private const string Slot = GameGlobalData.SAVE_NAME;

    /// <summary>The sign-in has allowed the next cloud read to ask the player.</summary>
    private bool askCloud;

    /// <summary>How the local copy stands against the cloud's, by crystals plus stars.</summary>
    public enum CompareDataResult
    {
        None,
        Same,
        LocalLess,
        LocalMore,
    }

    /// <summary>The player has to say whether to take the cloud copy.</summary>
    public Signal<SaveDataEventArgs> SaveDataNeedCloudEvent { get; } = new();

    /// <summary>A cloud request has ended without a question.</summary>
    public Signal<SaveDataEventArgs> SaveDataLoadingFinishEvent { get; } = new();

    /// <summary>When the cloud copy was saved, as it is shown.</summary>
    public string? LastSavedDate { get; private set; }

    private static bool IsSignedIn => GoogleServicesManager.IsSignedIn;

    private static ISavedGames Cloud => Engine.Current.Service<ISavedGames>();

    /// <summary>A stored date in the player's language. One that cannot be read stays as it is.</summary>
    public static string? GetLastData(string value)
    {
        if (value == "" || value.Contains("null", StringComparison.OrdinalIgnoreCase)) return null;
        return DateTime.TryParse(value, CultureInfo.CurrentCulture, out var date) ? Languages.FormatDate(date) : value;
    }

    /// <summary>A document's time stamp as local date and time; empty for 0.</summary>
    public static string GetTimeFromUnix(long seconds) =>
        seconds == 0 ? "" : $"{DateTimeOffset.FromUnixTimeSeconds(seconds).LocalDateTime}";

    /// <summary>Reads the cloud copy and offers it, however it compares.</summary>
    public void ForceCloadLoad() => ReadCloud(isManual: true);

    /// <summary>
    /// Sends the last local save to the cloud, unless it holds no level and so could only wipe a real one.
    /// </summary>
    public void CloudSave(bool popupSavedCloud = false)
    {
        Log.Debug($">>>CloudSave saving --- isSaving: True currStringData : {currStringData}");
        if (!IsSignedIn) return;
        if (currStringData == "" || GetGameCommonData is not { listLevelsData.Count: > 0 })
        {
            if (popupSavedCloud) FinishWith("nothingToSave");
            return;
        }

        var game = new SavedGame(Now, Encoding.ASCII.GetBytes(SaveDocumentWriter.EncodeText(currStringData)));
        Cloud.WriteAsync(Slot, game).Then(isWritten =>
        {
            if (popupSavedCloud) FinishWith(isWritten ? "savedInCloud" : "googleConnectFailed");
            else Finish();
        });
    }

    private static void DeleteGame() => Cloud.DeleteAsync(Slot).Then(isDone => Log.Debug($"DeleteGame: {isDone}"));

    private static long Score(GameCommonData data) => (long)data.totalCollectedCrystals + data.totalStars;

    private static CompareDataResult Compare(GameCommonData? local, GameCommonData cloud) =>
        local is null ? CompareDataResult.None
        : Score(local) == Score(cloud) ? CompareDataResult.Same
        : Score(local) < Score(cloud) ? CompareDataResult.LocalLess
        : CompareDataResult.LocalMore;

    private void OnAuthenticateGoogle(GoogleServicesEventArgs e)
    {
        askCloud = e.AskCloud;
        if (e.AuthenState == AuthenticateState.success) ReadCloud(isManual: false);
    }

    private void ReadCloud(bool isManual)
    {
        if (IsSignedIn) Cloud.ReadAsync(Slot).ThenWithResult(game => OnReadData(game, isManual));
    }

    private void OnReadData(SavedGame? game, bool isManual)
    {
        Log.Debug($" *** OnReadData status :{(game is null ? "Failure" : "Success")}");
        if (game is null)
        {
            Finish();
            return;
        }

        bool isFirstRead = GamePlayerPrefs.GetBoolValue(PrefKeys.FirstGoogleLoad);
        if (isFirstRead) GamePlayerPrefs.SetBoolData(PrefKeys.FirstGoogleLoad, false);

        string cloudText = Encoding.ASCII.GetString(game.Data);
        if (SaveDocumentReader.Read(cloudText) is not { } cloud)
        {
            askCloud = false;
            Finish();
            return;
        }

        LastSavedDate = GetLastData(game.Description) ?? LastSavedDate;
        var local = LocalSave.Read();
        var result = isManual ? CompareDataResult.LocalLess : Compare(local, cloud);
        bool cloudOnly = isManual || local is null;
        Log.Debug($" >>> compareData : {result}");

        if (result == CompareDataResult.Same || !(askCloud || isManual))
        {
            Finish();
            if (cloudOnly) SetLoadedData(cloud);
            return;
        }

        Log.Debug($" *** cloudOnly : {cloudOnly}");
        askCloud = false;
        if (cloudOnly || isFirstRead) Offer(cloudText);
        else Finish();
    }

    private void Offer(string cloudText)
    {
        SaveDataNeedCloudEvent.Raise(new SaveDataEventArgs(null, Take, LastSavedDate, true));

        void Take()
        {
            LocalSave.Write(cloudText);
            StringToGameData(cloudText);
        }
    }

    private void FinishWith(string textKey)
    {
        Notice.Show(textKey);
        Finish();
    }

    private void Finish() => SaveDataLoadingFinishEvent.Raise(SaveDataEventArgs.Empty);
}

namespace Pomi.Aids;

// The level map: its one-time hints, the buttons that they uncover, and the rate-us question.
public sealed partial class HelpManager
{
    // Seconds from the map's start to its earned buttons and to its hints, and the pause before a queued hint.
    private const float EarnedDelay = 0.1f;
    private const float HintsDelay = 1;
    private const float QueuePause = 0.3f;

    /// <summary>Each watched hint from 1 to this earns the hidden objects below its own id for good.</summary>
    private const int LastEarningHint = 4;

    private static readonly int[] RateUsLevels =
        [4, 6, 8, 10, 12, 14, 16, 18, 24, 28, 30, 32, 34, 36, 40, 44, 46, 48, 52, 54, 56, 58, 60, 62, 64];

    private readonly Queue<Action> actionsQueue = new();
    private Routine? corCheckQueue;
    private LevelsMapController? levelsMap;

    private static bool IsOnMap => Scene.Name == SceneNames.LevelsMap;

    private static GameDataController Data => GameDataController.Instance;

    /// <summary>On the map, opens the hidden objects that the watched hints have earned.</summary>
    public void ShowHiddenUIElements()
    {
        if (IsOnMap) CallAfter(EarnedDelay, OpenHidden);
    }

    /// <summary>For developers: a hint that marks nothing.</summary>
    public void TestShowHelp5() =>
        PopUpManager.Instance?.CreateHelpPopUp("You can watch how to play", MapHint.Walkthrough.Icon);

    /// <summary>A game that comes from the cloud has records but no watched hints: it is past the first ones.</summary>
    private static void CheckHiddenElements()
    {
        Log.Debug(" *** CheckHiddenElements *** ");
        int[] outgrown = Data.ListLevelsData.Count switch
        {
            1 => [1],
            2 => [1, 2, 3, 4],
            >= 4 => [1, 2, 3, 4, 5],
            _ => [],
        };
        if (outgrown.Length > 0) Data.AddHelpIdWatched(outgrown, saveData: true);
    }

    private void InitHiddenElements()
    {
        if (!IsOnMap) return;

        levelsMap = Scene.Find<LevelsMapController>();
        levelsMap?.SetHiddenUIObjectsState(!ShowTips);
        if (ShowTips) ShowHiddenUIElements();
        CancelCalls(CheckCompletedLevel);
        CallAfter(HintsDelay, CheckCompletedLevel);
    }

    private void CheckCompletedLevel()
    {
        var record = Data.GetLevelDataByName(GameGlobalData.LAST_PLAYED_LEVEL_NAME);
        if (record is null)
        {
            QueueActions(() => ShowHelpPopup(MapHint.Levels), startActions: false);
            QueueActions(() => ShowHelpPopup(MapHint.Walkthrough), startActions: true);
        }
        else if (record.completed)
        {
            if (MapHint.After(record.levelNum) is { } hint) ShowHelpPopup(hint);
            else if (RateUsLevels.Contains(record.levelNum)) GameManager.Instance?.RateUs();
        }
    }

    private void ShowHelpPopup(MapHint hint)
    {
        if (!ShowTips || Data.IsHelpShown(hint.Id)) return;

        var second = hint.Beside is { TextKey: var key } ? GameTexts.Get(key) : null;
        PopUpManager.Instance?.CreateHelpPopUp(GameTexts.Get(hint.TextKey), second, hint.Icon, hint.Beside?.Icon);
        Data.AddHelpIdWatched(hint.Id, saveData: true);
        if (hint.Opens is { } last) levelsMap?.OpenHiddenUIObject(last, immediately: false);
    }

    private void QueueActions(Action action, bool startActions)
    {
        actionsQueue.Enqueue(action);
        if (startActions) Restart(ref corCheckQueue, DoQueueActions());
    }

    private IEnumerator<Wait> DoQueueActions()
    {
        while (actionsQueue.Count > 0)
        {
            if (PopUpManager.Instance is not { IsPopUpExists: true })
            {
                var action = actionsQueue.Dequeue();
                yield return Wait.Seconds(QueuePause);
                action();
            }

            yield return Wait.NextFrame;
        }
    }

    private void OpenHidden()
    {
        for (var id = 1; id <= LastEarningHint; id++)
        {
            if (Data.IsHelpShown(id)) levelsMap?.OpenHiddenUIObject(id - 1, immediately: true);
        }
    }

    private void OnSaveDataFill(SaveDataEventArgs e)
    {
        if (!e.value) return;
        CheckHiddenElements();
        OpenHidden();
    }
}

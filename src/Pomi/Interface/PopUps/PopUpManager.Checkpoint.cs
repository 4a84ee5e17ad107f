/*
 * Leads a dead heroine back to the checkpoint, or the player back to the finish window.
 * RestartCheckPoint tries a free return first and otherwise opens the paid offer after a delay. An
 * advertisement reports back through three listeners: success closes the finish window, while
 * closing or a failed connection brings it back. Giving up the offer also ends in
 * ReturnFinishPopUp, which waits, reopens the window if the heroine is still dead, and then
 * watches for her revival.
 */
namespace Pomi.Interface;

// Returning to the checkpoint: for free while returns are left, then for an advertisement or for crystals.
public sealed partial class PopUpManager
{
    private Routine? routineCheckPointPopup;
    /// <summary>
    /// Holds first the wait before the finish window returns and then the watch that closes it, so
    /// stopping this one field ends whichever is running.
    /// </summary>
    private Routine? returnFinishCor;

    /// <summary>The seconds between one window of this flow and the next.</summary>
    public float DelayReturnFailedPopup { get; set; } = 0.2f;

    /// <summary>
    /// False also when there is no game manager or no player, in which case the finish window is
    /// not brought back.
    /// </summary>
    private static bool IsHeroineDead => GameManager.Instance?.Player is { IsDead: true };

    /// <summary>Opens the window, whatever else is open.</summary>
    /// <param name="callbackCancel">Runs in the same tap that closes the window; the other two run after it.</param>
    public void CreateCheckpointPopUp(
        string text,
        int crystallsCost,
        Action? callbackReward,
        Action? callbackCrystalls,
        Action? callbackCancel,
        bool setBScreenIndex)
    {
        SetUp();
        if (PopUpCheckpoint is not { } window) return;

        Prepare(window);
        window.TextPopUp.Text = text;
        window.SetCrystallsPrice(crystallsCost);
        window.SetRewardCooldown();
        // The tap only adds the callback to CloseActions; Retire invokes it when the window
        // reports that it has closed.
        window.ButtonOk.SetListeners(ClosePopUpCheckpoint, Queued(window, callbackReward));
        window.ButtonCancel.SetListeners(ClosePopUpCheckpoint, Queued(window, callbackCrystalls));
        window.ButtonClose.SetListeners(ClosePopUpCheckpoint, callbackCancel);
        SetControls(false);
        Show(window, setBScreenIndex);
    }

    public void ClosePopUpCheckpoint()
    {
        var window = PopUpCheckpoint;
        Dismiss(window, window?.ButtonOk, window?.ButtonCancel, window?.ButtonClose);
        SetControls(true);
    }

    public void RestartCheckPoint()
    {
        // A free return needs only the new count on the button, as no window has to open.
        if (CheckpointReturns.TryFree()) SetButtonCheckPointsCount();
        else RestoreCheckPoint();
    }

    /// <summary>
    /// With the default of 0.2, the offer comes 0.2 seconds after the call, and giving it up costs
    /// another 0.2 before the finish window returns.
    /// </summary>
    public void RestoreCheckPoint() => Restart(ref routineCheckPointPopup, DoLateAction(
        DelayReturnFailedPopup,
        () => CheckpointReturns.Offer(CheckpointByReward, CheckpointByCrystalls, ReturnFinishPopUp)));

    public void CheckpointByReward()
    {
        // Listeners come first, so that an outcome reported at once is not missed.
        ListenToAdvertisement();
        CheckpointReturns.ByReward();
    }

    public void CheckpointByCrystalls()
    {
        if (CheckpointReturns.TryByCrystals()) return;
        // Too few crystals lead to the boosters frame, whose cancel button brings the finish
        // window back.
        CreateBoostersPopUp(CheckpointReturns.BoostersDelay, null, true, ReturnFinishPopUp);
    }

    public void OnRewardSuccess(EventAdsArgs args)
    {
        // Stopped before anything else, or a waiting return could still reopen the window after
        // the reward.
        Stop(ref returnFinishCor);
        CloseShownFinish();
        if (AdmobManager.Instance is not { } ads) return;
        ads.OnRewardedSuccess.Remove(OnRewardSuccess);
        // Removed so that the closing of a rewarded advertisement is not taken for a refusal.
        ads.OnRewardedClosed.Remove(ReturnFinishPopupAfterCancel);
        ads.OnFailedInternet.Remove(OnFailedRewardInternet);
    }

    public void ReturnFinishPopupAfterCancel()
    {
        Log.Debug($">>>>>>>>>>>>>> ReturnFinishPopupAfterCancel isDead: {IsHeroineDead} "
            + $"delayReturnFailedPopup: {DelayReturnFailedPopup}");
        GameManager.Instance?.ShowLoadingScreen(false, LoadingType.LoadingData, 0, 0);
        // The success listener stays attached, so a reward reported after the closing can still
        // stop the waiting return.
        AdmobManager.Instance?.OnRewardedClosed.Remove(ReturnFinishPopupAfterCancel);
        ReturnFinishPopUp();
    }

    public void OnFailedRewardInternet()
    {
        AdmobManager.Instance?.OnFailedInternet.Remove(OnFailedRewardInternet);
        ReturnFinishPopupAfterCancel();
    }

    /// <summary>Brings the window of the lost level back as it was, for as long as the heroine stays dead.</summary>
    public void ReturnFinishPopUp(float delay)
    {
        Log.Debug($">>>>>>>>>>>>>> ReturnFinishPopUp isDead: {IsHeroineDead}");
        CloseShownFinish();
        Restart(ref returnFinishCor, DoReturnFinishPopup(delay));
    }

    /// <summary>Offers a return for an advertisement as a plain question.</summary>
    public IEnumerator<Wait> LateShowPopUpReward(float delay) => DoLateAction(delay, () => CreateSimplePopUp(
        new PopUpMessage(GameTexts.Get("resurrectedAds"), GameGlobalData.POP_UP_DIALOG)
        {
            IgnorePopUpExists = true,
            ImageName = "videoads_icon",
            SwapButtons = true,
            NeedPause = true,
            ActionNo = () => ReturnFinishPopUp(delay),
            ActionYes = () =>
            {
                // Runs from Retire, when the question has closed and time is moving again.
                ListenToAdvertisement();
                AdmobManager.Instance?.ShowRewarded(RewardSlot.Checkpoint, false);
            },
        }));

    private static IEnumerator<Wait> DoLateAction(float delay, Action callback)
    {
        yield return Wait.Seconds(delay);
        callback();
    }

    private void ReturnFinishPopUp() => ReturnFinishPopUp(DelayReturnFailedPopup);

    private IEnumerator<Wait> DoReturnFinishPopup(float delay)
    {
        Log.Debug($">>>>>>>>>>>>>>  DoReturnFinishPopup isDead: {IsHeroineDead}");
        yield return Wait.Seconds(delay);
        // Checked after the wait, since the heroine may have been revived in the meantime.
        if (PopUpFinish is not { } window || !IsHeroineDead) yield break;

        SetControls(false);
        Prepare(window);
        WireFinishButtons(window);
        ChooseMainButton(window, isWin: false);
        // Opened without Show, so the current window and the busy flag stay as they were. Text and
        // pictures are still those OpenFinish set.
        window.Open();
        SetBlackScreenState(true);
        // Replaces this finished routine in the field with the watch, which OnRewardSuccess can
        // then stop.
        returnFinishCor = StartRoutine(CloseFinishWhenAlive());
    }

    private IEnumerator<Wait> CloseFinishWhenAlive()
    {
        while (IsHeroineDead) yield return Wait.NextFrame;
        Log.Debug($">>>>>>>>>>>>>>  DoReturnFinishPopup 222 isDead: {IsHeroineDead} "
            + $"NeedClose _popUpFinish.isActive: {PopUpFinish?.IsActive}");
        CloseShownFinish();
    }

    private void CloseShownFinish()
    {
        if (PopUpFinish is not { IsActive: true } window) return;
        // Emptied so that this closing does not set off the actions meant for leaving the level.
        window.CloseActions.Clear();
        ClosePopUpFinish();
    }

    private void ListenToAdvertisement()
    {
        if (AdmobManager.Instance is not { } ads) return;
        ads.OnRewardedSuccess.Add(OnRewardSuccess);
        ads.OnRewardedClosed.Add(ReturnFinishPopupAfterCancel);
        ads.OnFailedInternet.Add(OnFailedRewardInternet);
    }

    private void PopUpCheckpointHandler(string status)
    {
        if (status != GameGlobalData.POPUP_CLOSED) return;
        Log.Debug($"PopUpCheckpointHandler PopUpCloseAction: {PopUpCheckpoint?.CloseActions.Count}");
        Retire(PopUpCheckpoint!, status);
    }
}

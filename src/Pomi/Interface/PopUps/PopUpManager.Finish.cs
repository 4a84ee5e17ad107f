namespace Pomi.Interface;

// The window at the end of a level, and where its buttons lead.
public sealed partial class PopUpManager
{
    private const string LastStoryLevel = "Level_64";

    private Routine? waitingFinish;
    private bool isLevelWin;

    /// <summary>Opens the window now or, while another is on screen, as soon as that has gone.</summary>
    public void CreateLevelFinishPopUp(
        string text,
        int bonusesCollected,
        int bonusesOnLevel,
        int coinsCollected,
        int crystalsCollected,
        int totalStars,
        bool isLevelWin,
        Action?[] actionsOnClose,
        bool crystalBooster)
    {
        SetUp();
        if (PopUpFinish is not { IsActive: false } window) return;

        var totals = new LevelTotals(bonusesCollected, bonusesOnLevel, coinsCollected, crystalsCollected, totalStars);
        Restart(ref waitingFinish, OpenWhenAlone());

        IEnumerator<Wait> OpenWhenAlone()
        {
            bool mustWait = IsAnyOnScreen();
            while (IsAnyOnScreen()) yield return Wait.NextFrame;

            // The other window may have been the way back to a checkpoint, and that may take its time.
            bool mayBeRevived = mustWait && !isLevelWin;
            if (mayBeRevived && !IsHeroineDead) yield break;

            Prepare(window);
            window.TextPopUp.Text = text;
            window.IsCrystalBooster = crystalBooster;
            window.CloseActions.AddRange(actionsOnClose.OfType<Action>());
            OpenFinish(window, totals, isLevelWin);
            if (mayBeRevived) Restart(ref returnFinishCor, CloseFinishWhenAlive());
        }
    }

    public void SetButtonCheckPointsCount() =>
        PopUpFinish?.SetButtonCheckPointsCount(GameDataController.Instance.CurrentCheckpointsCount);

    /// <summary>Closes the window, unless it is still counting. The manager stays busy until it has shrunk.</summary>
    public void ClosePopUpFinish()
    {
        if (PopUpFinish is not { CountUp.IsCalculation: false } window) return;
        window.Close();
        SetBlackScreenState(false);
        SetControls(true);
    }

    /// <param name="restartLevel">True starts the level anew; false returns to the checkpoint.</param>
    public void Restart(bool restartLevel) => LeaveFinish(restartLevel ? RestartLevel : RestartCheckPoint);

    public void NextLevelHandler()
    {
        if (!LeaveFinish(GoNextSceneAfterLevel)) InterfaceSounds.Play("star_1");
    }

    public void ImmediatelyCalculation() => PopUpFinish?.CountUp.Finish();

    /// <summary>
    /// Goes on to the map or the ending, once an advertisement that is under way has been dealt with.
    /// </summary>
    public void GoNextSceneAfterLevel()
    {
        if (AdmobManager.Instance is { IsInterstialInProcess: true } ads) ads.OnStopLoading.Add(OnFinishLoadingAds);
        else OnFinishLoadingAds();
    }

    public void OnFinishLoadingAds()
    {
        AdmobManager.Instance?.OnStopLoading.Remove(OnFinishLoadingAds);

        // The ending is for those who have won the last level, not for those who gave up on it.
        bool isStoryOver = GameDataController.Instance.LastPlayedLevelName == LastStoryLevel && isLevelWin;
        if (isStoryOver) GameManager.Instance?.LoadScene(SceneNames.Outro);
        else GameManager.Instance?.OpenLevelMap();
    }

    public void RestartLevel() => GameManager.Instance?.RestartLevel();

    public void RestartHero() => GameManager.Instance?.RestartHero();

    public void LoadChooseLevel() => GameManager.Instance?.LoadScene("ChooseLevel");

    private bool IsAnyOnScreen() => windows.Exists(window => window.Object.IsActive);

    private void OpenFinish(PopUpFinish window, LevelTotals totals, bool isWin)
    {
        isLevelWin = isWin;
        SetControls(false);
        WireFinishButtons(window);
        SetButtonCheckPointsCount();
        window.CountUp.Prepare(totals, isWin);

        bool canReturn = !isWin && GameManager.Instance?.CurrentCheckPoint.OrNull()?.IsCanActivateButton() == true;
        window.ButtonCheckPoint.Object.SetActive(canReturn);
        if (isWin)
        {
            window.SetStateWin();
        }
        else
        {
            window.SetStateLose();
            window.TextTryAgain.Text = GameTexts.Get("tryAgainPomi");
            InterfaceSounds.Play("defeat");
        }

        ChooseMainButton(window, isWin);
        Show(window);
    }

    private void WireFinishButtons(PopUpFinish window)
    {
        window.ButtonRestart.SetListeners(ClosePopUpFinish, () => Restart(true));
        window.ButtonCheckPoint.SetListeners(ClosePopUpFinish, () => Restart(false));
        window.ButtonNext.SetListeners(ClosePopUpFinish, NextLevelHandler);
    }

    /// <summary>Enter goes on after a win, and after a loss back to the checkpoint, or else to the start.</summary>
    private static void ChooseMainButton(PopUpFinish window, bool isWin)
    {
        bool canReturn = window.ButtonCheckPoint.Object.IsActiveSelf;
        PopUp.SetMain(window.ButtonNext, isWin);
        PopUp.SetMain(window.ButtonCheckPoint, !isWin && canReturn);
        PopUp.SetMain(window.ButtonRestart, !isWin && !canReturn);
    }

    /// <returns>False when the tap only cut the count short.</returns>
    private bool LeaveFinish(Action afterClosing)
    {
        InterfaceSounds.Click();
        var window = PopUpFinish!;
        if (window.CountUp.IsCalculation)
        {
            ImmediatelyCalculation();
            return false;
        }

        window.CloseActions.Add(afterClosing);
        window.ButtonRestart.ClearListeners();
        window.ButtonCheckPoint.ClearListeners();
        window.ButtonNext.ClearListeners();
        return true;
    }

    private void PopUpFinishedHandler(string status)
    {
        if (status == GameGlobalData.POPUP_OPENED) PopUpFinish!.CountUp.Start();
        Retire(PopUpFinish!, status);
    }
}

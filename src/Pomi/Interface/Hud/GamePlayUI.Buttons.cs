/*
 * Answers the buttons for leaving, restarting and returning to a checkpoint. A return goes through
 * CheckpointReturns: a free one first, then an offer of an advertisement or crystals, and a
 * refused crystal payment leads on to the boosters frame.
 */
namespace Pomi.Interface;

// The top row of buttons, and those that only developers put on a screen.
public sealed partial class GamePlayUI
{
    private Button? buttonCheckPoint;
    private SceneObject? lastCreatedCheckPoint;

    /// <summary>What <see cref="ButtonSave"/> puts above the heroine.</summary>
    public Template? CheckPointTemplate { get; set; }

    /// <summary>
    /// False when there is no player, as after ClearGamePlayUI, so the restart and back buttons
    /// still act then.
    /// </summary>
    public bool IsHeroineDead => player is { IsDead: true };

    public void ButtonBack() => GameManager.Instance?.LoadScene(SceneNames.LevelsMap);

    public void ButtonRestartLevel()
    {
        InterfaceSounds.Click();
        if (!IsHeroineDead) GameManager.Instance?.RestartLevel();
    }

    public void ButtonBackScene()
    {
        InterfaceSounds.Click();
        if (!IsHeroineDead) GameManager.Instance?.BackToScene();
    }

    public void SetButtonCheckPointState(bool show)
    {
        // Set before the redraw, since SetExtraCheckpoints reads it: switching off leaves the
        // caption as it was.
        buttonCheckPoint?.Interactable = show;
        SetExtraCheckpoints();
    }

    public void SetButtonCheckPointsCount() =>
        buttonCheckPoint?.GetInChildren<Label>()?.Text = CheckpointReturns.Caption(Data.CurrentCheckpointsCount);

    /// <summary>Shows returns that were added, once there is a checkpoint to return to.</summary>
    public void SetExtraCheckpoints()
    {
        if (buttonCheckPoint is { Interactable: true }) SetButtonCheckPointsCount();
    }

    public void RestartCheckPoint()
    {
        // The caption is redrawn after a return has been used, so a count that has reached 0 shows
        // "?".
        if (CheckpointReturns.TryFree()) SetButtonCheckPointsCount();
        else RestoreCheckPoint();
        InterfaceSounds.Click();
    }

    /// <summary>Opens the boosters frame, and holds the heroine still until it has closed.</summary>
    public void CreatePopupBoosters(float delayCreate)
    {
        player?.FrezeeHero(true);
        if (IsHeroineDead) return;
        // The callback looks the player up on closing, so one cleared meanwhile is skipped.
        PopUpManager.Instance?.CreateBoostersPopUp(delayCreate, () => player?.FrezeeHero(false), true);
    }

    public void ButtonSave()
    {
        if (player is null || CheckPointTemplate is null) return;
        var target = player.Transform.Position + Vector2.UnitY;
        // Repeated presses on one spot add nothing. Only the latest checkpoint is compared, and
        // one that has been destroyed does not block a new one.
        if (lastCreatedCheckPoint.Exists() && lastCreatedCheckPoint.Transform.Position.IsNear(target)) return;
        lastCreatedCheckPoint = CheckPointTemplate.Spawn(target, 0, Scene.Find("Other")?.Transform);
    }

    public void ButtonHideAll()
    {
        SaveParamsManager.GetInstance()?.HideAllLevelElements();
        player?.FrezeeHero(true);
    }

    public void ButtonTurnOffParallax() => parallaxingBg.OrNull()?.RemoveScript();

    public void ButtonFastFinish() => GameManager.Instance?.FastWinLevel();

    private void RestoreCheckPoint() =>
        CheckpointReturns.Offer(CheckpointReturns.ByReward, CheckpointByCrystalls, null);

    private void CheckpointByCrystalls()
    {
        // A failed purchase has already played its sound; the boosters frame follows after 0.25
        // seconds.
        if (!CheckpointReturns.TryByCrystals()) CreatePopupBoosters(CheckpointReturns.BoostersDelay);
    }
}

namespace Pomi.Level;

public sealed partial class GameManager
{
    private const float CameraReturnDelay = 1;

    /// <summary>Asks for whichever advertisement unit is the default.</summary>
    private const int DefaultAdUnit = -1;

    private CheckPoint? currentCheckPoint;
    private float nextTimeToShowRestartAd;

    /// <summary>
    /// The least game time, in seconds, from a level's start to a restart that shows an advertisement.
    /// </summary>
    public float TimeToShowRestartAd { get; set; } = 20;

    /// <summary>The checkpoint that she returns to. Setting it wakes that one and sends the last to sleep.</summary>
    public CheckPoint? CurrentCheckPoint
    {
        get => currentCheckPoint;
        set
        {
            if (value is null) return;
            currentCheckPoint?.SetState(false);
            currentCheckPoint = value;
            value.SetState(true);
            gamePlayUI?.SetButtonCheckPointState(value.IsCanActivateButton());
        }
    }

    /// <summary>Where her feet come to stand at a respawn: one unit below the current checkpoint.</summary>
    public Vector2? RespawnPlace => currentCheckPoint?.Transform.Position - Vector2.UnitY;

    /// <summary>
    /// She has touched a checkpoint. Unless it is the current one, the level is remembered as it is now.
    /// </summary>
    public void SaveParamsOnCheckPoint(CheckPoint checkPoint)
    {
        if (checkPoint == currentCheckPoint) return;
        CurrentCheckPoint = checkPoint;
        TakeSnapshot();
    }

    /// <summary>Returns her, and the level, to the current checkpoint.</summary>
    public void RestartHero()
    {
        if (IsCurtainMoving || RespawnPlace is not { } place || Player is not { } player) return;
        if (SaveParamsManager.GetInstance() is not { } store) return;

        Stop(ref slowMotionCoroutine);
        Clock.Scale = 1;
        IsLevelFinished = false;
        ForceStopFinish();

        player.IsCantMove = true;
        player.PlayerReload();
        player.Transform.Position = place;
        player.LeRigidBody2D?.Type = BodyType.Dynamic;

        store.LoadLevelElelemtsWithParams();
        TargetsArrowController.Instance?.LoadTargets();
        RemoveUnnecessaryElements();
        gameDataController?.LoadCollectedItems(
            store.BombsCountSaved, store.NinjaStartsCountSaved, store.StarsCountSaved, store.CoinsCountSaved,
            store.PlayerKeysSaved);
        RestoreJetPack(player, store.JetPackGasCount);
        gamePlayUI?.SetButtonCheckPointsCount();

        needRespawnEffect = true;
        ResetFreeCamera();
        cameraController?.SetCameraMode(free: false, CameraReturnDelay);
        parallaxing.OrNull()?.LoadPositions();
    }

    /// <summary>Returns to the current checkpoint or, without one, starts the level again.</summary>
    public void Restart()
    {
        IsLevelFinished = false;
        if (currentCheckPoint is null) RestartLevel();
        else RestartHero();
    }

    public void RestartLevel()
    {
        Log.Debug(
            $"*** RestartLevel sceneName: {currentSceneName} time to ad: {Clock.Time} / {nextTimeToShowRestartAd}");
        if (Clock.Time >= nextTimeToShowRestartAd)
        {
            AdmobManager.Instance?.ShowInterstitialAd(DefaultAdUnit);
            nextTimeToShowRestartAd = Clock.Time + TimeToShowRestartAd;
        }

        FreezeHero(false);
        Analytics.LogEvent($"{currentSceneName}_reStarted", "Restarted", currentSceneName);
        gameDataController?.ClearTempData();
        LoadScene(currentSceneName);
    }

    /// <summary>Removes what she threw, and the leftovers that the checkpoint never knew.</summary>
    private static void RemoveUnnecessaryElements()
    {
        List<LevelElement> thrown = [.. Scene.FindAll<Projectile>(), .. Scene.FindAll<Bomb>()];
        thrown.ForEach(missile => missile.Object.Remove());

        foreach (var trash in Scene.FindAllTagged(Tags.Trash))
        {
            if (trash.Get<LevelElement>() is not { IsSaved: false } leftover) continue;
            leftover.Undestroyable = leftover.MustHide = false;
            leftover.DestroyLevelElement();
        }
    }

    private void TakeSnapshot()
    {
        if (SaveParamsManager.GetInstance() is not { } store || gameDataController is not { } data) return;

        store.ClearSavedElements();
        store.SaveAllLevelElementsParams();
        store.SaveCollectedItemsCount(
            data.BombsCount, data.ProjectilesCount, data.BonusesCollected, data.CoinsCollected, data.PlayerKeys);
        store.SavePlayerParams();
        TargetsArrowController.Instance?.SaveTargets();
    }

    private void RestoreJetPack(Player player, float fuel)
    {
        var wearsOne = fuel > 0;
        player.JetPackState(wearsOne, dropEmpty: false, forceRemoveSmoke: true);
        gamePlayUI?.SetStateJetPackProgressBar(wearsOne);
        if (!wearsOne) return;
        gamePlayUI?.InitJetPackProgressBar(JetPack.FullTank);
        gamePlayUI?.SetValueJetPackProgressBar(0, fuel);
    }
}

using static Pomi.Data.GameGlobalData;

namespace Pomi.Level;

public sealed partial class GameManager
{
    private const int ReserveCheckpoints = 2;
    private const int ExtraBombs = 5;
    private const int ExtraProjectiles = 10;
    private const float CoinScatter = 0.5f;

    /// <summary>The coin that floats up from what pays one.</summary>
    public Template<Coins>? CoinsPrefab { get; set; }

    /// <summary>The projectile that <see cref="ChangeProjectile"/> equips.</summary>
    public int TestPrId { get; set; }

    /// <summary>Pays coins for something at <paramref name="transformObj"/>. The playground pays none.</summary>
    public void CreateCoins(int count, Transform? transformObj)
    {
        if (Player is { IsDead: true } || transformObj is null || IsPolygonLevel) return;
        var place = transformObj.Position + new Vector2(0, Chance.Cosmetic.Range(-CoinScatter, CoinScatter));
        CoinsPrefab?.Spawn(place).CoinsCount = count;
        gamePlayUI?.TakeItem("Coins", count, 0);
    }

    public bool DoesPlayerHaveNeededKey(int neededKey) => gameDataController?.PlayerKeys.Contains(neededKey) ?? false;

    /// <summary>Counts the element towards its achievement, if it has one.</summary>
    public void CheckAchievementType(LevelElement levelElement)
    {
        if (levelElement.AchievementType != AchievementName.None) TryReportAchievement(levelElement.AchievementType);
    }

    public void TryReportAchievement(AchievementName achievementName) =>
        GoogleServicesManager.Instance?.CompleteAchievement(achievementName);

    /// <summary>Puts the binoculars down, if they are up.</summary>
    public void ResetFreeCamera()
    {
        if (cameraController is { FreeCameraMode: true }) gamePlayUI?.CameraFreeMode(true, 0);
    }

    public void FreezeHero(bool state) => Player?.FrezeeHero(state);

    /// <summary>For developers: equips the projectile <see cref="TestPrId"/>.</summary>
    public void ChangeProjectile() => Equip(TestPrId, SlotSelectedBomb?.id ?? 0);

    private void OnExitOpened()
    {
        Log.Debug(" *** OnExitOpened *** ");
        TryReportAchievement(AchievementName.FirstDoorExplode);
    }

    /// <summary>The other boosters act later: the crystals at the finish, the protections at a death.</summary>
    private void OnBoosterActivate(BoosterEventAgrs e)
    {
        switch (e.Id)
        {
            case BOOSTER_X2_JETPACK_FUEL:
                gamePlayUI?.Set2XJetpack();
                Player?.Set2XFuelState(true);
                break;
            case BOOSTER_ACCELERATION:
                Player?.SetAcceleration(true);
                break;
            case BOOSTER_NAVIGATOR:
                TargetsArrowController.Instance?.DetectCurrentTarget(true);
                break;
            case BOOSTER_X2_CHECKPOINTS:
                Check2xBosterCheckpoints();
                break;
            case BOOSTER_RESERVE_CHECKPOINTS:
                gameDataController?.SetReserveCheckpoints(ReserveCheckpoints);
                gamePlayUI?.SetExtraCheckpoints();
                break;
            case BOOSTER_AMMUNITION:
                GiveExtraAmmunition();
                break;
        }
    }

    private void Check2xBosterCheckpoints() =>
        checkPoints.FindAll(found => found.IsBooster2x).ForEach(found => found.Set2xBoosterCheckpoint(true));

    private void GiveExtraAmmunition()
    {
        gamePlayUI?.TakeItem("BombC4PickUp", ExtraBombs, 0);
        gamePlayUI?.TakeItem("NinjaStarPickUp", ExtraProjectiles, 0);
    }
}

namespace Pomi.Content;

/// <summary>Which advertisements the game asks for, where it never does, and how long each reward rests.</summary>
public static class Advertising
{
    public static AdmobManager CreateManager()
    {
        var units = Engine.Current.Service<GameSettings>().Advertisements;
        return new AdmobManager
        {
            InterstitialIds = units.InterstitialIds,
            RewardIds = units.RewardedIds,
            LoopInterstitialIds = true,
            LoopRewardIds = true,
            TestAds = false,

            // A new player's first minutes are left in peace.
            ForbiddenScenes = ["Level_1", "Level_2", "Level_3", SceneNames.PolygonLevel],
            CooldownParams =
            [
                new() { title = "Crystals", index = RewardSlot.Crystals, cooldown = 90 },
                new() { title = "Checkpoint", index = RewardSlot.Checkpoint, cooldown = 20 },
                new() { title = "Shop item", index = RewardSlot.ShopItem, cooldown = 60 },
            ],
        };
    }
}

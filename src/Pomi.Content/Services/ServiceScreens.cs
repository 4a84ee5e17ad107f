namespace Pomi.Content;

/// <summary>Lends the game's screens to the stand-in services, which have none of their own.</summary>
public static class ServiceScreens
{
    public static void Attach(Engine engine)
    {
        if (engine.Service<IAdNetwork>() is HouseAdNetwork ads) ads.Presenter = HouseAdCard.Show;
        if (engine.Service<IGameService>() is LocalGameService profile)
        {
            profile.Presenter = () => AchievementsScreen.Show(profile);
        }
    }
}

namespace Pomi.Services;

/// <summary>
/// The achievements for a second game service, which no scene starts. It counts steps but reports none.
/// </summary>
public sealed class IOSGameCenter(IGameService service) : Component
{
    public AchievementTable Achievements { get; } = new("pomi.achievement.");

    public void Init() => service.SignInAsync().Then(_ => { });

    public void CompleteAchievement(AchievementName achievement) => Achievements.Advance(achievement);

    public void ShowAchievementUI()
    {
        if (service.IsSignedIn) service.ShowAchievements();
        else Notice.Show("IOSConnectFailed");
    }
}

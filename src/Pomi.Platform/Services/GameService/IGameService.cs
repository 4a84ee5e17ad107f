namespace Pomi.Platform.Services;

/// <summary>The player's profile: signing in, and achievements by id. A task that fails is a refusal.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    string UserName { get; }

    string UserId { get; }

    Task SignInAsync();

    void SignOut();

    /// <summary>The progress of those achievements that have any.</summary>
    Task<IReadOnlyList<AchievementState>> LoadAchievementsAsync(IEnumerable<string> ids);

    /// <summary>Records progress from 0 to 100, which unlocks. Progress never goes back.</summary>
    Task ReportProgressAsync(string id, double percent);

    /// <summary>Locks an achievement again, for testing.</summary>
    Task ResetAchievementAsync(string id);

    /// <summary>Opens the screen that lists the achievements.</summary>
    void ShowAchievements();
}

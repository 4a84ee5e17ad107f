namespace Pomi.Platform.Services;

/// <summary>A profile on this machine. It signs in at once and keeps its achievements in a store of its own.</summary>
public sealed class LocalGameService(IPreferenceStore achievements) : IGameService
{
    /// <summary>Puts the achievements screen up, as this service has none but the game's.</summary>
    public Action? Presenter { get; set; }

    public bool IsSignedIn { get; private set; }

    // Not the system's account name: this goes into the contact form's mail.
    public string UserName => "Player";

    public string UserId => "local";

    public Task SignInAsync()
    {
        IsSignedIn = true;
        return Task.CompletedTask;
    }

    public void SignOut() => IsSignedIn = false;

    public Task<IReadOnlyList<AchievementState>> LoadAchievementsAsync(IEnumerable<string> ids) =>
        Task.FromResult<IReadOnlyList<AchievementState>>(
            [.. ids.Where(achievements.HasKey).Select(id => new AchievementState(id, PercentOf(id)))]);

    public Task ReportProgressAsync(string id, double percent)
    {
        if (!IsSignedIn) return Task.FromException(new InvalidOperationException("Not signed in."));
        if (percent > PercentOf(id)) achievements.SetFloat(id, (float)Math.Min(percent, AchievementState.Full));
        return Task.CompletedTask;
    }

    public Task ResetAchievementAsync(string id)
    {
        achievements.DeleteKey(id);
        return Task.CompletedTask;
    }

    public void ShowAchievements() => Presenter?.Invoke();

    public double PercentOf(string id) => Math.Clamp(achievements.GetFloat(id), 0, AchievementState.Full);
}

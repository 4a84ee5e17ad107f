/*
 * Counts achievement steps in a local table and reports the resulting percent to the game service.
 * A successful sign-in runs LoadAchievements, which overwrites the table's records with the states
 * the service returns; CompleteAchievement then advances those same records. The outcome of a
 * report is only logged, so a failed one leaves the table ahead of the service.
 */
namespace Pomi.Services;

public sealed partial class GoogleServicesManager
{
    private readonly AchievementTable dicAchievParams = new();

    /// <summary>Counts one step. Nothing counts in the playground or while she is signed out.</summary>
    public void CompleteAchievement(AchievementName achievement)
    {
        if (!IsSignedIn || GameManager.Instance is { IsPolygonLevel: true }) return;
        // The record moves before the report goes out: IceDestroyer, with 40 steps, first sends
        // 2.5. A completed record gives null and sends nothing.
        if (dicAchievParams.Advance(achievement) is not { Progress: var progress } record) return;
        Service.ReportProgressAsync(record.Id, progress).Then(isSuccess =>
            Log.Debug($">>>CompleteAchievement achievement: {achievement} success: {isSuccess} Progress: {progress}"));
    }

    /// <summary>For testing: reports a percent as it is.</summary>
    public void FastCompleteAchievement(AchievementName achievement, double progress)
    {
        Log.Debug($"FastCompleteAchievement achievement: {achievement} progress: {progress}");
        if (!dicAchievParams.TryGetValue(achievement, out var record))
        {
            Log.Error($"Can't find achievement: {achievement}");
            return;
        }

        // The table keeps its own progress, so the next counted step ignores this percent.
        Service.ReportProgressAsync(record.Id, progress).Then(isSuccess =>
            Log.Debug($"FastCompleteAchievement achievement: {achievement} success: {isSuccess} progress: {progress}"));
    }

    /// <summary>For testing: starts all achievements over.</summary>
    public void ResetAchievements()
    {
        foreach (var record in dicAchievParams.Values)
        {
            Service.ResetAchievementAsync(record.Id).Then(isSuccess =>
                Log.Debug(isSuccess ? "Achievements have been Reset" : "Achievement reset failure."));
            // Does not wait for the service's answer, so the record starts over even if that reset
            // fails.
            record.Reset();
        }
    }

    public void ShowAchievementsUI()
    {
        if (IsSignedIn) Service.ShowAchievements();
        else Notice.Show("googleConnectFailed");
    }

    /// <summary>
    /// A null result counts as an empty list and leaves the records unchanged.
    /// </summary>
    private void LoadAchievements() => Service.LoadAchievementsAsync(dicAchievParams.Values.Select(record => record.Id))
        .ThenWithResult(states => dicAchievParams.Load(states ?? []));
}

namespace Pomi.Services;

/// <summary>One achievement and the progress towards it.</summary>
/// <param name="id">What the service knows it by.</param>
/// <param name="needSteps">The reports that complete it; 0 when the first one does.</param>
public sealed class AchievementParams(string id, int needSteps)
{
    private const double Full = AchievementState.Full;

    private double prevProgress;

    public string Id => id;

    public int NeedSteps => needSteps;

    public bool Completed { get; set; }

    /// <summary>The percent to report, which for a one-shot achievement is always 100.</summary>
    public double Progress { get; private set; } = needSteps > 0 ? 0 : Full;

    private double StepValue => Full / needSteps;

    /// <summary>The whole steps that a percent stands for.</summary>
    public int StepsAt(double percent) => (int)Math.Round(percent / Full * Math.Max(1, needSteps));

    public void SetProgress(double percent)
    {
        if (needSteps == 0) return;
        Progress = percent;
        Log.Debug($"Set Progress --- Progress: {Progress} stepValue: {StepValue}");
    }

    /// <summary>Goes one step on, and gives the percent that a step is worth.</summary>
    public double AddStep()
    {
        if (Completed) return StepValue;

        // Counted in whole steps: a sum of rounded percents can fall just short of 100 on the last one.
        int steps = StepsAt(Progress) + 1;
        prevProgress = Progress;
        Completed = steps >= needSteps;
        Progress = Completed ? Full : steps * StepValue;
        Log.Debug($"AddStep --- Id: {id} PercentCompleted: {Progress} NeedSteps: {needSteps} Completed: {Completed}");
        return StepValue;
    }

    public void ReturnPreviousProgress() => Progress = prevProgress;

    public void Reset()
    {
        prevProgress = 0;
        Completed = false;
        SetProgress(0);
    }
}

namespace Pomi.Interface;

/// <summary>A countdown in minutes and seconds, on the label of its object.</summary>
public sealed class TimerGame : Component
{
    private const int WarningSeconds = 5;

    private Routine? timeCor;

    /// <summary>Raised one second after 0:00 has appeared.</summary>
    public Signal EventTimer { get; } = new();

    public bool IsStop => timeCor is null;

    /// <param name="time">The seconds to count down from.</param>
    /// <param name="delay">How much longer than the others the first value stays.</param>
    public void StartTimer(int time, float delay) => Restart(ref timeCor, TimeCount(time, delay));

    public void StopTimer() => Stop(ref timeCor);

    private IEnumerator<Wait> TimeCount(int time, float delay)
    {
        var timerTitle = Require<Label>();
        for (int left = time; left >= 0; left--)
        {
            timerTitle.Text = $"{left / 60}:{left % 60:00}";
            if (left == WarningSeconds) timerTitle.Color = Color.Red;
            yield return Wait.Seconds(left == time ? delay + 1 : 1);
        }

        StopTimer();
        EventTimer.Raise();
    }
}

namespace Pomi.Interface;

/// <summary>A wobble: one swing to each side, back to upright, and a rest.</summary>
public sealed class UIElementRotate : Component
{
    /// <summary>How near to its end, in degrees, a swing turns round.</summary>
    private const float TurningMargin = 0.5f;

    private float newAngle;
    private int movedCount;
    private float nextTime;
    private float currTime;
    private bool isProcess = true;

    public float DelayBeforeStart { get; set; }

    public float Interval { get; set; } = 2;

    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; } = 5;

    public float Angle { get; set; } = 25;

    public bool Activated { get; set; } = true;

    /// <summary>Raised as the return to upright begins.</summary>
    public Signal OnStartRotate { get; } = new();

    public void StopProcess() => (isProcess, Transform.LocalRotation) = (false, 0);

    public void ResumeProcess() => isProcess = true;

    protected override void OnStart() => (newAngle, currTime) = (Angle, Clock.Time);

    protected override void OnFrame()
    {
        if (!isProcess || !Activated || Clock.Time - currTime <= DelayBeforeStart) return;
        if (movedCount > 1)
        {
            (newAngle, movedCount, nextTime) = (0, 0, Clock.Time + Interval);
            OnStartRotate.Raise();
        }

        if (Clock.Time > nextTime)
        {
            if (newAngle == 0) newAngle = Angle;

            // Only the end that it heads for counts, or a slow swing would turn twice at the same one.
            bool hasArrived = MathF.Abs(Transform.LocalRotation - newAngle) <= TurningMargin;
            if (hasArrived) (newAngle, movedCount) = (-newAngle, movedCount + 1);
        }

        Transform.LocalRotation = Maths.MoveTowards(Transform.LocalRotation, newAngle, Speed * Clock.Delta);
    }
}

namespace Pomi.Interface;

/// <summary>Grows its object to a scale, shrinks it back at once, rests, and grows it again.</summary>
public abstract class ScalePulse : Component
{
    private Routine? doScaleCor;

    public float DelayBeforeStart { get; set; }

    /// <summary>The seconds of rest.</summary>
    public float Interval { get; set; } = 2;

    public float ScaleUp { get; set; } = 1.2f;

    /// <summary>Phases per second.</summary>
    public float Speed { get; set; } = 1;

    protected Vector2 StartScale { get; private set; }

    protected bool IsScaleUp { get; set; } = true;

    /// <summary>Starts the next phase. Only a growing one waits.</summary>
    public virtual void StartScaling(float delay) => Restart(ref doScaleCor, Phase(IsScaleUp ? delay : 0));

    protected override void OnCreate() => StartScale = Transform.LocalScale;

    protected void StopScaling() => Stop(ref doScaleCor);

    protected virtual void OnPhaseStart() { }

    protected virtual void OnProgress(float progress) { }

    /// <returns>Whether another phase follows.</returns>
    protected virtual bool OnPhaseEnd() => true;

    private IEnumerator<Wait> Phase(float delay)
    {
        var target = IsScaleUp ? new Vector2(ScaleUp) : StartScale;
        yield return Wait.Seconds(delay);
        OnPhaseStart();

        for (float progress = 0; progress < 1;)
        {
            progress += Speed * Clock.Delta;
            Transform.LocalScale = Maths.Lerp(Transform.LocalScale, target, progress);
            OnProgress(progress);
            yield return Wait.NextFrame;
        }

        if (!OnPhaseEnd()) yield break;
        IsScaleUp = !IsScaleUp;
        StartScaling(Interval);
    }
}

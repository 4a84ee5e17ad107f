namespace Pomi.Elements;

/// <summary>A quick pop of an object's scale, to draw the eye to it.</summary>
public sealed class ScaleUpDownObject : Component
{
    private Routine? scaleHolderCoroutine;

    /// <summary>Pops once when it is created.</summary>
    public bool ScaleOnStart { get; set; }

    /// <summary>The scale at rest.</summary>
    public float Minimum { get; set; } = 1;

    /// <summary>The scale at the peak.</summary>
    public float Maximum { get; set; } = 1.35f;

    /// <summary>In scale units per second.</summary>
    public float Speed { get; set; } = 10;

    /// <summary>Grows from the present scale and shrinks back. An object that is off does not pop.</summary>
    public void StartScaleUpDown(float delay) => Restart(ref scaleHolderCoroutine, ScaleHolder(delay));

    /// <summary>Snaps back to rest.</summary>
    public void StopScaling()
    {
        Stop(ref scaleHolderCoroutine);
        Transform.LocalScale = new Vector2(Minimum);
    }

    protected override void OnCreate()
    {
        StopScaling();
        if (ScaleOnStart) StartScaleUpDown(0);
    }

    private IEnumerator<Wait> ScaleHolder(float delay)
    {
        yield return Wait.Seconds(delay);
        while (!StepTowards(Maximum)) yield return Wait.NextFrame;
        do yield return Wait.NextFrame;
        while (!StepTowards(Minimum));
    }

    private bool StepTowards(float scale)
    {
        var goal = new Vector2(scale);
        Transform.LocalScale = Maths.MoveTowards(Transform.LocalScale, goal, Speed * Clock.Delta);
        return Transform.LocalScale.IsNear(goal);
    }
}

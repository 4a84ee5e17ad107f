namespace Pomi.Level;

/// <summary>Shakes its object up and down.</summary>
public sealed class JoltingObject : Component
{
    private float power;
    private float timeTemp;
    private float t;
    private Routine? joltingCoroutine;

    /// <summary>The length of one shake, in seconds.</summary>
    public float JoltingTime { get; set; }

    /// <summary>The size of a shake until one of another size is asked for.</summary>
    public float DefaultPower { get; set; } = 0.15f;

    public bool IsJolting { get; private set; }

    /// <summary>A power of 0 repeats the last one. A shake in progress is not made longer.</summary>
    public void StartJolting(float power)
    {
        if (power > 0) this.power = power;
        IsJolting = true;
        Restart(ref joltingCoroutine, Jolt());
    }

    public void ResetAfterJolting() => (timeTemp, t, IsJolting) = (JoltingTime, 0, false);

    protected override void OnCreate()
    {
        power = DefaultPower;
        ResetAfterJolting();
    }

    private IEnumerator<Wait> Jolt()
    {
        while (timeTemp > 0)
        {
            // Frames go on in a pause, but the shake's time does not: it would never end.
            if (Clock.Delta > 0) Transform.LocalPosition += new Vector2(0, MathF.Sin(++t) * power);
            timeTemp -= Clock.Delta;
            yield return Wait.NextFrame;
        }

        ResetAfterJolting();
    }
}

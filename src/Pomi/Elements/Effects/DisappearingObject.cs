namespace Pomi.Elements;

/// <summary>Fades several sprites out or in together. All take the colour of the first.</summary>
public sealed class DisappearingObject : Component
{
    private const float AlphaTolerance = 0.001f;

    private Routine? routineAlpha;

    public IReadOnlyList<SpriteRenderer> Sprites { get; set; } = [];

    public float Duration { get; set; } = 1;

    public float Delay { get; set; }

    public bool FadeOnStart { get; set; }

    /// <summary>Raised as a fade ends, with whether the sprites can be seen.</summary>
    public Signal<bool> OnFinish { get; } = new();

    public void Hide() => Restart(ref routineAlpha, DoChangeAlpha(0));

    public void Show() => Restart(ref routineAlpha, DoChangeAlpha(1));

    /// <summary>The two times also hold for later fades.</summary>
    public void Hide(float duration, float delay)
    {
        (Duration, Delay) = (duration, delay);
        Hide();
    }

    /// <inheritdoc cref="Hide(float, float)"/>
    public void Show(float duration, float delay)
    {
        (Duration, Delay) = (duration, delay);
        Show();
    }

    public void StopRoutine() => Stop(ref routineAlpha);

    /// <summary>Makes every sprite opaque at once.</summary>
    public void Restore()
    {
        StopRoutine();
        foreach (var sprite in Sprites) sprite.Alpha = 1;
    }

    protected override void OnStart()
    {
        if (FadeOnStart) Hide();
    }

    private IEnumerator<Wait> DoChangeAlpha(float aEnd)
    {
        yield return Wait.Seconds(Delay);
        if (Sprites.Count == 0) yield break;

        var leader = Sprites[0];
        var goal = leader.Color.WithAlpha(aEnd);
        for (var share = 0f; Math.Abs(leader.Alpha - aEnd) > AlphaTolerance;)
        {
            Paint(Color.Lerp(leader.Color, goal, share));
            share = Duration > 0 ? share + Clock.Delta / Duration : 1;
            yield return Wait.NextFrame;
        }

        // The easing stops a hair short of its goal, which must not count as still visible.
        Paint(goal);
        OnFinish.Raise(leader.Alpha > 0);
    }

    private void Paint(Color color)
    {
        for (var i = 0; i < Sprites.Count; i++) Sprites[i].Color = color;
    }
}

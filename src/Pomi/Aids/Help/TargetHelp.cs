namespace Pomi.Aids;

/// <summary>A mark that fades in on what a help card speaks of.</summary>
public sealed class TargetHelp : Component
{
    private Routine? fadeCor;

    private SpriteRenderer Sprite => field ??= Require<SpriteRenderer>();

    /// <param name="speed">Opacity per second.</param>
    public void Show(float speed)
    {
        Object.SetActive(true);
        Restart(ref fadeCor, FadeTo(1, speed));
    }

    /// <summary>Fades out, and switches itself off.</summary>
    /// <param name="speed">Opacity per second.</param>
    public void Hide(float speed) => Restart(ref fadeCor, FadeTo(0, speed));

    protected override void OnCreate() => Sprite.Alpha = 0;

    private IEnumerator<Wait> FadeTo(float alpha, float speed)
    {
        while (Sprite.Alpha != alpha)
        {
            Sprite.Alpha = Maths.MoveTowards(Sprite.Alpha, alpha, speed * Clock.Delta);
            yield return Wait.NextFrame;
        }

        if (alpha == 0) Object.SetActive(false);
    }
}

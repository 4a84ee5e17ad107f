/*
 * Shows a count at the start position, then lets one routine raise and fade it until it is hidden
 * again. OnCreate must run before Show, which uses the image and label found there.
 */
namespace Pomi.Interface;

/// <summary>The price of a paid return, rising and fading away.</summary>
public sealed class CrystalForCheckPoint : Component
{
    /// <summary>
    /// From full alpha the fade takes 1 / 0.5 = 2 seconds, a rise of 40 pixels at the default
    /// speed.
    /// </summary>
    private const float FadePerSecond = 0.5f;
    private const float Ceiling = 250;

    private Image img = null!;
    private Label textCount = null!;
    private Vector2 startPos;
    private Routine? fadeOutCor;

    /// <summary>Pixels per second.</summary>
    public float SpeedUp { get; set; } = 20;

    public void Show(int count)
    {
        SetShown(true);
        textCount.Text = $"{count}";
        // An earlier fade leaves the alpha lowered; without this reset a finished one would end
        // the new loop at once.
        if (fadeOutCor is not null) img.Alpha = textCount.Alpha = 1;
        Restart(ref fadeOutCor, FadeOut());
    }

    protected override void OnCreate()
    {
        img = GetInChildren<Image>()!;
        textCount = GetInChildren<Label>()!;
        // Must precede SetShown, which moves the object to startPos.
        startPos = Transform.LocalPosition;
        SetShown(false);
    }

    private IEnumerator<Wait> FadeOut()
    {
        yield return Wait.NextFrame;
        while (img.Alpha > 0)
        {
            img.Alpha -= FadePerSecond * Clock.Delta;
            textCount.Alpha -= FadePerSecond * Clock.Delta;
            Transform.LocalPosition =
                Maths.MoveTowards(Transform.LocalPosition, startPos with { Y = Ceiling }, SpeedUp * Clock.Delta);
            yield return Wait.NextFrame;
        }

        SetShown(false);
    }

    private void SetShown(bool isShown)
    {
        img.Enabled = textCount.Enabled = isShown;
        Transform.LocalPosition = startPos;
    }
}

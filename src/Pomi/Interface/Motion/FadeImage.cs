/*
 * Waits, then adds each frame's seconds to the image's alpha until it reaches 1; a new start
 * replaces the running fade and goes on from the alpha already reached.
 */
namespace Pomi.Interface;

/// <summary>Fades the image on its object in, over one second.</summary>
public sealed class FadeImage : Component
{
    private Routine? routineFade;

    public float DelayStart { get; set; }

    public void StartFade() => StartFade(DelayStart);

    public void StartFade(float delay) => Restart(ref routineFade, Fade(Require<Image>(), delay));

    private static IEnumerator<Wait> Fade(Image image, float delay)
    {
        yield return Wait.Seconds(delay);
        while (image.Alpha < 1)
        {
            image.Alpha = MathF.Min(1, image.Alpha + Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}

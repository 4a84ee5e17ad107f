/*
 * Fades a sprite whose colour is chosen from CurrentType once, at creation, so a later change of
 * type does not recolour it. Show and Hide share one routine slot, so starting either fade
 * replaces the other.
 */
namespace Pomi.Interface;

/// <summary>A coloured mark on something in the level, seen through the binoculars.</summary>
public sealed class Attention : Component
{
    private const float StartAlpha = 75 / 255f;

    private Routine? fadeCor;

    public enum Type { important, endLevel, danger }

    public Type CurrentType { get; set; }

    /// <summary>Opacity per second.</summary>
    public float Speed { get; set; } = 1;

    public float MaxAlpha { get; set; } = 0.3f;

    private SpriteRenderer Sprite => field ??= Require<SpriteRenderer>();

    public void Show()
    {
        // A finished fade-out leaves the object inactive, so it is switched on again first.
        Object.SetActive(true);
        Restart(ref fadeCor, FadeIn());
    }

    public void Hide() => Restart(ref fadeCor, FadeOut());

    public void QuickHide()
    {
        Sprite.Alpha = 0;
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        uint rgb = CurrentType switch { Type.endLevel => 0x00ff21, Type.danger => 0xff0000, _ => 0xffff00 };
        Sprite.Color = Color.Hex(rgb, StartAlpha);
    }

    private IEnumerator<Wait> FadeIn()
    {
        // At least one step is made, and the last may pass MaxAlpha: 0.29 plus a frame of 0.02
        // seconds at speed 1 gives 0.31.
        do
        {
            Sprite.Alpha += Speed * Clock.Delta;
            yield return Wait.NextFrame;
        }
        while (Sprite.Alpha < MaxAlpha);
    }

    private IEnumerator<Wait> FadeOut()
    {
        do
        {
            Sprite.Alpha -= Speed * Clock.Delta;
            yield return Wait.NextFrame;
        }
        while (Sprite.Alpha > 0);

        Object.SetActive(false);
    }
}

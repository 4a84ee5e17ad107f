/*
 * Lets a spent jet pack drop behind the heroine, wait, fade out and then destroy itself. OnStart
 * places it by her facing and starts the Fade routine, which fadeCor holds. Saving keeps the
 * opacity, and loading stops the running fade and resumes from the saved value.
 */
namespace Pomi.Level;

/// <summary>A spent jet pack, which falls from the heroine's back and fades away.</summary>
public sealed class JetPackEmpty : LevelElement
{
    private const string AlphaKey = "alpha";
    private const float BehindHer = 0.5f;
    private const float QuietestImpact = 2;
    private const float ImpactVolume = 0.2f;

    private float startAngle;
    private Routine? fadeCor;

    /// <summary>Seconds before it starts to fade.</summary>
    public float DelayDestroy { get; set; }

    private SpriteRenderer Picture => LeSpriteRenderer!;

    /// <summary>Puts it behind a heroine who looks to the left (true) or to the right.</summary>
    public void Flip(bool flip)
    {
        Picture.FlipX = flip;
        Transform.LocalRotation = flip ? -startAngle : startAngle;
        // The shift is added to the present position, so each call moves it another 0.5; OnStart
        // calls this once.
        Transform.LocalPosition += new Vector2(flip ? BehindHer : -BehindHer, 0);
    }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set(AlphaKey, Picture.Alpha);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        Stop(ref fadeCor);
        if (!Object.IsActive) return;

        Undestroyable = false;
        Picture.Alpha = saved.Get<float>(AlphaKey);
        if (Picture.Alpha > 0)
        {
            // The wait isn't saved, so a restored pack starts to fade without DelayDestroy.
            fadeCor = StartRoutine(Fade(0));
            return;
        }

        MustHide = false;
        DestroyLevelElement();
    }

    protected override void OnStart()
    {
        startAngle = Transform.LocalRotation;
        // With no player in the scene it is placed as for one who looks to the right.
        Flip(Scene.Find<Player>() is { IsFacingLeft: true });
        Restart(ref fadeCor, Fade(DelayDestroy));
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.RelativeSpeed < QuietestImpact) return;
        AudioControllerGame.Instance.PlaySound("metall_item_fall", ImpactVolume, false);
    }

    private IEnumerator<Wait> Fade(float delay)
    {
        yield return Wait.Seconds(delay);
        while (Picture.Alpha > 0)
        {
            // Opacity drops by 1 per second, and the floor of 0 ends the loop exactly: 0.01 less a
            // frame of 0.016 gives 0.
            Picture.Alpha = Math.Max(0, Picture.Alpha - Clock.Delta);
            yield return Wait.NextFrame;
        }

        Undestroyable = false;
        DestroyLevelElement();
    }
}

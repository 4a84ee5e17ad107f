namespace Pomi.Aids;

/// <summary>An off-screen arrow on a canvas. One look goes down, and then the other comes up.</summary>
public sealed class ArrowIndicatorCanvas : Tarvex.ArrowIndicator
{
    private bool shown;
    private bool wanted;
    private bool isChanging;
    private bool fadingUp;
    private float timeStartLerp;
    private bool isHiddenByForce;
    private bool isNew = true;

    /// <summary>How much of it a forced fade leaves, and how much a change of look does.</summary>
    private float forced = 1, changed = 1;

    public ArrowIndicatorCanvas(Indicator indicator, Transform target, Image arrow)
        : base(indicator, target, arrow) => TakeWantedLook();

    public override bool OnScreen
    {
        get => shown;
        set
        {
            if (IsForceFading || value == wanted) return;

            (wanted, timeStartLerp, fadingUp) = (value, Clock.Time, false);
            isChanging = Indicator.LookChange != Indicator.Transition.None;
            if (!isChanging) TakeWantedLook();
        }
    }

    private bool IsForceFading => forced != (isHiddenByForce ? 0 : 1);

    public override void UpdateEffects()
    {
        if (!isChanging) return;

        // In halves of the change. A look that has no picture needs no time to go down.
        var skipped = Indicator.SpriteOf(!wanted) is null ? 1 : 0;
        var progress = skipped + (Clock.Time - timeStartLerp) / Indicator.TransitionDuration;
        if (progress >= 1 && !fadingUp) TakeWantedLook();

        isChanging = progress < 1 || (progress < 2 && Arrow.Sprite is not null);
        changed = isChanging ? Math.Abs(1 - progress) : 1;
        Redraw();
    }

    public override bool ForceFading(bool isDown)
    {
        isHiddenByForce = isDown;

        // One that is born out of reach must not flash up: a far dispenser would make the screen's edge blink.
        var step = isNew ? 1 : Clock.Delta / Indicator.TransitionDuration;
        isNew = false;
        if (!IsForceFading) return false;

        forced = Maths.MoveTowards(forced, isDown ? 0 : 1, step);
        Redraw();
        return IsForceFading;
    }

    public override bool IsFadenDown() => Indicator.LookChange == Indicator.Transition.Scaling && forced == 0;

    private void TakeWantedLook()
    {
        (shown, fadingUp) = (wanted, true);
        Arrow.Sprite = Indicator.SpriteOf(shown);
        Arrow.Color = Indicator.ColorOf(shown);
        Arrow.Object.SetActive(Arrow.Sprite is not null);
    }

    private void Redraw()
    {
        if (Indicator.LookChange == Indicator.Transition.Scaling)
        {
            Arrow.Transform.LocalScale = new Vector2(forced * changed);
        }

        if (Indicator.LookChange == Indicator.Transition.Fading) Arrow.Alpha = Indicator.ColorOf(shown).A * changed;
    }
}

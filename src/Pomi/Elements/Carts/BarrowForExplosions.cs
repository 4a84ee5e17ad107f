/*
 * Runs a countdown on a cart and sets off its cargo when it ends. A projectile in the trigger
 * calls ActivateTimer, whose countdown writes the seconds left back to TimeToExplode and calls
 * DestroyLevelElement at zero. That method empties the cargo list, exploding what is explosive,
 * and then destroys both wheels. A save holds the clock, so a load either resumes it or resets it.
 */
namespace Pomi.Elements;

/// <summary>A cart with a clock: a thrown star starts it, and at zero all explosives aboard go off at once.</summary>
public sealed class BarrowForExplosions : Barrow
{
    private const string TimerStartedKey = "timerStarted";
    private const string TimeToExplodeKey = "timeToExplode";

    private bool timerStarted;
    private float defaultTimeExp;
    private readonly Countdown countdown = new();
    private GameTextMesh? textBomb;
    private Routine? timerCor;

    /// <summary>The seconds left on its clock.</summary>
    public float TimeToExplode { get; set; } = 1.5f;

    public override void InitElement()
    {
        base.InitElement();
        textBomb = GetInChildren<GameTextMesh>(includeInactive: true);
        // Taken before a countdown lowers TimeToExplode, so that an unstarted cart can be reset to
        // it.
        defaultTimeExp = TimeToExplode;
    }

    public void ActivateTimer()
    {
        AudioControllerGame.Instance.PlaySound("time_bomb_activation");
        textBomb?.Object.SetActive(true);
        timerStarted = IsCompletedAction = true;
        GameManager.Instance?.IsExplosionActivated = true;
        var ticking = countdown.Run(TimeToExplode, textBomb, left => TimeToExplode = left, atZero: DestroyLevelElement);
        Restart(ref timerCor, ticking);
    }

    public override void DestroyLevelElement()
    {
        base.DestroyLevelElement();
        ExplodeExplosionElements();
        GameManager.Instance?.IsExplosionActivated = false;
    }

    public void ExplodeExplosionElements()
    {
        // Each blast may take more off the list, and reaches this cart again if that is undestroyable.
        while (ListLevelElements is [.., var last])
        {
            // Taken off before it explodes, so the list shrinks on each pass and a nested call
            // does not meet it again.
            Unload(last);
            if (last.OrNull() is ExplosiveElement { IsDestroyed: false } explosive) explosive.ExplodeImmediately();
        }

        WheelLeft.DestroyLevelElement();
        WheelRight.DestroyLevelElement();
    }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set(TimerStartedKey, timerStarted);
        DicParams.Set(TimeToExplodeKey, TimeToExplode);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        Stop(ref timerCor);
        timerStarted = saved.Get<bool>(TimerStartedKey);
        // A cart saved with 0.6 seconds left resumes at 0.6; one saved before its start gets the
        // full time back.
        TimeToExplode = timerStarted ? saved.Get<float>(TimeToExplodeKey) : defaultTimeExp;
        if (timerStarted) ActivateTimer();
        else textBomb?.Object.SetActive(false);
    }

    /// <summary>
    /// Pushes still roll it, but the base class's drive force is left out.
    /// </summary>
    protected override void OnPhysicsStep() => Roll();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Projectile>() is null) return;
        // A further projectile does not restart the clock, but is still removed.
        if (!timerStarted) ActivateTimer();
        other.Object.Remove();
    }
}

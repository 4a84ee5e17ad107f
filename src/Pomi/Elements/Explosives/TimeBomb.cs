namespace Pomi.Elements;

/// <summary>A round bomb whose countdown a thrown star starts.</summary>
public sealed class TimeBomb : ExplosiveElement
{
    private readonly Countdown countdown = new();
    private GameTextMesh? textBomb;
    private Routine? timerCor;
    private float defaultTimeExp;

    public bool TimerStarted { get; private set; }

    public override void InitElement()
    {
        base.InitElement();
        textBomb = GetInChildren<GameTextMesh>(includeInactive: true);
        IsRound = true;
        defaultTimeExp = TimeToExplode;
    }

    public void ActivateTimer()
    {
        AudioControllerGame.Instance.PlaySound("time_bomb_activation");
        TimerStarted = true;
        IsCompletedAction = true;
        RunCountdown();
    }

    public override void ShowInCamera(bool setLastSpeed)
    {
        base.ShowInCamera(true);
        if (TimerStarted) RunCountdown();
    }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set("timerStarted", TimerStarted);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        Stop(ref timerCor);
        TimerStarted = saved.Get<bool>("timerStarted");
        if (TimerStarted)
        {
            ActivateTimer();
            return;
        }

        TimeToExplode = defaultTimeExp;
        textBomb?.Object.SetActive(false);
    }

    /// <summary>A portal switches it off on the way, which ends its fuse and count: both go on from there.</summary>
    protected override void OnEnable()
    {
        if (TimerStarted && ExplosionCurrentState != ExplosionState.exlosing) RunCountdown();
    }

    protected override void OnPhysicsStep() => TryRollRound();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Projectile>() is null) return;
        if (!TimerStarted) ActivateTimer();
        other.Object.Remove();
    }

    /// <summary>The fuse sets off the blast; the timer beside it only counts and shows.</summary>
    private void RunCountdown()
    {
        StartExplode();
        textBomb?.Object.SetActive(true);
        Restart(ref timerCor, countdown.Run(TimeToExplode, textBomb, left => TimeToExplode = left));
    }
}

namespace Pomi.Elements;

/// <summary>Snaps shortly after something touches its mouth, and catches whatever is still in it then.</summary>
public sealed class FlowerPredator : LevelElement
{
    private const float ClosedAngle = 90;

    /// <summary>The share of the bite from which on the mouth catches.</summary>
    private const float CatchingProgress = 0.8f;

    private Routine? routineJaws;
    private bool isPlayerKilled;

    /// <summary>The seconds from the first touch to the bite.</summary>
    public float DelayActivate { get; set; } = 0.2f;

    /// <summary>The seconds that the jaws stay shut.</summary>
    public float DelayReturn { get; set; } = 1;

    /// <summary>The seconds that the jaws take to shut. They open in half of it.</summary>
    public float TimeToHit { get; set; } = 0.5f;

    public required Transform JawLeft { get; init; }

    public required Transform JawRight { get; init; }

    /// <summary>The mouth.</summary>
    public required Collider ColliderTrigger { get; init; }

    /// <summary>It is biting, or has not opened again yet.</summary>
    public bool IsActive { get; private set; }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        ResetState();
    }

    public void ResetState()
    {
        ColliderTrigger.Enabled = true;
        Stop(ref routineJaws);
        IsActive = false;
        isPlayerKilled = false;
        TurnJaws(0, 1);
    }

    protected override void OnStart() => ResetState();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ColliderTrigger.IsTouching(other) || other.Get<LevelElement>() is not { } element) return;
        if (!IsActive) Activate();
        else if (element is Player player) Swallow(player);
        else element.DestroyLevelElement();
    }

    private void Activate()
    {
        ColliderTrigger.Enabled = false;
        IsActive = true;
        Restart(ref routineJaws, DoActivateJaws());
    }

    private void Swallow(Player player)
    {
        player.KillPlayer(GameGlobalData.DEAD_TYPE_SIMPLE, false, null, Player.CharState.DieHead);
        player.Transform.SetParent(Transform);
        player.Transform.LocalPosition = Vector2.Zero;
        isPlayerKilled = true;
    }

    private IEnumerator<Wait> DoActivateJaws()
    {
        yield return Wait.Seconds(DelayActivate);
        AudioControllerGame.Instance.PlaySound("flower_attack_1");
        for (var progress = 0f; progress < 1;)
        {
            yield return Wait.NextFrame;
            progress += Clock.Delta / TimeToHit;
            TurnJaws(ClosedAngle, progress);
            if (progress > CatchingProgress) ColliderTrigger.Enabled = true;
        }

        ColliderTrigger.Enabled = false;
        if (!isPlayerKilled) routineJaws = StartRoutine(DoReturnState());
    }

    private IEnumerator<Wait> DoReturnState()
    {
        yield return Wait.Seconds(DelayReturn);
        for (var progress = 0f; progress < 1;)
        {
            yield return Wait.NextFrame;
            progress += Clock.Delta / (TimeToHit / 2);
            TurnJaws(0, progress);
        }

        IsActive = false;
        ColliderTrigger.Enabled = true;
    }

    private void TurnJaws(float angle, float share)
    {
        JawLeft.LocalRotation = Maths.Lerp(JawLeft.LocalRotation, -angle, share);
        JawRight.LocalRotation = Maths.Lerp(JawRight.LocalRotation, angle, share);
    }
}

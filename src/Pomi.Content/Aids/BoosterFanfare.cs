namespace Pomi.Content;

/// <summary>
/// Plays the effect of each booster that has been switched on, as soon as the heroine is free and so in view. A
/// protection keeps its effect for the rescue.
/// </summary>
internal sealed class BoosterFanfare : Component
{
    /// <summary>Seconds that a window takes to get out of the way, and from one effect to the next.</summary>
    private const float Pause = 0.45f;

    private readonly Queue<BoosterParam> waiting = new();
    private Routine? playing;

    protected override void OnCreate() => BoostersManager.Instance?.OnBoosterActivate.Add(OnActivated);

    private static bool IsHeroineInView() =>
        GameManager.Instance?.Player is { IsFrozen: false } && PopUpManager.Instance is { IsPopUpExists: false };

    private void OnActivated(BoosterEventAgrs e)
    {
        if (BoostersManager.Instance?.GetBoosterParam(e.Id) is not { Units: 0 } kind || waiting.Contains(kind)) return;
        waiting.Enqueue(kind);
        Restart(ref playing, Play());
    }

    private IEnumerator<Wait> Play()
    {
        while (waiting.Count > 0)
        {
            yield return Wait.Until(IsHeroineInView);
            yield return Wait.Seconds(Pause);
            BoostersManager.Instance?.ActiveEffects(waiting.Dequeue());
        }
    }
}

namespace Pomi.Aids;

/// <summary>
/// What the target arrow and the distance pointer share: while one element is in their trigger area, they tell how
/// far another is.
/// </summary>
/// <param name="activateElement">Whose presence counts: the heroine.</param>
/// <param name="watchForLevelElement">What is pointed at.</param>
/// <param name="checkDistPoint">
/// One unit above where distances are measured from; without it, the area's own position.
/// </param>
public sealed class DistanceWatch(
    LevelElement activateElement, LevelElement watchForLevelElement, Transform? checkDistPoint)
{
    private const float RefreshInterval = 0.25f;

    private Routine? showDistCor;

    public LevelElement ActivateElement => activateElement;

    public LevelElement WatchForLevelElement => watchForLevelElement;

    public bool IsActivated { get; private set; }

    public bool IsWatchedInPlay => watchForLevelElement.Exists() && watchForLevelElement.Object.IsActive;

    /// <summary>
    /// Something has entered the area of <paramref name="owner"/>, whose <paramref name="sign"/> bears the label.
    /// </summary>
    public void Enter(Collider other, Component owner, SceneObject sign, Action<string> label)
    {
        if (!IsWatchedInPlay) End(sign);
        else if (Activates(other)) owner.Restart(ref showDistCor, ShowDistance(owner, label));
    }

    public void Leave(Collider other, SceneObject sign)
    {
        if (!IsWatchedInPlay) End(null);
        else if (Activates(other)) End(sign);
    }

    /// <summary>Stops telling the distance and hides <paramref name="sign"/>.</summary>
    public void End(SceneObject? sign)
    {
        IsActivated = false;
        Component.Stop(ref showDistCor);
        sign?.SetActive(false);
    }

    private bool Activates(Collider other) => other.Get<LevelElement>() == activateElement;

    private IEnumerator<Wait> ShowDistance(Component owner, Action<string> label)
    {
        IsActivated = true;
        while (true)
        {
            var from = (checkDistPoint ?? owner.Transform).Position - Vector2.UnitY;
            label(DistanceText.Of(Vector2.Distance(from, watchForLevelElement.Transform.Position)));
            yield return Wait.Seconds(RefreshInterval);
        }
    }
}

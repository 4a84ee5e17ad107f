namespace Pomi.Level;

/// <summary>Shows its object for a while, free of its parent, and then puts it away or removes it.</summary>
public sealed class ShowAllElementsInRoundObject : Component
{
    private Routine? hideCor;

    public static bool IsExplosionActivatedElement(LevelElement? levelElement) =>
        levelElement is ExplosiveElement { ExplosionCurrentState: ExplosiveElement.ExplosionState.activated };

    /// <summary>
    /// With <paramref name="returnParent"/> it goes back to its parent, switched off; else it is removed.
    /// </summary>
    public void ActivateWithParentAndHide(bool returnParent, float timeToRemove)
    {
        if (Object.IsActiveSelf) return;

        var parent = Transform.Parent;
        Object.SetActive(true);
        Transform.SetParent(null);
        Restart(ref hideCor, HideLater(returnParent, parent, timeToRemove));
    }

    private IEnumerator<Wait> HideLater(bool returnParent, Transform? parent, float delay)
    {
        yield return Wait.Seconds(delay);
        if (!returnParent)
        {
            Object.Remove();
            yield break;
        }

        Transform.SetParent(parent);
        Object.SetActive(false);
    }
}

/*
 * Applies one chosen operation to a list of elements, one after another. StartElementsAction walks
 * the list and sets the pace, and Operate carries out the operation on a single element, at once
 * or after a delay. Both read CurrentOperation as they run, so a change made during a delay alters
 * what the waiting elements undergo.
 */
namespace Pomi.Elements;

public sealed partial class ActionTrigger
{
    private Routine? startElementsActionCor;

    public enum OperationType
    {
        /// <summary>Starts each element's own action.</summary>
        startAction,

        /// <summary>Destroys each element, undestroyable or not.</summary>
        destroy,

        /// <summary>Reveals hidden elements.</summary>
        activateHidden,

        /// <summary>Switches on elements that are off.</summary>
        activeGameObject,
    }

    /// <summary>What it acts on, in order.</summary>
    public IReadOnlyList<LevelElement?> ActionLevelElelemts { get; set; } = [];

    public OperationType CurrentOperation { get; set; }

    /// <summary>The seconds by which each element's operation is put off.</summary>
    public float DelayAction { get; set; }

    /// <summary>The seconds from one element to the next.</summary>
    public float DelayBeetweenElements { get; set; }

    private static void LeStartAction(LevelElement element) => element.StartAction();

    private static void LeDestroy(LevelElement element)
    {
        element.Undestroyable = false;
        element.DestroyLevelElement();
    }

    private static void LeActivate(LevelElement element)
    {
        element.SetHiddenState(false);
        Announce(element);
    }

    private static void LeActivateGameObject(LevelElement element)
    {
        SwitchOn(element);
        Announce(element);
    }

    private static void SwitchOn(LevelElement element)
    {
        element.Object.SetActive(true);
        element.DontActivateOnLoad = false;
    }

    private static void Announce(LevelElement element)
    {
        element.CreateElementEffect();
        AudioControllerGame.Instance.PlaySound("small_explosion");
    }

    /// <summary>
    /// The two delays add up: with DelayAction 1 and DelayBeetweenElements 0.5, three elements are
    /// operated on at about 1, 1.5 and 2 seconds. A null element, or one out of play, is passed
    /// over without using up a wait.
    /// </summary>
    private IEnumerator<Wait> StartElementsAction()
    {
        foreach (var element in ActionLevelElelemts)
        {
            if (element is not { IsInPlay: true }) continue;
            // For activeGameObject the switching on is the operation itself, so it is left to
            // Operate and waits out DelayAction.
            if (CurrentOperation != OperationType.activeGameObject) SwitchOn(element);
            if (DelayAction > 0) CallAfter(DelayAction, () => Operate(element));
            else Operate(element);
            yield return Wait.Seconds(DelayBeetweenElements);
        }

        // Delayed calls hold their own element, so emptying the list does not cancel them; a
        // further run finds nothing to destroy.
        if (CurrentOperation == OperationType.destroy) ActionLevelElelemts = [];
    }

    private void Operate(LevelElement element)
    {
        // Checked again because the element may have left play during DelayAction.
        if (!element.IsInPlay) return;
        switch (CurrentOperation)
        {
            case OperationType.startAction: LeStartAction(element); break;
            case OperationType.destroy: LeDestroy(element); break;
            case OperationType.activateHidden: LeActivate(element); break;
            case OperationType.activeGameObject: LeActivateGameObject(element); break;
        }
    }
}

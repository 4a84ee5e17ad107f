/*
 * Writes the trigger's settings and fired state into its saved parameters and brings them back on
 * a return. SaveParams and LoadParams must agree on key names and value types. Optional references
 * are stored only while they exist, so loading has to cope with their absence. Each target is
 * saved along with its own active flag.
 */
namespace Pomi.Elements;

public sealed partial class ActionTrigger
{
    public override void SaveParams()
    {
        base.SaveParams();
        var saved = DicParams;
        saved.Set("isActivated", IsActivated);
        if (ActivateElement.Exists())
        {
            saved.Set("activateElement", ActivateElement);
            // Keeps the name up to the first space, so "Box (2)" is stored as "Box". FindActivator
            // searches by this and the key when the reference no longer resolves.
            saved.Set("activateElementName", ActivateElement.Name.Split(' ')[0]);
            saved.Set("activateElementKey", ActivateElement.Key);
        }

        // Filtering first matters: SaveTarget dereferences the element without a null check.
        saved.Set("actionLevelElementsData", ActionLevelElelemts.Where(Existence.Exists).Select(SaveTarget).ToList());
        if (ShowCameraTarget.Exists()) saved.Set("showCameraTarget", ShowCameraTarget);
        saved.Set("delayMoveCamera", DelayMoveCamera);
        saved.Set("delayAction", DelayAction);
        saved.Set("delayBeetweenElements", DelayBeetweenElements);
        saved.Set("timeReturnOnHero", TimeReturnOnHero);
        saved.Set("speedCameraShow", SpeedCameraShow);
        saved.Set("keyNeeded", KeyNeeded);
        saved.Set("removeActivatedAfterExit", RemoveActivatedAfterExit);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        // A trigger that resets on exit comes back unfired, as OnTriggerEnter ignores visitors
        // while IsActivated is set.
        SetActivated(!RemoveActivatedAfterExit && saved.Get<bool>("isActivated"));
        ActionLevelElelemts = saved.Get<List<ElementParams>>("actionLevelElementsData").ConvertAll(LoadTarget);
        ShowCameraTarget = saved.Get("showCameraTarget", ShowCameraTarget);
        DelayMoveCamera = saved.Get<float>("delayMoveCamera");
        DelayAction = saved.Get<float>("delayAction");
        DelayBeetweenElements = saved.Get<float>("delayBeetweenElements");
        TimeReturnOnHero = saved.Get<float>("timeReturnOnHero");
        SpeedCameraShow = saved.Get<float>("speedCameraShow");
        KeyNeeded = saved.Get<int>("keyNeeded");
        RemoveActivatedAfterExit = saved.Get<bool>("removeActivatedAfterExit");
        if (saved.TryGet("activateElement", out LevelElement? activator))
        {
            // Falls back to the dead reference rather than null, because Accepts takes a null
            // activator to mean that anything may fire it.
            ActivateElement = activator.OrNull() ?? FindActivator(saved) ?? activator;
        }

        if (IsActivated) return;
        spriteKeyNeeded?.SetActive(true);

        // A firing that the return has undone must not go on acting on the restored level.
        Stop(ref startElementsActionCor);
        CancelCalls();
    }

    private static LevelElement? FindActivator(ElementParams saved) =>
        SaveParamsManager.GetInstance()?.GetLevelElementInContainers(
            saved.Get<string>("activateElementName"), saved.Get<string>("activateElementKey"));

    private static ElementParams SaveTarget(LevelElement? element)
    {
        var target = new ElementParams();
        target.Set("le", element);
        target.Set("leActiveSelf", element!.Object.IsActiveSelf);
        return target;
    }

    /// <summary>
    /// Gives null for an element that is gone, so the restored list can hold nulls and its users
    /// must check.
    /// </summary>
    private static LevelElement? LoadTarget(ElementParams target)
    {
        var element = target.Get<LevelElement>("le").OrNull();
        element?.Object.SetActive(target.Get<bool>("leActiveSelf"));
        return element;
    }
}

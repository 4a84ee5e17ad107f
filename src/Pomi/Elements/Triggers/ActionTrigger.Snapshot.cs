namespace Pomi.Elements;

public sealed partial class ActionTrigger
{
    public override void SaveParams()
    {
        base.SaveParams();
        var saved = DicParams!;
        saved.Set("isActivated", IsActivated);
        if (ActivateElement.Exists())
        {
            saved.Set("activateElement", ActivateElement);
            saved.Set("activateElementName", ActivateElement.Name.Split(' ')[0]);
            saved.Set("activateElementKey", ActivateElement.Key);
        }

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

    public override void LoadParams(ElementParams parameters)
    {
        base.LoadParams(parameters);
        SetActivated(!RemoveActivatedAfterExit && parameters.Get<bool>("isActivated"));
        ActionLevelElelemts = parameters.Get<List<ElementParams>>("actionLevelElementsData").ConvertAll(LoadTarget);
        ShowCameraTarget = parameters.Get("showCameraTarget", ShowCameraTarget);
        DelayMoveCamera = parameters.Get<float>("delayMoveCamera");
        DelayAction = parameters.Get<float>("delayAction");
        DelayBeetweenElements = parameters.Get<float>("delayBeetweenElements");
        TimeReturnOnHero = parameters.Get<float>("timeReturnOnHero");
        SpeedCameraShow = parameters.Get<float>("speedCameraShow");
        KeyNeeded = parameters.Get<int>("keyNeeded");
        RemoveActivatedAfterExit = parameters.Get<bool>("removeActivatedAfterExit");
        if (parameters.TryGet("activateElement", out LevelElement? activator))
        {
            ActivateElement = activator.OrNull() ?? FindActivator(parameters) ?? activator;
        }

        if (IsActivated) return;
        spriteKeyNeeded?.SetActive(true);

        // A firing that the return has undone must not go on acting on the restored level.
        Stop(ref startElementsActionCor);
        CancelCalls();
    }

    private static LevelElement? FindActivator(ElementParams parameters) =>
        SaveParamsManager.GetInstance()?.GetLevelElementInContainers(
            parameters.Get<string>("activateElementName"), parameters.Get<string>("activateElementKey"));

    private static ElementParams SaveTarget(LevelElement? element)
    {
        var target = new ElementParams();
        target.Set("le", element);
        target.Set("leActiveSelf", element!.Object.IsActiveSelf);
        return target;
    }

    private static LevelElement? LoadTarget(ElementParams target)
    {
        var element = target.Get<LevelElement>("le").OrNull();
        element?.Object.SetActive(target.Get<bool>("leActiveSelf"));
        return element;
    }
}

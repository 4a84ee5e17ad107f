namespace Pomi.Content;

/// <summary>The set of windows that a scene gets, with their manager and their dimmer.</summary>
public static class PopUpWindows
{
    /// <param name="hud">A level's HUD; with one, the windows that only a level needs are built too.</param>
    public static PopUpManager Build(GamePlayUI? hud = null)
    {
        var root = Canvas.Create("PopUpPanel", CanvasOrder.Windows);
        var dimmer = root.Box("BlackScreen").Filling();
        dimmer.With(new BlackScreen { Screen = dimmer.Dimmer().Hidden().Object });

        // In the order of drawing: a window that can open over another comes after it.
        var manager = new PopUpManager
        {
            PopUpFinish = hud is null ? null : FinishWindow.Build(root),
            PopUpCheckpoint = hud is null ? null : CheckpointWindow.Build(root),
            PopUpBoosters = hud is null ? null : BoostersWindow.Build(root),
            PopUpOptions = OptionsWindow.Build(root),
            PopUpEmail = EmailWindow.Build(root),
            PopUpRateUs = MessageWindows.RateUs(root),
            PopUpHelp = MessageWindows.Help(root),
            PopUpShop = MessageWindows.Shop(root),
            PopUpSimple = MessageWindows.Simple(root),
        };
        hud?.Popups.AddRange(root.Object.GetAllInChildren<PopUp>(includeInactive: true));
        return root.With(manager);
    }
}

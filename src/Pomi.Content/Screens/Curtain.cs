namespace Pomi.Content;

/// <summary>
/// The gate that closes over a scene change, and the overlay that shows while the game waits for something.
/// </summary>
public static class Curtain
{
    /// <param name="waitForLoading">The gate stays shut until the scene itself opens it.</param>
    public static void Build(bool waitForLoading = false)
    {
        BuildGate(waitForLoading);
        BuildOverlay();
    }

    private static void BuildGate(bool waitForLoading)
    {
        var gate = Canvas.Create("Gate", CanvasOrder.Curtain);
        gate.Picture("UI/gate_left").Named(GateControll.LeftName).At(-GateControll.Closed, 0).Solid();
        gate.Picture("UI/gate_right").Named(GateControll.RightName).At(GateControll.Closed, 0).Solid();
        if (waitForLoading) gate.Caption(36, 400, 60).At(Anchors.Bottom, 0, 130).Saying("loading");
        gate.With(new CanvasGroup());
        gate.With(new GateControll { WaitForLoading = waitForLoading });
    }

    private static void BuildOverlay()
    {
        var overlay = Canvas.Create("LoadingDataPanel", CanvasOrder.Overlay);
        overlay.Dimmer().Alpha = 0.3f;
        var panel = overlay.Panel("Panel", 480, 108, "UI/card").At(Anchors.Bottom, 0, 150);
        var disc = panel.Picture("UI/round_blue", 80, 80).At(Anchors.Left, 60, 1);
        overlay.With(new LoadingDataPanel
        {
            LoaderObj = disc.Figure("UI/spinner", 58).At(0, 3).Object,
            TextData = panel.Text(32, 340, 76).At(36, 3),
            ButtonCancel = panel.TextButton("ButtonCancel", null, Paint.Red, 220, 68).At(Anchors.Bottom, 0, -42),
            HideOnStart = true,
        });
    }
}

/*
 * Builds one window for both outcomes of a level. Build lays out the parts and gives them to a
 * PopUpFinish, then adds a handler to its StateChanged that swaps the cheering picture, the ribbon
 * and the button colours for a win or a loss. The sprites for the background are only handed over
 * here, not applied.
 */
namespace Pomi.Content;

/// <summary>The window at the end of a level.</summary>
internal static class FinishWindow
{
    private const float RowsX = 140;
    private const float RowWidth = 230;
    private const float RowHeight = 56;

    public static PopUpFinish Build(UiRect root)
    {
        var panel = root.Panel("PopUpFinish", 660, 540).At(0, 14).Hidden();
        var title = panel.Ribbon(580);
        // The rays and Pomi share a box so that the handler below can show or hide them with one
        // call.
        var cheer = panel.Box("Cheer").At(-140, -40);
        cheer.Picture("UI/rays", 330, 330).Tinted(Kit.Gold);
        cheer.Picture("UI/pomi_won");

        var rows = panel.Column("Rows", 22).At(RowsX, -56);
        var buttons = panel.Row("Buttons", 36).At(Anchors.Bottom, 0, 16);
        // Initializers run in the order written, so that order also places the counters in their
        // column and the buttons in their row. Moving a line here moves its part on the screen.
        var window = panel.With(new PopUpFinish
        {
            Background = panel,
            ImageWin = Sprite.Load("UI/panel"),
            ImageLose = Sprite.Load("UI/panel_blue"),
            TextPopUp = title,
            StarsHolder = Stars(panel),
            BonusesHolder = rows.Counter("Bonuses", "star", RowWidth, RowHeight),
            CoinsHolder = rows.Counter("Coins", "coin", RowWidth, RowHeight),
            CrystalsHolder = rows.Counter("Crystals", "crystal", RowWidth, RowHeight),
            PomiLose = panel.Figure("UI/pomi_lost", 300).At(0, 62),
            TextTryAgain = panel.Text(36, 540, 70).At(0, -132),
            ButtonRestart = buttons.RoundButton("ButtonRestart", "restart", Paint.Blue, 116).Main(),
            ButtonCheckPoint = buttons.RoundButton("ButtonCheckPoint", "checkpoint", Paint.Gold, 132).Main(),
            ButtonNext = buttons.RoundButton("ButtonNext", "next", Paint.Green, 116).Main(),
        });
        window.ButtonCheckPoint.Badge(48);
        // The mark hangs on the crystal counter, so it can be made only after the window has one.
        // It begins both hidden and transparent, and needs both undone to be seen.
        window.CrystalsFadeMulti = window.CrystalsHolder.Icon("x2", 56).At(Anchors.Right, 4, 14)
            .Tinted(Color.White.WithAlpha(0))
            .Hidden().With(new UIScaleAndFade { Speed = 2.5f, Interval = 0, ScaleUp = 1.3f, RepeatTimes = 3 });

        window.StateChanged.Add(isWin =>
        {
            cheer.Object.SetActive(isWin);
            // Ribbon returns its label, so the picture to change is on the label's parent.
            title.Object.Parent!.Require<Image>().Sprite = Sprite.Load(isWin ? "UI/ribbon" : "UI/ribbon_red");
            // Green marks the likelier way on: next after a win, restart after a loss. The
            // checkpoint button keeps its gold.
            Repaint(window.ButtonNext, isWin ? "UI/round_green" : "UI/round_blue");
            Repaint(window.ButtonRestart, isWin ? "UI/round_blue" : "UI/round_green");
            // After a loss the same button shows the map instead of the next level.
            window.ButtonNext.Object.FindChild("Icon")!.Require<Image>().Sprite =
                Sprite.Load(isWin ? "UI/icon_next" : "UI/icon_map");
        });
        return window;
    }

    private static void Repaint(Button button, string picture) => button.Image!.Sprite = Sprite.Load(picture);

    /// <summary>Three stars in an arch, the middle one largest.</summary>
    private static ItemUIHolder Stars(Image panel)
    {
        var arch = panel.Box("Stars").At(0, 140);
        for (int side = -1; side <= 1; side++)
        {
            float size = side == 0 ? 140 : 116;
            var socket = arch.Figure("UI/star_empty", size).At(side * 138, side == 0 ? 8 : -10);
            // The sides turn opposite ways: -1 gives 12, 0 stays upright and 1 gives -12.
            socket.Transform.LocalRotation = side * -12;
            // As a child of the socket, the full star takes on its place and tilt. It stays
            // hidden, and StarFinish holds it to be shown.
            var star = socket.Figure("UI/star_full", size).Hidden().With(new ScaleUpDownObject());
            socket.With(new StarFinish { StarActive = star.Object });
        }

        return arch.Pulsing(1);
    }
}

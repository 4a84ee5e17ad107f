/*
 * Puts together the canvas that lies over a running level and connects it to GamePlayUI. Build
 * makes that component first, because the helpers add their parts as its children, store the
 * changing ones in its properties and use its methods as click handlers. The help card and the
 * on-screen controls come from their own classes but hang on the same object. Positions are
 * measured from the screen's edges, with y growing upwards, so what hangs from the top has a
 * negative y.
 */
namespace Pomi.Content;

/// <summary>
/// The HUD of a level: counters on the upper left, buttons on the upper right, controls along the bottom.
/// </summary>
public static class LevelHud
{
    /// <summary>
    /// The middle of the counters; the row of buttons sits 2 pixels lower.
    /// </summary>
    private const float TopLine = -44;
    private const float TopButtonSize = 68;
    private const float BoostersDelay = 0.05f;

    /// <summary>In the order of the keys' ids.</summary>
    private static readonly string[] KeyColours = ["blue", "pink", "green"];

    /// <summary>
    /// The recipe for one booster's indicator, handed to the container in AddBoosterRow. The image
    /// has no picture and the label no text yet, and no size is set because the grid there works
    /// with cells of 56.
    /// </summary>
    private static readonly Template<IndicatorBooster> BoosterIndicator = new("IndicatorBooster", indicator =>
    {
        var icon = indicator.Add<UiRect>().With(new Image { PreserveAspect = true });
        icon.Caption(26, 32, 34).Tinted(Kit.Gold).At(Anchors.BottomRight, -6, 6);
        icon.With(new ScaleUpDownObject { Maximum = 1.6f, Speed = 4 }).With(new IndicatorBooster());
    });

    public static GamePlayUI Build()
    {
        var root = Canvas.Create("GamePlayUI", CanvasOrder.Hud);
        var hud = root.With(new GamePlayUI());
        AddCounters(hud);
        AddFuelBar(hud);
        AddTopButtons(hud);
        AddBoosterRow(hud);
        OnScreenControls.AddTo(hud);
        HelpCard.AddTo(hud);

        // The label is a child of the crystal and moves along with it. It is 120 wide with its
        // middle at 100, so it starts at 40, 8 pixels right of the crystal's edge at 32.
        var price = hud.Icon("crystal", 64).Named("CrystalForCheckPoint").At(-40, 90);
        price.Caption(44, 120, 60).Aligned(TextAnchor.MiddleLeft).At(100, 0);
        hud.CrystalForCheckPoint = price.With(new CrystalForCheckPoint { SpeedUp = 50 });
        return hud;
    }

    private static void AddCounters(GamePlayUI hud)
    {
        var items = hud.Box("ItemsPanel").Filling().With(new ItemsPanel());
        // The first pill spans 34 to 184 and the second 214 to 344. A counter's icon juts out
        // about 15 pixels to the left of its pill, so the gap must stay wider than that.
        hud.StarsCollectedHolder = items.Counter("Bonuses", "star", 150).At(Anchors.TopLeft, 109, TopLine);
        hud.CoinsCollectedHolder = items.Counter("Coins", "coin", 130).At(Anchors.TopLeft, 279, TopLine);
        hud.TextStarsCollectedCount = hud.StarsCollectedHolder.GetInChildren<Label>()!;
        hud.TextCoinsCollectedCount = hud.CoinsCollectedHolder.GetInChildren<Label>()!;
        hud.TextLevelNum = hud.Caption(28, 340, 40).Named("LevelName").At(Anchors.Top, 0, -26);

        var keys = items.Box("Keys", 200, 56).At(Anchors.TopLeft, 120, -108)
            .With(new HorizontalLayout { Spacing = 6, Alignment = TextAnchor.MiddleLeft });
        // A holder's place in this list follows KeyColours, so reordering the colours would light
        // the wrong key. All start hidden.
        keys.With(new KeysCollectedHolder
        {
            KeysHolders =
                [.. KeyColours.Select(colour => keys.Figure($"Elements/key_{colour}", 56).Hidden().Pulsing(1.4f))],
        });
    }

    private static void AddFuelBar(GamePlayUI hud)
    {
        // Only the width is given, so the height is the picture's own. The bar begins 26 pixels
        // in, while the knob, 72 wide and centred on the left edge, reaches 36 in and covers its
        // start.
        var frame = hud.Picture("UI/bar_frame", 280).Named("JetPackBar").At(Anchors.Top, 0, -84).Hidden();
        frame.Picture("UI/bar_blue").Named("bar").Filling(new Padding(26, 8, 8, 8));
        frame.Picture("UI/knob", 72, 72).Named("imageIcon").At(Anchors.Left, 0, -1).Icon("jetpack", 48).At(0, 2);
        frame.With(new ProgressBar()).With(new JetPackBar { Img2X = frame.Icon("x2", 52).At(Anchors.Right, 22, 0) });
    }

    /// <summary>
    /// The row's top edge is at -88, 8 pixels under the buttons, which end at -80. Seven cells fit
    /// side by side: 7 * 56 + 6 * 6 = 428 of 440.
    /// </summary>
    private static void AddBoosterRow(GamePlayUI hud) => hud.Box("Boosters", 440, 56).At(Anchors.TopRight, -242, -116)
        .With(new GridLayout { CellSize = new Vector2(56), Spacing = 6, Alignment = TextAnchor.UpperRight })
        .With(new IndicatorsContainer { IndicatorTemplate = BoosterIndicator });

    private static void AddTopButtons(GamePlayUI hud)
    {
        // The buttons stand in the order of the Add calls below. Six of them take 6 * 68 + 5 * 6 =
        // 438 of the 460, so a seventh needs a wider row.
        var row = hud.Box("TopButtons", 460, TopButtonSize).At(Anchors.TopRight, -246, TopLine - 2)
            .With(new HorizontalLayout { Spacing = 6, Alignment = TextAnchor.MiddleRight });
        hud.TopButtonsHolder = row.Object;

        Add("ButtonHelp", "help", Paint.Green).OnClick(hud.ShowGameHelpByLastId);
        hud.ButtonBoosters = Add("ButtonBoosters", "boosters", Paint.Gold)
            .OnClick(() => hud.CreatePopupBoosters(BoostersDelay));

        var checkpoint = Add("ButtonCheckPoint", "checkpoint", Paint.Gold).OnClick(hud.RestartCheckPoint);
        // It ignores presses until Interactable is set, and its corner label starts empty.
        checkpoint.Interactable = false;
        checkpoint.Caption(26, 36, 36).At(Anchors.BottomRight, -12, 14);

        hud.ImageShowTarget = Add("ButtonShowTarget", "binoculars", Paint.Blue).OnClick(hud.ButtonShowTarget).Image;
        Add("ButtonRestart", "restart", Paint.Blue).OnClick(hud.ButtonRestartLevel);

        // Leaving asks first; once she is dead there is nothing to lose, and this is the way out that always works.
        Add("ButtonMap", "map", Paint.Blue).OnClick(() =>
        {
            // This is asked at each click, not when the HUD is built, so the same button changes
            // its behaviour when she dies.
            if (hud.IsHeroineDead) hud.ButtonBack();
            else hud.ButtonBackScene();
        });

        Button Add(string name, string icon, Paint paint) => row.RoundButton(name, icon, paint, TopButtonSize);
    }
}

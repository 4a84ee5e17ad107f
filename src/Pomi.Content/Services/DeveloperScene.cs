/*
 * Builds a scene of test panels for the network, advertisements, notifications and achievements,
 * together with the game's own windows and some read-outs. Build places the panels, and each
 * helper furnishes one. Most helpers hand their controls to a component that does the work,
 * whereas Screens ties its buttons straight to the service managers. Key and Choice make the
 * buttons and drop-downs that the panels share.
 */
namespace Pomi.Content;

/// <summary>The developers' panels and read-outs. Nothing in the game leads here.</summary>
public static class DeveloperScene
{
    public const string Name = "Developer";

    public static void Build()
    {
        var root = Canvas.Create(Name, CanvasOrder.Screen);
        root.Dimmer();
        Network(root.Panel("Network", 380, 230).At(-400, -215));
        Screens(root.Panel("Screens", 380, 290).At(-400, 45));
        Notifications(root.Panel("Notifications", 380, 520).At(0, -70));
        Achievements(root.Panel("Testing", 380, 520).At(400, -70));
        root.Caption(28, 360, 40).At(Anchors.TopRight, -200, -40).With(new ShowFPS());
        PopUpWindows.Build();

        // These canvases take the interlude's order instead of the panels' order, which keeps the
        // read-outs apart from the screen they report on.
        var meter = Canvas.Create(nameof(FramesPerSecond), CanvasOrder.Interlude);
        meter.With(new FramesPerSecond { ReadOut = meter.Text(0, 0, 0) });
        ScreenLog(Canvas.Create(nameof(DebugMessage), CanvasOrder.Interlude));
    }

    private static void ScreenLog(UiRect canvas) => canvas.With(new DebugMessage
    {
        ButtonClear = Key(canvas, "Clear log", 200, 100).At(Anchors.TopLeft, 110, -60),
        ReadOut = canvas.Caption(25, 150, 150).At(Anchors.TopLeft, 125, -125).Aligned(TextAnchor.UpperLeft),
    });

    private static void Screens(Image panel)
    {
        // The manager is looked up at the click, not while building, and without one the click
        // does nothing.
        Key(panel, "Interstitial").At(0, 72)
            .OnClick(() => AdmobManager.Instance?.ShowInterstitialAd(InterstitialParams.Any));
        // InitOnStart is set on what RestingWith returns, not on the button. The click asks for
        // the General slot, while the rest is that of Crystals, the one of the two with a cooldown
        // in Advertising.
        Key(panel, "Rewarded").OnClick(() => AdmobManager.Instance?.ShowRewarded(RewardSlot.General, forceLoad: false))
            .RestingWith(RewardSlot.Crystals).InitOnStart = true;
        Key(panel, "Progress so far").At(0, -72).OnClick(() => GoogleServicesManager.Instance?.ShowAchievementsUI());
    }

    private static void Network(Image panel) => panel.With(new TestInet
    {
        ButtonReachable = Key(panel, "Reachable?").At(0, 38),
        ButtonCheck = Key(panel, "Probe").At(0, -38),
    });

    /// <summary>
    /// The drop-down is made last because later children draw over earlier ones, and its list opens
    /// downwards across the fields.
    /// </summary>
    private static void Notifications(Image panel) => panel.With(new TestNotifications
    {
        InputFieldText = panel.Field("Message", 300, 60).At(0, 110),
        InputFieldTime = panel.Field("Delay", 300, 60).At(0, 35),
        ButtonSend = Key(panel, "Send").At(0, -190),
        DropdownType = Choice(panel, Enum.GetNames<TimeNotification>()).At(0, 190),
    });

    private static void Achievements(Image panel)
    {
        var slider = panel.Slider("Progress", 250).At(0, 115);
        // The slider's upper end is a full percentage, the same scale on which AchievementsScreen
        // judges a card as won.
        slider.MaxValue = (float)AchievementState.Full;
        // The range [1..] drops the enum's first name, so option 0 is the second name; an option's
        // index is one less than its place in the enum.
        panel.With(new TestingPanel
        {
            SliderProgress = slider,
            ButtonComplete = Key(panel, "Report percent").At(0, 38),
            ButtonFastComplete = Key(panel, "Report step").At(0, -38),
            ButtonReset = Key(panel, "Reset all").At(0, -114),
            ButtonClearData = Key(panel, "Clear data").At(0, -190),
            Dropdown = Choice(panel, Enum.GetNames<AchievementName>()[1..]).At(0, 190),
        });
    }

    private static Button Key(Component parent, string words, float width = 300, float height = 68)
    {
        var button = parent.TextButton(words, null, Paint.Blue, width, height);
        // Set directly because the second argument of TextButton is a text key, as "ok" is
        // elsewhere. These words are shown as they stand, and they name the object too.
        button.GetInChildren<Label>()!.Text = words;
        return button;
    }

    private static DropDown Choice(Image panel, string[] options)
    {
        const float Row = 40;
        // Ten options give 10 * 40 + 32 = 432. The list is then set half of that, 216, below the
        // face's lower edge, so that it hangs from it.
        float height = options.Length * Row + 32;
        var face = panel.Picture("UI/field", 300, 60).Named("Dropdown");
        var list = face.Panel("List", 300, height, "UI/card").At(Anchors.Bottom, 0, -height / 2).Hidden()
            .With(new VerticalLayout());
        // The first option is the opening caption, so an empty array fails here.
        var dropDown = face.With(new DropDown { Caption = face.Text(24, 260, 44, options[0]), List = list.UiRect });
        foreach (string option in options)
        {
            var item = list.Box(option, 270, Row).With(new Toggle());
            item.Checkmark = item.Picture("UI/inset").Filling();
            dropDown.AddOption(option, item, item.Text(22, 250, Row));
        }

        return dropDown;
    }
}

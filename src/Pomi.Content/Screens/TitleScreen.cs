/*
 * Builds the main menu from its scenery, a block of five buttons and a few controls at the
 * screen's edges, then hands them to a MainMenu component. The clicks are wired last, because they
 * call that component's methods. Pomi begins transparent in AddScenery and gets the FadeImage in
 * Build, so the two methods have to be changed together.
 */
namespace Pomi.Content;

/// <summary>The main menu: the logo, Pomi, the buttons, and the comic that Play starts.</summary>
public static class TitleScreen
{
    /// <summary>The middle of the logo and of the buttons under it.</summary>
    private const float ColumnX = 880;

    /// <summary>
    /// The panel's width and the two columns of small buttons both follow from this; the play
    /// button has its own width.
    /// </summary>
    private const float ButtonWidth = 300;

    public static void Build()
    {
        MenuScene.Finish();
        var root = Canvas.Create("MainMenu");
        var pomi = AddScenery(root);

        var panel = root.Box("Buttons", 2 * ButtonWidth + 20, 320).At(Anchors.BottomLeft, ColumnX, 200);
        var play = panel.TextButton("ButtonPlay", null, Paint.Green, 400, 120, "play").Main().At(0, 98)
            .Beating(1.06f, 0.9f);
        var shop = SmallButton(panel, "ButtonCustomization", "shop", Paint.Gold, -1, 0);
        var achievements = SmallButton(panel, "ButtonAchievements", "trophy", Paint.Blue, 1, 0);
        var settings = SmallButton(panel, "ButtonSettings", "settings", Paint.Blue, -1, 1);
        var about = SmallButton(panel, "ButtonAboutUs", "info", Paint.Blue, 1, 1);
        // This button and the language choice stand outside the panel, so the MainMenuButtons on
        // that panel is not given them. Each appears by its own delay of 1.2, after the curtain's
        // 0.6.
        var videos = root.RoundButton("ButtonYoutube", "video", Paint.Red, 76).At(Anchors.TopLeft, 58, -54).Appearing(1.2f);

        // The buttons were made without text keys, so their labels are passed on for MainMenu to
        // write. The GateControll is searched for and not built here, so it has to be in the scene
        // by now.
        var menu = root.With(new MainMenu
        {
            TextPlay = play.GetInChildren<Label>()!,
            TextCustomization = shop.GetInChildren<Label>()!,
            TextAchievements = achievements.GetInChildren<Label>()!,
            TextSettings = settings.GetInChildren<Label>()!,
            TextAutors = about.GetInChildren<Label>()!,
            TextVersion = root.Caption(20, 120, 30).At(Anchors.BottomRight, -72, 20).Aligned(TextAnchor.MiddleRight),
            ImgNew = shop.NewBadge(),
            ButtonAdReward = root.RewardButton("ButtonAdReward").At(Anchors.BottomLeft, 140, 54).Hidden(),
            DropdownLanguage = root.LanguageChoice().At(Anchors.TopRight, -104, -52).Appearing(1.2f),
            IntroMovie = ComicStrip.Intro(root),
            GateControll = Scene.Find<GateControll>()!,
            MainMenuButtons = panel.With(new MainMenuButtons()),
            FadePomiImage = pomi.With(new FadeImage()),
            DelayShowButtons = 0.6f,
            DelayShowPomiImage = 0.3f,
        });

        play.Clicking().OnClick(menu.TryStartGame);
        shop.Clicking().OnClick(menu.OpenCustomization);
        achievements.Clicking().OnClick(menu.ShowAchievementsUI);
        settings.OnClick(menu.ShowOptions);
        about.Clicking().OnClick(menu.OpenAboutUs);
        videos.Clicking().OnClick(menu.NavigateToYoutubeChannel);
    }

    /// <returns>Pomi, who is yet to fade in.</returns>
    private static Image AddScenery(UiRect root)
    {
        root.Picture("Title/backdrop");
        root.Picture("Map/cloud_1", 240, 98).At(Anchors.TopLeft, 470, -70).Drifting(420, 9).Alpha = 0.8f;

        // The logo waits for the curtain, or its entrance would play unseen.
        var logo = root.Picture("Title/logo", 600, 300).At(Anchors.TopLeft, ColumnX - 20, -200)
            .Appearing(MenuScene.CurtainSeconds);
        logo.With(new UIElementRotate { Angle = 1.8f, Speed = 3, Interval = 3, DelayBeforeStart = 2 });
        // Each entry is a place from the logo's middle and a delay. The delays differ so that the
        // twinkles don't start together.
        foreach (var (x, y, delay) in (ReadOnlySpan<(float, float, float)>)[(-215, 92, 1.5f), (62, 22, 2.4f), (236, -34, 3.1f)])
        {
            // A twinkle is transparent until its own effect starts.
            logo.Figure("Effects/twinkle", 36).At(x, y).Tinted(Color.White.WithAlpha(0))
                .With(new UIScaleAndFade { ExecuteOnStart = true, DelayBeforeStart = delay, ScaleUp = 1.6f, Speed = 2 });
        }

        // Nothing in this method brings the alpha back from 0; that is left to the FadeImage that
        // Build adds to the returned image.
        return root.Picture("Title/pomi").At(Anchors.TopLeft, 300, -350).Tinted(Color.White.WithAlpha(0)).Bobbing(14, 11);
    }

    /// <param name="side">-1 is the left column and 1 the right.</param>
    private static Button SmallButton(UiRect panel, string name, string icon, Paint paint, int side, int row)
    {
        var button = panel.TextButton(name, null, paint, ButtonWidth, 80, icon);
        button.GetInChildren<Label>()!.FontSize = 25;
        // Left and right give -158 and 158, which leaves 16 between buttons 300 wide. Rows are 92
        // apart, so row 0 is at -20 and row 1 at -112, with 12 between buttons 80 high.
        return button.At(side * (ButtonWidth / 2 + 8), -20 - 92 * row);
    }
}

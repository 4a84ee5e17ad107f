/*
 * Builds the level map's scene: a scroller filled by MapLand, and over it the buttons, the money
 * panel and the notice about new items. What belongs to a place on the map is added to the
 * scroller's content and moves with it, while the rest is added to the canvas and stays put. The
 * buttons are made first, because LevelsMapController receives them along with the marker and the
 * arrow; only then can the handlers that call the controller be attached.
 */
namespace Pomi.Content;

/// <summary>The level map: the land that scrolls, and the buttons that stand over it.</summary>
public static class MapScreen
{
    /// <summary>
    /// The middle of the bottom buttons, above the screen's lower edge; the cloud is placed from it
    /// too.
    /// </summary>
    private const float ButtonsY = 52;

    /// <summary>The map with an icon for every level file.</summary>
    public static void Build() => Build(LevelFile.Names.Where(SceneNames.IsLevel));

    public static void Build(IEnumerable<string> levelNames)
    {
        Catalogue.Build().With(new ItemsAvailabilityControll());
        Hints.Build();
        MenuScene.Finish(waitForLoading: true);
        var root = Canvas.Create("LevelsMap");
        var content = root.Scroller("Map", Screen.Size.X, Screen.Size.Y).Content;
        // The stops are put in a list at once, because MapLand goes through them several times.
        var land = MapLand.Build(content, [.. levelNames.Select(name => new MapStop(name))]);

        // Without a text key its label stays empty until code writes it, as with the shop button
        // below.
        var walkthrough = root.TextButton("ButtonWalkthrough", null, Paint.Blue, 290, 76, "help")
            .At(Anchors.BottomLeft, 165, ButtonsY).Clicking().Popping();
        // Without a GoogleServicesManager instance a press only makes the click sound.
        var achievements = root.RoundButton("ButtonAchievements", "trophy", Paint.Blue, 80)
            .At(Anchors.BottomLeft, 364, ButtonsY).Clicking().Popping()
            .OnClick(() => GoogleServicesManager.Instance?.ShowAchievementsUI());
        // RewardButton already adds the click sound, so Clicking is not repeated here.
        var reward = root.RewardButton("ButtonVideoAds").At(Anchors.BottomRight, -419, ButtonsY).Popping();
        var shop = root.TextButton("ButtonCustomization", null, Paint.Gold, 260, 76, "shop")
            .At(Anchors.BottomRight, -152, ButtonsY).Clicking().Popping();

        // The initializer also creates children, in the order written. The marker and the arrow
        // join the content after the level icons, and so lie over them.
        var map = root.With(new LevelsMapController
        {
            ImageMap = land,
            PomiSymbol = Marker(content),
            ArrowOnLevel = Arrow(content),
            ButtonWalkthrough = walkthrough,
            ButtonVideoAds = reward,
            ButtonCustomization = shop,
            ButtonToCurrentLevel = BackToMarker(root),
            ImageNew = shop.NewBadge(),
            CloudNewItems = Cloud(root),
            PanelMoney = root.MoneyPanel().At(Anchors.TopRight, -220, -50),
            OpenUIObjects = [walkthrough.Object, shop.Object, achievements.Object, reward.Object],
        });
        shop.OnClick(map.OpenCustomization);
        root.BackButton("home").OnClick(map.BackToMainMenu);
    }

    /// <summary>Until a level has been played it waits unseen at the first, for the button that leads back to it.</summary>
    private static PomiSymbol Marker(UiRect content) => content.Picture("Map/marker").Named("PomiSymbol")
        .On(MapStop.TrailAt(1)).Bobbing(-10, 18, byItself: false).Hidden().With(new PomiSymbol());

    /// <summary>
    /// The picture bobs inside an empty box, so the box can be moved to another level without
    /// disturbing the motion.
    /// </summary>
    private static ArrowOnLevel Arrow(UiRect content)
    {
        var arrow = content.Box("ArrowOnLevel").On(MapStop.TrailAt(1)).Hidden();
        arrow.Picture("Map/arrow").At(0, 68).Bobbing(20, 55, byItself: false);
        return arrow.With(new ArrowOnLevel());
    }

    private static Button BackToMarker(UiRect root)
    {
        // The arrow and the marker share the face side by side, and only the arrow swings.
        var face = root.Picture("UI/button_green", 140, 76).Named("ButtonToCurrentLevel").At(Anchors.Bottom, -64, ButtonsY);
        face.Icon("arrow", 48).At(-30, 4).With(new TweenRotateLeftRight());
        face.Figure("Map/marker", 72).At(28, 10);
        return face.Pressable().Clicking();
    }

    private static CloudNewItems Cloud(UiRect root)
    {
        var cloud = root.Picture("UI/tooltip", CloudNewItems.FoldedWidth, 0).Named("CloudNewItems");
        // With the pivot on its lower edge the cloud grows upwards from its height of 0. That edge
        // is at 52 + 48 = 100, 10 pixels above the shop button, whose top is at 52 + 38 = 90.
        cloud.UiRect.Pivot = new Vector2(0.5f, 0);
        // The text is sized for the open cloud, less 18 pixels on each side, so its lines do not
        // break anew as the width changes.
        var text = cloud.At(Anchors.BottomRight, -152, ButtonsY + 48).Text(24, CloudNewItems.OpenWidth - 36, 70).At(0, 4);
        var button = cloud.Pressable();
        (button.Interactable, button.FadesWhenDisabled) = (false, false);
        return cloud.With(new CloudNewItems { ImgCloud = cloud, TextCloud = text });
    }
}

using Pomi.UI;

namespace Pomi.Content;

/// <summary>The two comics. Each is its pictures "Comic/NAME_0", "Comic/NAME_1" and so on, in a row.</summary>
public static class ComicStrip
{
    private const float Gap = 24;
    private const float Speed = 240;

    /// <summary>The pictures stand this far above the middle, which leaves room for the controls.</summary>
    private const float Lift = 44;

    private const float ControlsY = 58;

    /// <summary>The room after the last picture, for the button that goes on.</summary>
    private const float Tail = 380;

    /// <summary>How it all began. It waits, hidden, for the main menu to start it.</summary>
    public static ComixMovie Intro(UiRect root) => Build(root, "intro", "play", "play", isIntro: true).Hidden();

    /// <summary>The scene of the ending, which leads back to the map.</summary>
    public static void BuildOutro()
    {
        var comic = Build(Canvas.Create("Outro"), "outro", "levelsMap", "map", isIntro: false);
        comic.StartOnInit = true;
        comic.OnComixFinish.Add(MenuScene.Finish().OpenLevelMap);
    }

    private static ComixMovie Build(UiRect root, string name, string onwardKey, string onwardIcon, bool isIntro)
    {
        var view = root.Scroller("Comic", Screen.Size.X, Screen.Size.Y);
        view.Picture("Comic/backdrop").Transform.SiblingIndex = 0;
        AddPictures(view.Content, Sprite.Frames("Comic/" + name));

        var onward = view.Content.TextButton("ButtonOnward", onwardKey, Paint.Green, 280, 100, onwardIcon)
            .At(Anchors.Right, -Tail / 2, Lift).Beating(1.08f, 0.5f);
        var skip = view.TextButton("ButtonSkip", null, Paint.Blue, 260, 76, "next")
            .At(Anchors.BottomRight, -154, ControlsY).Popping().Hidden();
        var comic = view.With(new ComixMovie
        {
            ShowOnce = isIntro,
            Speed = Speed,
            Scroll = view,
            CanvasGroup = view.With(new CanvasGroup()),
            ButtonSkip = skip,
            ToggleDontShow = isIntro
                ? view.Checkbox("ToggleDontShow", "dontShowIntro", 420).At(Anchors.BottomLeft, 244, ControlsY).Hidden()
                : null,
            TipsArrows = view.Icon("hand", 76).Named("Tip").At(Anchors.Bottom, -60, ControlsY)
                .Drifting(120, 130).Popping().Hidden().With(new TipsArrows()),

            // It stays until the curtain has closed over it.
            DiactivateOnSkip = false,
        });

        skip.Clicking().OnClick(comic.CloseIntro);
        onward.Clicking().OnClick(comic.CloseIntro);
        return comic;
    }

    /// <summary>The first one starts in the middle of the screen.</summary>
    private static void AddPictures(UiRect strip, IReadOnlyList<Sprite> pictures)
    {
        float width = pictures[0].PixelSize.X;
        foreach (var (index, picture) in pictures.Index())
        {
            strip.Picture(picture.Name).At(Anchors.Left, Screen.Size.X / 2 + index * (width + Gap), Lift);
        }

        float end = Screen.Size.X / 2 + (pictures.Count - 1) * (width + Gap) + width / 2 + Tail;
        strip.SizeDelta = new Vector2(end - Screen.Size.X, 0);
    }
}

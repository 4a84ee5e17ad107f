/*
 * Assembles the controls that consist of several parts, as children of any component and out of
 * the Kit's own pictures, boxes and labels. Each maker hands the parts that change at run time to
 * the control's component and returns that component, so the caller can go on with it. Later
 * children lie over earlier ones, so the order in which the parts are made is also their order of
 * drawing. The makers share no state.
 */
namespace Pomi.Content;

// Controls other than buttons.
public static partial class Kit
{
    /// <summary>
    /// The track is 36 wider than the slider's own box, so it juts out 18 pixels at each end. The
    /// knob is made after the track and so lies over it.
    /// </summary>
    public static Slider Slider(this Component parent, string name, float width)
    {
        var slider = parent.Box(name, width, 60).With(new Slider());
        var track = slider.Picture("UI/slider_track", width + 36, 32);
        slider.Fill = track.Picture("UI/bar_green").Filling(new Padding(4, 4));
        slider.Handle = slider.Picture("UI/knob").UiRect;
        return slider;
    }

    /// <summary>A switch that says "off" and "on".</summary>
    public static Switcher Switch(this Component parent, string name)
    {
        // With halves of 92 the track is 194 wide, which leaves 5 pixels at each end. The knob
        // starts at -46 and covers the left half, from -92 to 0; the labels come after it so that
        // they stay readable on top.
        const float Half = 92;
        var track = parent.Picture("UI/inset", 2 * Half + 10, 60).Named(name).Pressable();
        var knob = track.Picture("UI/button_grey", Half, 60).At(-Half / 2, -1);
        return track.With(new Switcher
        {
            Trigger = knob,
            SprOff = Sprite.Load("UI/button_grey"),
            SprOn = Sprite.Load("UI/button_green"),
            TextOff = track.Text(24, Half - 18, 40).At(-Half / 2, 2),
            TextOn = track.Text(24, Half - 18, 40).At(Half / 2, 2),
        });
    }

    /// <summary>A box to tick, with words beside it.</summary>
    public static Toggle Checkbox(this Component parent, string name, string key, float width)
    {
        var toggle = parent.Box(name, width, 56).With(new Toggle());
        // The chain ends in the icon, so Checkmark is the tick alone and the empty box under it
        // stays in view.
        toggle.Checkmark = toggle.Picture("UI/checkbox").At(Anchors.Left, 24, 0).Icon("check", 48).At(4, 5);
        toggle.Caption(26, 0, 0).Filling(new Padding(62, 0, 0, 0)).Aligned(TextAnchor.MiddleLeft).Saying(key);
        return toggle;
    }

    /// <summary>
    /// The text and the placeholder both lie in a masked area, 18 by 11 pixels inside the frame, so
    /// long input is cut off there. The view must exist before the placeholder, which copies its
    /// font size.
    /// </summary>
    public static TextField Field(
        this Component parent, string name, float width, float height, bool isMultiline = false)
    {
        var input = parent.Picture("UI/field", width, height).Named(name)
            .With(new TextField { IsMultiline = isMultiline });
        var area = input.Box("Area").Filling(new Padding(18, 11)).With(new Mask());
        input.View = area.Box("View").Filling().With(new TextFieldView()).Tinted(Ink);
        input.Placeholder = area.Text(input.View.FontSize, 0, 0).Filling().Tinted(Ink.WithAlpha(0.45f))
            .Aligned(isMultiline ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft);
        return input;
    }

    /// <summary>The choice of language. Its list opens downwards over its earlier siblings, so add it last.</summary>
    public static DropdownLanguage LanguageChoice(this Component parent)
    {
        var face = parent.Picture("UI/button_blue", 176, 72).Named("DropdownLanguage");
        face.Icon("globe", 44).At(Anchors.Left, 38, FaceLift);
        face.Icon("down", 28).At(Anchors.Right, -32, FaceLift);

        // The list is 264 high and its middle lies 134 below the button's lower edge, so its top
        // is 2 pixels under the button. Five rows of 56 would need 280, more than the panel has.
        var list = face.Panel("List", 216, 264, "UI/card").At(Anchors.Bottom, -20, -134).Hidden()
            .With(new VerticalLayout { Padding = new Padding(0, 6, 0, 0) });
        var dropDown =
            face.With(new DropDown { Caption = face.Caption(28, 64, 44).At(7, FaceLift), List = list.UiRect });
        foreach (string language in Languages.Names)
        {
            var item = list.Box(language, 188, 56).With(new Toggle());
            item.Checkmark = item.Picture("UI/inset").Filling();
            dropDown.AddOption(language, item, item.Text(28, 164, 48));
        }

        return face.With(new DropdownLanguage());
    }

    /// <summary>
    /// A scroll view. Its content starts as large as the view, stretches with it and has its pivot on the side where
    /// it begins, so its <see cref="UiRect.SizeDelta"/> is how far it scrolls.
    /// </summary>
    public static ScrollView Scroller(
        this Component parent, string name, float width, float height, bool isVertical = false)
    {
        var view = parent.Box(name, width, height).With(new ScrollView { IsVertical = isVertical });
        view.Viewport = view.Box("Viewport").Filling().With(new Mask()).UiRect;
        view.Content = view.Viewport.Box("Content").Filling();
        // Growth of the content goes away from its pivot, so the starting edge stays put: 500 more
        // in width all lands on the right. A pivot in the middle would push half of it out on the
        // left.
        view.Content.Pivot = isVertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        return view;
    }
}

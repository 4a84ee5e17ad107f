namespace Pomi.Content;

/// <summary>
/// What every screen is built from. Each maker adds a child in the middle of any component's object and returns the
/// child's own component, so calls chain: <c>panel.Icon("coin", 48).At(Anchors.Left, 40, 0)</c>. Sizes are pixels.
/// </summary>
public static partial class Kit
{
    /// <summary>The colour of text on paper, and of every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x4a2c24);

    public static readonly Color Gold = Color.Hex(0xffe14d);

    /// <summary>What darkens the scene behind a window.</summary>
    public static readonly Color Dusk = Color.Hex(0x1c1436, 0.62f);

    /// <summary>Text shrinks to this share of its size before it counts as overflowing.</summary>
    private const float LeastTextShare = 0.6f;

    /// <summary>Moves its middle to a point, measured from its anchors.</summary>
    public static T At<T>(this T part, float x, float y) where T : Component
    {
        part.Require<UiRect>().AnchoredPosition = new Vector2(x, y);
        return part;
    }

    /// <summary>Moves its middle to a point, measured from a corner or an edge of its parent.</summary>
    public static T At<T>(this T part, Anchors from, float x, float y) where T : Component
    {
        part.Require<UiRect>().Anchors = from;
        return part.At(x, y);
    }

    /// <summary>Stretches it over its parent, but for a margin.</summary>
    public static T Filling<T>(this T part, Padding margin = default) where T : Component
    {
        part.Require<UiRect>().Fill(margin);
        return part;
    }

    public static T Named<T>(this T part, string name) where T : Component
    {
        part.Object.Name = name;
        return part;
    }

    public static T Hidden<T>(this T part) where T : Component
    {
        part.Object.SetActive(false);
        return part;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Fingers stop at it.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }

    /// <summary>Puts another component on the same object, and goes on with that one.</summary>
    public static T With<T>(this Component part, T another) where T : Component => part.Object.Add(another);

    /// <summary>An empty rectangle.</summary>
    public static UiRect Box(this Component parent, string name, float width = 0, float height = 0) =>
        parent.Object.Child(name).Add<UiRect>().Place(Anchors.Center, Vector2.Zero, new Vector2(width, height));

    /// <summary>A box that lines its children up from left to right, and is as large as they need.</summary>
    public static HorizontalLayout Row(this Component parent, string name, float spacing) => parent.Box(name)
        .With(new ContentFitter { FitsHeight = true }).With(new HorizontalLayout { Spacing = spacing });

    /// <summary>A box that stacks its children from the top down, and is as large as they need.</summary>
    public static VerticalLayout Column(this Component parent, string name, float spacing) => parent.Box(name)
        .With(new ContentFitter { FitsHeight = true }).With(new VerticalLayout { Spacing = spacing });

    /// <summary>A picture at its own size, or stretched.</summary>
    public static Image Picture(this Component parent, string picture, float? width = null, float? height = null)
    {
        var sprite = Sprite.Load(picture);
        string name = picture[(picture.LastIndexOf('/') + 1)..];
        return parent.Box(name, width ?? sprite.PixelSize.X, height ?? sprite.PixelSize.Y)
            .With(new Image { Sprite = sprite });
    }

    /// <summary>
    /// A square that shows any picture in its own proportions. It may be left empty, to be filled later.
    /// </summary>
    public static Image Figure(this Component parent, string? picture, float size) => parent.Box("Image", size, size)
        .With(new Image { Sprite = picture is null ? null : Sprite.Load(picture), PreserveAspect = true });

    /// <summary>One of the pictures "UI/icon_NAME".</summary>
    public static Image Icon(this Component parent, string name, float size) =>
        parent.Figure("UI/icon_" + name, size).Named("Icon");

    /// <summary>A sheet that darkens all of its parent and keeps fingers off what lies behind.</summary>
    public static Shade Dimmer(this Component parent) =>
        parent.Box("Shade").Filling().With(new Shade()).Tinted(Dusk).Solid();

    /// <summary>A sheet of paper in a frame; its content keeps 40 pixels from the edge.</summary>
    public static Image Panel(
        this Component parent, string name, float width, float height, string picture = "UI/panel") =>
        parent.Picture(picture, width, height).Named(name).Solid();

    /// <summary>A banner across the top edge of a panel. Returns its label.</summary>
    public static Label Ribbon(this Component panel, float width, string picture = "UI/ribbon_blue") =>
        panel.Picture(picture, width).Named("Ribbon").At(Anchors.Top, 0, -14).Caption(38, width - 150, 54).At(0, 7);

    /// <summary>Dark text, for paper. It wraps, and shrinks to fit.</summary>
    public static Label Text(this Component parent, float size, float width, float height, string text = "") =>
        parent.Box("Text", width, height)
            .With(new Label { Text = text, FontSize = size, MinFontSize = size * LeastTextShare, Color = Ink });

    /// <summary>White text with an outline, for buttons and for standing over pictures.</summary>
    public static Label Caption(this Component parent, float size, float width, float height, string text = "")
    {
        var label = parent.Text(size, width, height, text).Tinted(Color.White);
        label.Edge = new TextEdge(Ink, Outline: 0.09f, Shadow: 0.05f);
        return label;
    }

    public static Label Aligned(this Label label, TextAnchor alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>The label shows a row of the text table, and follows the language.</summary>
    public static Label Saying(this Label label, string key)
    {
        label.With(new TranslatedLabel(key));
        return label;
    }

    /// <summary>A dark pill with a number, and an icon on its left end. Its first label is the number.</summary>
    public static ItemUIHolder Counter(this Component parent, string name, string icon, float width, float height = 44)
    {
        var pill = parent.Picture("UI/pill", width, height).Named(name);
        pill.Caption(MathF.Round(height * 0.62f), 0, 0, "0").Filling(new Padding(height, 0, height * 0.3f, 0));
        pill.Icon(icon, height * 1.3f).At(Anchors.Left, height * 0.3f, 1);
        return pill.Pulsing(1.15f);
    }

    /// <summary>Makes it a holder that can pulse up to a scale.</summary>
    public static ItemUIHolder Pulsing(this Component part, float maximum) =>
        part.With(new ScaleUpDownObject { Maximum = maximum }).With(new ItemUIHolder());
}

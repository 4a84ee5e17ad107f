namespace Pomi.Content;

// Buttons.
public static partial class Kit
{
    /// <summary>The lip along a button's lower edge lifts the middle of its face by this much.</summary>
    private const float FaceLift = 4;

    /// <summary>Makes anything a button.</summary>
    public static Button Pressable(this Component part) => part.With(new Button());

    /// <summary>Enter presses it: it is what its screen or window is for.</summary>
    public static Button Main(this Button button)
    {
        button.With(new KeyShortcut { Keys = [KeyboardKey.Enter] });
        return button;
    }

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked.Add(action);
        return button;
    }

    /// <summary>A button with words, and maybe an icon before them.</summary>
    /// <param name="key">The row of the text table; without one, code writes the button's first label.</param>
    public static Button TextButton(
        this Component parent, string name, string? key, Paint paint, float width, float height = 76,
        string? icon = null)
    {
        var face = parent.Picture($"UI/button_{Shade(paint)}", width, height).Named(name);
        float iconSize = icon is null ? 0 : height * 0.62f;
        var label = face.Caption(MathF.Round(height * 0.4f), 0, 0)
            .Filling(new Padding(20 + iconSize, 6 + 2 * FaceLift, 20, 6));
        if (key is not null) label.Saying(key);
        if (icon is not null) face.Icon(icon, iconSize).At(Anchors.Left, 16 + iconSize / 2, FaceLift);
        return face.Pressable();
    }

    public static Button RoundButton(this Component parent, string name, string icon, Paint paint, float size = 96)
    {
        var face = parent.Picture($"UI/round_{Shade(paint)}", size, size).Named(name);
        face.Icon(icon, size * 0.6f).At(0, size * 0.035f);
        return face.Pressable();
    }

    /// <summary>The red cross on a panel's upper right corner.</summary>
    public static Button CloseButton(this Component panel) =>
        panel.Picture("UI/close", 72, 72).Named("ButtonClose").At(Anchors.TopRight, -20, -20).Pressable();

    /// <summary>A small number on a button's upper right edge. Returns its label.</summary>
    public static Label Badge(this Component button, float size = 40) =>
        button.Picture("UI/badge", size, size).At(Anchors.At(0.86f, 0.86f), 0, 0).Caption(size / 2, size - 8, size - 8);

    /// <summary>The picture of a key of the keyboard.</summary>
    public static Image KeyCap(this Component parent, KeyboardKey key)
    {
        string sign = key switch
        {
            KeyboardKey.Left => "←",
            KeyboardKey.Right => "→",
            KeyboardKey.Up => "↑",
            _ => $"{key}",
        };
        float width = sign.Length > 1 ? 72 : 32;
        var cap = parent.Picture("UI/keycap", width, 34);
        cap.Text(18, width - 8, 26, sign).At(0, 3);
        return cap;
    }

    private static string Shade(Paint paint) => paint.ToString().ToLowerInvariant();
}

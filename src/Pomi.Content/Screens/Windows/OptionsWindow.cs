/*
 * Lays out the hidden settings panel and gives its controls to a PopUpOptions, which receives them
 * as ready references. Build places the rows itself and leaves the repeated shapes to Mute,
 * CloudButton and SwitchLabel. A row holds together only because its icon or button and its slider
 * or switch are given the same height.
 */
namespace Pomi.Content;

/// <summary>The settings window.</summary>
internal static class OptionsWindow
{
    /// <summary>
    /// Both columns hang on these two: mute buttons and row icons stand at IconX, the switches at
    /// SwitchX.
    /// </summary>
    private const float IconX = -272;
    private const float SwitchX = 210;

    public static PopUpOptions Build(UiRect root)
    {
        var panel = root.Panel("PopUpOptions", 740, 590).At(0, 4).Hidden();
        SwitchLabel(panel, "gamepad", -58).Saying("gameService");
        return panel.With(new PopUpOptions
        {
            TextTitle = panel.Ribbon(480),
            ButtonSound = Mute(panel, "ButtonSound", "sound", 184),
            SliderSound = panel.Slider("SliderSound", 480).At(48, 184),
            ButtonMusic = Mute(panel, "ButtonMusic", "music", 104),
            SliderMusic = panel.Slider("SliderMusic", 480).At(48, 104),
            TextTips = SwitchLabel(panel, "help", 20),
            SwitcherTips = panel.Switch("SwitcherTips").At(SwitchX, 20),
            SwitcherGoogle = panel.Switch("SwitcherGoogle").At(SwitchX, -58),
            ButtonLoadCloud = CloudButton(panel, "ButtonLoadCloud", "cloud_down", -158),
            ButtonSaveCloud = CloudButton(panel, "ButtonSaveCloud", "cloud_up", 158),
            ButtonOk = panel.TextButton("ButtonOk", "ok", Paint.Green, 230).At(Anchors.Bottom, 0, 14).Main(),
        });
    }

    /// <summary>
    /// The icon's name also gives the two states: "sound" loads UI/icon_sound and
    /// UI/icon_sound_off, so a new icon needs both pictures.
    /// </summary>
    private static ButtonState Mute(Image panel, string name, string icon, float y) =>
        panel.Picture("UI/round_blue", 76, 76).At(IconX, y).Icon(icon, 50).At(0, 3).Named(name).Pressable()
            .With(new ButtonState
            {
                StateOn = Sprite.Load($"UI/icon_{icon}"),
                StateOff = Sprite.Load($"UI/icon_{icon}_off"),
                ChangeStateOnClick = true,
            });

    private static Button CloudButton(Image panel, string name, string icon, float x)
    {
        // The buttons stand 316 apart and are 304 wide, which leaves a gap of 12; a wider button
        // needs a larger x.
        var button = panel.TextButton(name, null, Paint.Blue, 304, 80, icon).At(x, -158);
        button.GetInChildren<Label>()!.FontSize = 23;
        return button;
    }

    private static Label SwitchLabel(Image panel, string icon, float y)
    {
        panel.Icon(icon, 58).At(IconX, y);
        return panel.Text(30, 310, 60).At(-56, y).Aligned(TextAnchor.MiddleLeft);
    }
}

namespace Pomi.Platform.UI;

/// <summary>
/// Lets keys click the button of this object. The click comes as the key is let go, so that the key does nothing to
/// whatever the button uncovers. A button counts as in reach once it has come to rest, so that a key pressed while
/// its card or window is still on its way was not meant for it.
/// </summary>
public sealed class KeyShortcut : UiComponent
{
    /// <summary>As long as the keyboard's focus waits before Enter may press a button that has just come.</summary>
    public const float DefaultGrace = KeyFocus.Grace;

    private float secondsInReach;
    private Vector2 lastPlace;
    private KeyboardKey held;

    public KeyboardKey[] Keys { get; set; } = [];

    /// <summary>
    /// Seconds that the button must be in reach first: an earlier press was meant for something else.
    /// </summary>
    public float Grace { get; set; } = DefaultGrace;

    private Button Button => field ??= Require<Button>();

    protected override void OnFrame()
    {
        // A button that beats stays where it is; one on a card that slides in does not.
        var place = UiRect.ScreenRect.Center;
        bool isAtRest = place == lastPlace;
        lastPlace = place;
        secondsInReach = isAtRest && KeyFocus.IsInReach(Button) ? secondsInReach + Clock.RealDelta : 0;

        // Enter belongs to the button in focus, when it shows on another one.
        if (secondsInReach <= Grace || Engine.Current.Ui.KeyFocus.Focused is { } other && other != Button)
        {
            held = KeyboardKey.None;
            return;
        }

        foreach (var key in Keys)
        {
            if (Inputs.WasPressed(key)) held = key;
        }

        if (held == KeyboardKey.None || Inputs.IsDown(held)) return;
        held = KeyboardKey.None;
        KeyFocus.Click(Engine.Current.Ui, Button);
    }

    protected override void OnDisable() => secondsInReach = 0;
}

namespace Pomi.Platform.UI;

/// <summary>
/// Lets keys click the button of this object. The click comes as the key is let go, so that the key does nothing to
/// whatever the button uncovers.
/// </summary>
public sealed class KeyShortcut : UiComponent
{
    private float secondsInReach;
    private KeyboardKey held;

    public KeyboardKey[] Keys { get; set; } = [];

    /// <summary>
    /// Seconds that the button must be in reach first: an earlier press was meant for something else.
    /// </summary>
    public float Grace { get; set; } = 0.4f;

    private Button Button => field ??= Require<Button>();

    private bool IsInReach =>
        Button.IsUsable && Engine.Current.Ui.HitTest(UiRect.ScreenRect.Center)?.Transform.IsWithin(Transform) == true;

    protected override void OnFrame()
    {
        secondsInReach = IsInReach ? secondsInReach + Clock.RealDelta : 0;
        if (secondsInReach <= Grace)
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
        Button.Clicked.Raise();
    }

    protected override void OnDisable() => secondsInReach = 0;
}

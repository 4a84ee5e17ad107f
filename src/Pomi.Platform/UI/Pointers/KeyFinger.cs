namespace Pomi.Platform.UI;

/// <summary>
/// Makes keys a finger on the button of this object. Like any finger it cannot press a button that is hidden,
/// disabled or covered, and it lets go of one that becomes so.
/// </summary>
public sealed class KeyFinger : UiComponent
{
    /// <summary>
    /// The shortest press, in frames: time for a handler that waits a frame, and for the game to see it.
    /// </summary>
    private const int ShortestPress = 3;

    private int framesOwed;
    private bool wasStruck;
    private bool isWanted;
    private bool isDown;

    /// <summary>Any of these keys presses the button.</summary>
    public KeyboardKey[] Keys { get; set; } = [];

    /// <summary>
    /// The finger that shares a rocker with this one, as left does with right. The key pressed last counts, and neither
    /// button is released while one of them is held, so that rolling between them has no gap.
    /// </summary>
    public KeyFinger? Opposite { get; set; }

    private Control Button => field ??= Get<Control>()!;

    private PointerEvent Touch => new(UiRect.ScreenRect.Center, UiRect.ScreenRect.Center);

    internal void OnKeyDown(KeyboardKey key) => wasStruck |= Array.IndexOf(Keys, key) >= 0;

    /// <summary>The first half of a frame's work: presses. All fingers do it before any does the second.</summary>
    internal void Press(UiSystem ui)
    {
        if (wasStruck) framesOwed = ShortestPress;
        bool wasWanted = isWanted;
        isWanted = (framesOwed > 0 || Array.Exists(Keys, Inputs.IsDown)) && Button.IsUsable && IsUncovered(ui);

        if (isWanted && (wasStruck || !wasWanted)) PushDown();
        else if (!isWanted && wasWanted && Opposite is { isWanted: true }) Opposite.PushDown();

        wasStruck = false;
        framesOwed = Math.Max(0, framesOwed - 1);
    }

    internal void Release()
    {
        if (!isDown || isWanted) return;
        Button.LooksPressed = false;
        if (Opposite is not { isWanted: true }) Lift();
    }

    /// <summary>Lets go at once, however brief the press was.</summary>
    internal void Cancel()
    {
        (framesOwed, wasStruck, isWanted) = (0, false, false);
        if (isDown) Lift();
    }

    protected override void OnEnable() => Engine.Current.Ui.KeyFingers.Add(this);

    protected override void OnDisable()
    {
        Engine.Current.Ui.KeyFingers.Remove(this);
        Cancel();
    }

    private bool IsUncovered(UiSystem ui) => ui.HitTest(Touch.Position)?.Transform.IsWithin(Transform) ?? false;

    private void PushDown()
    {
        if (!isDown) Handlers.Enter(Object, Touch);
        isDown = true;
        Handlers.Down(Object, Touch);
    }

    private void Lift()
    {
        isDown = false;
        Handlers.Up(Object, Touch);
        Handlers.Exit(Object, Touch);
    }
}

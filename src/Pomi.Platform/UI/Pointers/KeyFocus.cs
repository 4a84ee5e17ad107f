namespace Pomi.Platform.UI;

/// <summary>
/// The keyboard's way around a screen. Tab, Shift and Tab, and the arrows move a visible focus among the buttons in
/// reach, and the switches and choices that a click works too; Enter clicks the one in focus as its key is let go.
/// Like a finger it reaches nothing under a window or the curtain; when the button in focus goes out of reach, the
/// focus moves to the main button of what covers it, or to the first. A key that went down before the button came
/// into reach, or in its first moments there, does not press it: it was meant for something else.
/// </summary>
public sealed class KeyFocus
{
    /// <summary>Seconds that a button must be in reach before Enter presses it.</summary>
    public const float Grace = 0.4f;

    /// <summary>Rows of buttons closer than this, in pixels, count as one row for Tab.</summary>
    private const float RowHeight = 24;

    private const float Steady = 2 * Grace;

    private const float RingGap = 3;
    private const float RingWidth = 4;
    private static readonly Color RingColour = Color.White;
    private static readonly Color RingEdge = new(0.24f, 0.15f, 0.42f, 1);

    /// <summary>Keys that went down while the focus was wanted; only theirs repeat it along.</summary>
    private readonly HashSet<KeyboardKey> pressedHere = [];

    private Control? focused;
    private Control? pressed;
    private bool isPlayersChoice;
    private float secondsInReach;
    private float preferredInReach;

    /// <summary>Whether the keys move a focus at all. A level keeps them for the heroine while no window is up.</summary>
    public Func<bool> IsWanted { get; set; } = static () => true;

    /// <summary>Where the focus starts on a screen, while it is in reach; elsewhere on the main button.</summary>
    public Control? Preferred { get; set; }

    /// <summary>The button in focus, while the focus is shown.</summary>
    public Control? Focused => IsShown ? focused : null;

    /// <summary>The focus shows from the first key that moves it until a finger or the mouse goes down.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Whether a finger could press it now.</summary>
    public static bool IsInReach(Control control) =>
        control.IsUsable && Screen.Area.Contains(control.UiRect.ScreenRect.Center)
        && Engine.Current.Ui.HitTest(control.UiRect.ScreenRect.Center)?.Transform.IsWithin(control.Transform) == true;

    internal void Update(UiSystem ui)
    {
        if (!IsWanted() || ui.Focus is not null)
        {
            (IsShown, pressed) = (false, null);
            pressedHere.Clear();
            return;
        }

        Func<List<Control>, Control?>? move = null;
        var (enterDown, enterUp) = (false, false);
        foreach (ref readonly var input in Inputs.Events)
        {
            switch (input.Kind)
            {
                case InputKind.FingerDown:
                    IsShown = false;
                    (pressed, move) = (null, null);
                    break;
                case InputKind.KeyDown when Step(input.Key) is { } step:
                    pressedHere.Add(input.Key);
                    move = step;
                    break;

                // She may still be walking into a card as it comes up: the held key is hers, not the focus's.
                case InputKind.KeyRepeat when pressedHere.Contains(input.Key) && Step(input.Key) is { } step:
                    move = step;
                    break;
                case InputKind.KeyDown when input.Key == KeyboardKey.Enter:
                    enterDown = true;
                    break;
                case InputKind.KeyUp when input.Key == KeyboardKey.Enter:
                    enterUp = true;
                    break;
            }
        }

        if (!Preferred.Exists()) Preferred = null;
        bool isPreferredInReach = Preferred is { } preferred && IsPressable(preferred) && IsInReach(preferred);
        preferredInReach = isPreferredInReach ? preferredInReach + Clock.RealDelta : 0;
        bool isKept = focused is not null && IsInReach(focused);
        secondsInReach = isKept ? secondsInReach + Clock.RealDelta : 0;
        if (move is not null || (IsShown && !isKept))
        {
            var buttons = Reachable();
            bool isMoved = IsShown && isKept;
            var next = isMoved ? move!(buttons) : Start(buttons);
            IsShown = true;
            isPlayersChoice = isMoved;

            // A move that the player made needs no grace; one that a new window forced does.
            if (next is not null && next != focused)
            {
                (focused, secondsInReach, pressed) = (next, move is null ? 0 : Steady, null);
            }
        }
        else if (IsShown && !isPlayersChoice && (isPreferredInReach ? Preferred : Main(Reachable())) is { } better
            && better != focused)
        {
            // Until the player moves it, the focus belongs where the screen prefers, or else on the main button: the
            // screen may say so, or a card bring its main button, only once the focus has found a place.
            (focused, secondsInReach, pressed) = (better, 0, null);
        }

        // A screen with no main button gives Enter to the one it prefers, as the map to the level to play next.
        if (!IsShown && enterDown && isPreferredInReach && Main(Reachable()) is null)
        {
            (IsShown, isPlayersChoice, focused, secondsInReach, pressed) =
                (true, false, Preferred, preferredInReach, null);
        }

        if (!IsShown || focused is null) return;
        if (enterDown && secondsInReach > Grace) pressed = focused;
        if (enterUp && pressed == focused && IsInReach(focused)) Click(ui, focused);
        if (enterUp || pressed != focused) pressed = null;
    }

    /// <summary>Rings the button in focus, light within dark, so that it shows on any colour.</summary>
    internal void Draw(DrawList list)
    {
        if (Focused is not { } button) return;
        var area = button.UiRect.ScreenRect;
        Ring(list, area, RingGap + RingWidth, RingWidth, RingEdge);
        Ring(list, area, RingGap, RingWidth, RingColour);
    }

    private static void Ring(DrawList list, Rect area, float gap, float width, Color colour)
    {
        var (min, max) = (area.Min - new Vector2(gap + width), area.Max + new Vector2(gap + width));
        var (side, across) = (new Vector2(width, max.Y - min.Y), new Vector2(max.X - min.X, width));
        foreach (var bar in (Rect[])[
            new(min, min + side), new(max - side, max), new(min, min + across), new(max - across, max)])
        {
            list.AddFill(bar, Matrix3x2.Identity, colour);
        }
    }

    /// <summary>Clicks as a finger would that went down and up at once on the middle of the button.</summary>
    internal static void Click(UiSystem ui, Control button)
    {
        var touch = new PointerEvent(button.UiRect.ScreenRect.Center, button.UiRect.ScreenRect.Center);
        ui.Clicks++;
        Handlers.Down(button.Object, touch);
        Handlers.Up(button.Object, touch);
        Handlers.Click(button.Object, touch);
    }

    private Control? Start(List<Control> buttons) =>
        buttons.Find(button => button == Preferred) ?? Main(buttons) ?? InReadingOrder(buttons).FirstOrDefault();

    private static List<Control> Reachable() =>
        Scene.FindAll<Control>().FindAll(control => IsPressable(control) && IsInReach(control));

    /// <summary>What a click works: a button, a switch, a choice and its items. A slider or a text field is not.</summary>
    private static bool IsPressable(Control control) => control is Button or Toggle or DropDown;

    /// <summary>A button that Enter would click anyway, as a window's OK.</summary>
    private static Control? Main(List<Control> buttons) => buttons.Find(button =>
        button.Get<KeyShortcut>() is { Enabled: true } shortcut && Array.IndexOf(shortcut.Keys, KeyboardKey.Enter) >= 0);

    private static IEnumerable<Control> InReadingOrder(List<Control> buttons) => buttons.OrderBy(ReadingPlace);

    /// <summary>Rows from the top, then from the left.</summary>
    private static (float Row, float X) ReadingPlace(Control button) =>
        (-MathF.Round(Centre(button).Y / RowHeight), Centre(button).X);

    private static Vector2 Centre(Control button) => button.UiRect.ScreenRect.Center;

    private Func<List<Control>, Control?>? Step(KeyboardKey key) => key switch
    {
        KeyboardKey.Tab => buttons => Along(buttons, Inputs.IsDown(KeyboardKey.LeftShift)
            || Inputs.IsDown(KeyboardKey.RightShift) ? -1 : 1),
        KeyboardKey.Left => buttons => Towards(buttons, -Vector2.UnitX),
        KeyboardKey.Right => buttons => Towards(buttons, Vector2.UnitX),
        KeyboardKey.Up => buttons => Towards(buttons, Vector2.UnitY),
        KeyboardKey.Down => buttons => Towards(buttons, -Vector2.UnitY),
        _ => null,
    };

    private Control? Along(List<Control> buttons, int by)
    {
        var order = InReadingOrder(buttons).ToList();
        if (order.Count == 0) return null;
        int at = focused is null ? -1 : order.IndexOf(focused);
        return order[at < 0 ? 0 : (at + by + order.Count) % order.Count];
    }

    /// <summary>
    /// The nearest button that way, at most one and a half times as far aside as ahead, counting a step aside as
    /// twice as far as one ahead. Of two as near, the first in reading order.
    /// </summary>
    private Control? Towards(List<Control> buttons, Vector2 way)
    {
        if (focused is null) return null;
        var from = Centre(focused);
        return buttons.Where(button => button != focused)
            .Select(button => (Button: button, Ahead: Vector2.Dot(Centre(button) - from, way),
                Aside: MathF.Abs(Cross(Centre(button) - from, way))))
            .Where(each => each.Ahead > 1 && each.Aside <= 1.5f * each.Ahead)
            .OrderBy(each => MathF.Round(each.Ahead + (2 * each.Aside))).ThenBy(each => ReadingPlace(each.Button))
            .Select(each => each.Button).FirstOrDefault() ?? focused;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}

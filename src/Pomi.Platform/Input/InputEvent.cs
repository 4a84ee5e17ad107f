namespace Pomi.Platform.Input;

public enum InputKind { FingerDown, FingerMove, FingerUp, Wheel, KeyDown, KeyRepeat, KeyUp, Text, FocusLost }

/// <summary>One thing that the player did. Positions are on the <see cref="Screen"/>.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The finger that the mouse is while its button is down.</summary>
    public const int MouseFinger = 0;

    public int Finger { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel: y away from the player, x to the right.</summary>
    public Vector2 Wheel { get; init; }

    public KeyboardKey Key { get; init; }

    public string Text { get; init; } = "";

    public static InputEvent FocusLost => new(InputKind.FocusLost);

    public static InputEvent FingerDown(Vector2 at, int finger = MouseFinger) =>
        new(InputKind.FingerDown) { Position = at, Finger = finger };

    public static InputEvent FingerMove(Vector2 to, int finger = MouseFinger) =>
        new(InputKind.FingerMove) { Position = to, Finger = finger };

    public static InputEvent FingerUp(Vector2 at, int finger = MouseFinger) =>
        new(InputKind.FingerUp) { Position = at, Finger = finger };

    public static InputEvent WheelTurned(Vector2 at, Vector2 notches) =>
        new(InputKind.Wheel) { Position = at, Wheel = notches };

    public static InputEvent KeyDown(KeyboardKey key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyRepeat(KeyboardKey key) => new(InputKind.KeyRepeat) { Key = key };

    public static InputEvent KeyUp(KeyboardKey key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };
}

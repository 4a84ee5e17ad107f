namespace Pomi.Platform.Input;

/// <summary>What the player does in this frame.</summary>
public static class Inputs
{
    /// <summary>The fingers on the screen, oldest first. One that was lifted shows for a last frame as ended.</summary>
    public static ReadOnlySpan<Finger> Fingers => Engine.Current.Input.Fingers;

    /// <summary>This frame's events in the order they happened.</summary>
    public static ReadOnlySpan<InputEvent> Events => Engine.Current.Input.Events;

    /// <summary>The back key went down in this frame.</summary>
    public static bool BackPressed => WasPressed(KeyboardKey.Escape);

    public static bool IsDown(KeyboardKey key) => Engine.Current.Input.IsDown(key);

    public static bool WasPressed(KeyboardKey key)
    {
        foreach (ref readonly var input in Events)
        {
            if (input.Kind == InputKind.KeyDown && input.Key == key) return true;
        }

        return false;
    }
}

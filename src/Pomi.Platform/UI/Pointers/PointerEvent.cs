namespace Pomi.Platform.UI;

/// <summary>What a handler is told about a finger.</summary>
/// <param name="Position">Where the finger is, in screen pixels.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);

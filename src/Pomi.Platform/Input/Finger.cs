namespace Pomi.Platform.Input;

public enum FingerPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen in this frame, and how far it has moved since the last.</summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Delta, FingerPhase Phase);

namespace Pomi.Elements;

/// <summary>An element that is only a place: a goal for the navigator, or something for the camera to show.</summary>
public sealed class EmptyTarget : LevelElement;

namespace Pomi.Elements;

/// <summary>One of the two wheels of a <see cref="Barrow"/>.</summary>
public sealed class Wheel : LevelElement;

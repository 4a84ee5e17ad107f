namespace Pomi.Elements;

/// <summary>A fire. Its trigger, tagged as fire, burns what has a <see cref="FireTriggerControll"/>.</summary>
public sealed class FireWood : LevelElement;

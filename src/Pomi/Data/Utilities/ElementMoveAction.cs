namespace Pomi.Data;

/// <summary>Marks an object as one that an action moves.</summary>
public sealed class ElementMoveAction : Component;

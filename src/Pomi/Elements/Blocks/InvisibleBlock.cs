namespace Pomi.Elements;

/// <summary>Marks an object as a wall that is not drawn.</summary>
public sealed class InvisibleBlock : Component;

namespace Pomi.Elements;

/// <summary>A sign-post that shows the way through the air.</summary>
public sealed class PointerAir : Pointer;

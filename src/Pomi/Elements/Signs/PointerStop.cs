namespace Pomi.Elements;

/// <summary>A sign-post that says to go no further.</summary>
public sealed class PointerStop : Pointer;

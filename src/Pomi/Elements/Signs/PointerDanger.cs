namespace Pomi.Elements;

/// <summary>A sign-post that warns of what lies ahead.</summary>
public sealed class PointerDanger : Pointer;

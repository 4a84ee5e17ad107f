namespace Pomi.Elements;

/// <summary>A sign-post that warns of what lies below.</summary>
public sealed class PointerDownDanger : Pointer;

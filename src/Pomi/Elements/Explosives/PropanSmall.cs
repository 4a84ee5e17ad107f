namespace Pomi.Elements;

/// <summary>A small gas cylinder that waits for a blast.</summary>
public sealed class PropanSmall : ExplosiveElement;

namespace Pomi.Elements;

/// <summary>A large gas cylinder that waits for a blast.</summary>
public sealed class PropanBig : ExplosiveElement;

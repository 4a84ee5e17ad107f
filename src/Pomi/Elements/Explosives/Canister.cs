namespace Pomi.Elements;

/// <summary>A can of fuel that waits for a blast.</summary>
public sealed class Canister : ExplosiveElement;

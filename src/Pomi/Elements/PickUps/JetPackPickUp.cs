namespace Pomi.Elements;

/// <summary>A jet pack with a full tank.</summary>
public sealed class JetPackPickUp : ItemPickUp;

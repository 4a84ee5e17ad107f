namespace Pomi.Elements;

/// <summary>A bonus star.</summary>
public sealed class StarPickUp : ItemPickUp;

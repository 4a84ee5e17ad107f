namespace Pomi.Elements;

/// <summary>A stone that is easily pushed.</summary>
public sealed class StoneSmall : Stone;

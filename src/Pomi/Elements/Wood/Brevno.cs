namespace Pomi.Elements;

/// <summary>A log.</summary>
public sealed class Brevno : WoodElement;

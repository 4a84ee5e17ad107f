namespace Pomi.Elements;

/// <summary>A crate.</summary>
public sealed class WoodBox : WoodElement;

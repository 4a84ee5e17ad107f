namespace Pomi.Elements;

/// <summary>A loose block of ice.</summary>
public sealed class BlockIceDynamic : Block;

namespace Pomi.Elements;

/// <summary>A block of ice that stays where it is put.</summary>
public sealed class BlockIce : Block;

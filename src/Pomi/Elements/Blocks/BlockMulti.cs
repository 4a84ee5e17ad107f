namespace Pomi.Elements;

/// <summary>A block that nothing destroys.</summary>
public sealed class BlockMulti : Block
{
    public override void DestroyLevelElement() => SaveParams();
}

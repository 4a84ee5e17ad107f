using System.Runtime.InteropServices;

namespace Pomi.Elements;

/// <summary>
/// Moving blocks side by side on the same way at the same speed. They move as one: what turns or holds up one of them
/// turns or holds up them all, so that they never run out of step.
/// </summary>
public sealed class BlockConvoy
{
    private readonly List<BlockMoving> blocks = [];

    /// <summary>Left to right.</summary>
    public ReadOnlySpan<BlockMoving> Blocks => CollectionsMarshal.AsSpan(blocks);

    /// <summary>The first block still in play, which moves them all.</summary>
    public BlockMoving? Lead => blocks.Find(static block => block.IsUnderway);

    public void Join(BlockMoving block)
    {
        blocks.Add(block);
        block.Convoy = this;
    }
}

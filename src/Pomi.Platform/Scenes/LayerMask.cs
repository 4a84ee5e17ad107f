/*
 * Packs layer numbers into one bit each, so that membership and exclusion are single bit
 * operations.
 */
namespace Pomi.Platform.Scenes;

/// <summary>A set of the 32 layers that objects lie on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            // Layers 1 and 3 give 2 | 8 = 10; a repeated layer changes nothing.
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}

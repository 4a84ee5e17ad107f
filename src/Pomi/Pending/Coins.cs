/*
 * Holds a coin count that starts at 0 and has no limits.
 */
namespace Pomi.Elements;

public sealed class Coins : Component
{
    public int CoinsCount { get; set; }
}

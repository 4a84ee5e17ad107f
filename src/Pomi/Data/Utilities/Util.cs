/*
 * Shuffles a list in place, swapping each position from the last down with a random one not after
 * it.
 */
namespace Pomi.Data;

/// <summary>Helpers for lists.</summary>
public static class Util
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = Chance.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}

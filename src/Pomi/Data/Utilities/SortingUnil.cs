namespace Pomi.Data;

/// <summary>Ascending sorts in place. Equal elements keep their order.</summary>
public static class SortingUnil
{
    public static Transform[] BubleSortX(Transform[] transforms) => SortBy(transforms, each => each.Position.X);

    public static Transform[] BubleSortY(Transform[] transforms) => SortBy(transforms, each => each.Position.Y);

    public static float[] BubleSort(float[] numbers) => SortBy(numbers, number => number);

    public static int[] BucketSort(int[] numbers) => SortBy(numbers, number => number);

    /// <summary>Moves the negative numbers to the front and counts them.</summary>
    public static int Split(int[] numbers) => SortBy(numbers, number => number >= 0).Count(number => number < 0);

    /// <summary>Sorts the elements from <paramref name="l"/> to <paramref name="r"/>, both included.</summary>
    public static int[] Split(int[] numbers, int l, int r)
    {
        Array.Sort(numbers, l, r - l + 1);
        return numbers;
    }

    private static T[] SortBy<T, TKey>(T[] items, Func<T, TKey> key)
    {
        items.OrderBy(key).ToArray().CopyTo(items, 0);
        return items;
    }
}

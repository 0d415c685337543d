public static class IListExtensions
{
    /// <summary>The element at index taken round the list (-1 is the last); default for an empty list.</summary>
    public static T? GetAtIndexWrapped<T>(this IList<T> collection, int index) =>
        collection.Count == 0 ? default : collection[index.Mod(collection.Count)];

    /// <summary>The index taken round the list; -1 for an empty list.</summary>
    public static int GetIndexWrapped<T>(this IList<T> collection, int index) =>
        collection.Count == 0 ? -1 : index.Mod(collection.Count);

    /// <summary>The element at index held to the list's ends; default for an empty list.</summary>
    public static T? GetAtIndexClamped<T>(this IList<T> collection, int index) =>
        collection.Count == 0 ? default : collection[Math.Clamp(index, 0, collection.Count - 1)];

    /// <summary>
    /// An in-place Fisher-Yates shuffle from the end: a list of c elements takes c - 1 draws with the bounds
    /// c, c - 1, ..., 2, so the same seeded stream always shuffles the same way.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list, IRandomService? randomService = null)
    {
        var n = list.Count;
        if (n < 2)
            return;
        var random = randomService ?? RandomService.Game;
        while (n > 1)
        {
            var k = random.Int(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>
    /// Deals the elements into parts by position mod parts (parts 0: one part per element), lazily. The position
    /// counter lives as long as the result, so enumerating it again continues counting.
    /// </summary>
    public static IEnumerable<IEnumerable<T>> Split<T>(this IEnumerable<T> list, int parts)
    {
        var i = 0;
        return list.GroupBy(_ => parts == 0 ? i++ : i++ % parts);
    }
}

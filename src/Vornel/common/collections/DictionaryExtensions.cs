public static class DictionaryExtensions
{
    /// <summary>A new dictionary of both inputs' entries; a key present in both fails with the duplicate-key error.</summary>
    public static Dictionary<TKey, TValue> Combine<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, Dictionary<TKey, TValue> other)
        where TKey : notnull
    {
        var combined = new Dictionary<TKey, TValue>(dictionary.Count + other.Count, dictionary.Comparer);
        foreach (var (key, value) in dictionary)
            combined.Add(key, value);
        foreach (var (key, value) in other)
            combined.Add(key, value);
        return combined;
    }
}

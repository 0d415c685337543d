/// <summary>Grows and shrinks plain arrays; the input is never changed, the returned array is the one to keep.</summary>
public static class ArrayExtension
{
    public static T[] Add<T>(this T[] source, T element)
    {
        var result = new T[source.Length + 1];
        source.CopyTo(result, 0);
        result[^1] = element;
        return result;
    }

    /// <summary>Without the first element equal to element; the very same array when there is none.</summary>
    public static T[] Remove<T>(this T[] source, T element)
    {
        var index = Array.IndexOf(source, element);
        return index < 0 ? source : source.RemoveAt(index);
    }

    public static T[] RemoveAt<T>(this T[] source, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, source.Length);
        var result = new T[source.Length - 1];
        Array.Copy(source, 0, result, 0, index);
        Array.Copy(source, index + 1, result, index, source.Length - index - 1);
        return result;
    }
}

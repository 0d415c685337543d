/*
 * Keeps the items in a ring of fixed size. Until it is full, Add writes the next free slot and
 * Count grows; from then on it overwrites the oldest item, at _start, and moves _start on by one.
 * Reading counts from _start.
 */
using System.Collections;

namespace Engine;

/// <summary>
/// The last <see cref="Capacity"/> items added, oldest first: a record that a long session cannot grow without end.
/// </summary>
public sealed class RecentList<T>(int capacity) : IReadOnlyList<T>
{
    private readonly T[] _items = new T[capacity > 0 ? capacity : throw new ArgumentOutOfRangeException(nameof(capacity), "must be positive")];
    private int _start;

    public int Capacity => _items.Length;

    public int Count { get; private set; }

    public T this[int index]
    {
        get
        {
            // As uint a negative index becomes huge, so one comparison refuses both ends.
            if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
            // With capacity 4 and _start 3, index 2 reads slot 5 % 4 = 1.
            return _items[(_start + index) % _items.Length];
        }
    }

    public void Add(T item)
    {
        if (Count < _items.Length)
        {
            _items[(_start + Count++) % _items.Length] = item;
            return;
        }
        _items[_start] = item;
        _start = (_start + 1) % _items.Length;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < Count; i++) yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

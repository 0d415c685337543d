/*
 * Covers the keyed Distinct, the dictionary Combine and the array helpers Add, Remove and
 * RemoveAt. The Distinct tests read through CountingSequence, which counts how often it is
 * enumerated and disposed, to prove laziness and clean-up. The other tests check that inputs stay
 * unchanged and that bad keys or indexes throw.
 */
using System.Collections;

namespace Vornel.Tests.common.collections;

public class CollectionHelpersTests
{
    [Fact]
    public void Distinct_keeps_the_first_element_of_each_key()
    {
        string[] fruit = ["apple", "avocado", "banana", "blueberry", "cherry"];

        // The key is the first letter, so the keys run a, a, b, b, c and the second fruit of each
        // repeated letter is dropped.
        Assert.Equal(["apple", "banana", "cherry"], fruit.Distinct(f => f[0]));
    }

    [Fact]
    public void Distinct_is_lazy_and_starts_afresh_on_each_reading()
    {
        var source = new CountingSequence<int>([1, 2, 1, 3]);
        var result = source.Distinct(x => x);

        // Building the query must not touch the source; each of the two readings below then opens
        // and disposes its own enumerator.
        Assert.Equal(0, source.Enumerations);
        Assert.Equal([1, 2, 3], result);
        Assert.Equal([1, 2, 3], result);
        Assert.Equal(2, source.Enumerations);
        Assert.Equal(2, source.Disposals);
    }

    [Fact]
    public void Distinct_disposes_the_source_when_reading_is_abandoned_and_cannot_reset()
    {
        var source = new CountingSequence<int>([1, 2, 3]);
        using (var enumerator = source.Distinct(x => x).GetEnumerator())
        {
            // Reading stops after one of three elements, so the disposal counted below can only
            // come from leaving the using block.
            Assert.True(enumerator.MoveNext());
            Assert.Throws<NotSupportedException>(enumerator.Reset);
        }

        Assert.Equal(1, source.Disposals);
    }

    [Fact]
    public void Combine_makes_a_new_dictionary_of_both()
    {
        var first = new Dictionary<string, int> { ["a"] = 1 };
        var second = new Dictionary<string, int> { ["b"] = 2 };

        var combined = first.Combine(second);

        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, combined);
        Assert.Single(first);
        Assert.Single(second);
    }

    [Fact]
    public void Combine_fails_on_a_shared_key()
    {
        var first = new Dictionary<string, int> { ["a"] = 1 };

        // A shared key is an error rather than an overwrite, so neither value wins silently.
        Assert.Throws<ArgumentException>(() => first.Combine(new Dictionary<string, int> { ["a"] = 2 }));
    }

    [Fact]
    public void Arrays_grow_and_shrink_into_new_arrays()
    {
        int[] source = [1, 2, 3, 2];

        Assert.Equal([1, 2, 3, 2, 9], source.Add(9));
        Assert.Equal([7], Array.Empty<int>().Add(7));
        // Only the first match goes: removing 2 from 1, 2, 3, 2 leaves the last 2 in place.
        Assert.Equal([1, 3, 2], source.Remove(2));
        Assert.Equal([1, 2, 2], source.RemoveAt(2));
        Assert.Equal([1, 2, 3], source.RemoveAt(3));
        // Every call above must have worked on a copy, or the source would differ by now.
        Assert.Equal([1, 2, 3, 2], source);
    }

    [Fact]
    public void Removing_an_absent_element_returns_the_same_array()
    {
        int[] source = [1, 2];

        Assert.Same(source, source.Remove(5));
    }

    /// <summary>
    /// The two indexes just outside the valid range 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void Removing_outside_the_array_fails(int index)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new[] { 1, 2, 3 }.RemoveAt(index));
    }

    /// <summary>
    /// Wraps a sequence and tallies on the outer object, so the counts add up across all
    /// enumerators taken from it.
    /// </summary>
    private sealed class CountingSequence<T>(IEnumerable<T> items) : IEnumerable<T>
    {
        public int Enumerations { get; private set; }

        public int Disposals { get; private set; }

        public IEnumerator<T> GetEnumerator()
        {
            // Counted when the enumerator is requested, before any element is read.
            Enumerations++;
            return new Counted(items.GetEnumerator(), this);
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private sealed class Counted(IEnumerator<T> inner, CountingSequence<T> owner) : IEnumerator<T>
        {
            public T Current => inner.Current;

            object? IEnumerator.Current => Current;

            public bool MoveNext() => inner.MoveNext();

            public void Reset() => inner.Reset();

            public void Dispose()
            {
                owner.Disposals++;
                inner.Dispose();
            }
        }
    }
}

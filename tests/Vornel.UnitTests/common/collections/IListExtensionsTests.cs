/*
 * Covers list reads with wrapped or clamped indexes, the in-place Shuffle and the lazy Split.
 * Shuffle tests use ScriptedRandomService to record the bound of each draw, or a seeded
 * RandomService to show that results repeat. Split results are turned into text such as "ad|be|c"
 * by Describe, while Keys exposes the group numbers behind the parts.
 */
namespace Vornel.Tests.common.collections;

public class IListExtensionsTests
{
    private static readonly List<string> Abc = ["A", "B", "C"];

    /// <summary>
    /// The index is taken modulo the length and kept non-negative: for three elements -4 becomes 2,
    /// since -4 = -2 * 3 + 2, and 7 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(-1, "C", 2)]
    [InlineData(3, "A", 0)]
    [InlineData(-4, "C", 2)]
    [InlineData(1, "B", 1)]
    [InlineData(7, "B", 1)]
    public void Wrapped_reads_go_round_the_list(int index, string element, int wrappedIndex)
    {
        Assert.Equal(element, Abc.GetAtIndexWrapped(index));
        Assert.Equal(wrappedIndex, Abc.GetIndexWrapped(index));
    }

    [Theory]
    [InlineData(-5, "A")]
    [InlineData(1, "B")]
    [InlineData(10, "C")]
    public void Clamped_reads_hold_to_the_ends(int index, string expected)
    {
        Assert.Equal(expected, Abc.GetAtIndexClamped(index));
    }

    [Fact]
    public void Empty_lists_read_as_default_and_wrap_to_minus_one()
    {
        var empty = new List<int>();

        Assert.Equal(0, empty.GetAtIndexWrapped(3));
        Assert.Equal(0, empty.GetAtIndexClamped(3));
        // Minus one marks that no index is valid, so callers must check it before indexing.
        Assert.Equal(-1, empty.GetIndexWrapped(3));
    }

    [Fact]
    public void A_missing_list_fails_with_the_null_error()
    {
        List<int> missing = null!;

        Assert.Throws<NullReferenceException>(() => missing.GetAtIndexWrapped(0));
    }

    [Fact]
    public void Shuffle_swaps_from_the_end_with_one_draw_per_step()
    {
        var list = new List<string> { "A", "B", "C", "D" };
        var random = new ScriptedRandomService();

        list.Shuffle(random);

        // This order follows from every draw being 0: swapping the last open slot with the first
        // gives DBCA, then CBDA, then BCDA.
        Assert.Equal(["B", "C", "D", "A"], list);
        // Each bound is the number of elements still open, and slot 0 needs no draw, hence three
        // draws for four elements.
        Assert.Equal([4, 3, 2], random.IntBounds);
    }

    [Fact]
    public void Shuffle_repeats_for_the_same_seed_and_keeps_the_elements()
    {
        var first = Enumerable.Range(0, 20).ToList();
        var second = Enumerable.Range(0, 20).ToList();

        first.Shuffle(new RandomService(77));
        second.Shuffle(new RandomService(77));

        Assert.Equal(first, second);
        // Sorting the result shows that nothing was lost or doubled.
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Shuffle_of_a_short_list_draws_nothing(int count)
    {
        var list = Enumerable.Range(0, count).ToList();
        var random = new ScriptedRandomService();

        list.Shuffle(random);

        Assert.Empty(random.IntBounds);
    }

    /// <summary>
    /// Element i goes to part i modulo the count, so with 3 parts a and d share part 0. The sign is
    /// ignored, and 0 or a count above the length gives one element per part.
    /// </summary>
    [Theory]
    [InlineData(3, "ad|be|c")]
    [InlineData(-3, "ad|be|c")]
    [InlineData(2, "ace|bd")]
    [InlineData(1, "abcde")]
    [InlineData(0, "a|b|c|d|e")]
    [InlineData(9, "a|b|c|d|e")]
    public void Split_deals_elements_into_parts_by_position(int parts, string expected)
    {
        var result = "abcde".ToCharArray().Split(parts);

        Assert.Equal(expected, Describe(result));
    }

    [Fact]
    public void Split_groups_when_read_and_keeps_counting_across_readings()
    {
        var source = new List<char> { 'a', 'b', 'c', 'd' };
        var result = source.Split(3);
        // Added after Split but before the first reading, so it must still show up in the result.
        source.Add('e');

        Assert.Equal("ad|be|c", Describe(result));
        // The position counter is not reset between readings. The first one used 0 to 4, so this
        // one starts at 5, and 5, 6, 7 modulo 3 give 2, 0, 1; the next starts at 10 and gives 1,
        // 2, 0.
        Assert.Equal([2, 0, 1], Keys(result));
        Assert.Equal([1, 2, 0], Keys(result));
    }

    /// <summary>
    /// Relies on the parts being LINQ groupings; the cast fails if Split ever returns plain
    /// sequences.
    /// </summary>
    private static int[] Keys(IEnumerable<IEnumerable<char>> parts) =>
        parts.Cast<IGrouping<int, char>>().Select(g => g.Key).ToArray();

    private static string Describe(IEnumerable<IEnumerable<char>> parts) =>
        string.Join("|", parts.Select(part => new string(part.ToArray())));
}

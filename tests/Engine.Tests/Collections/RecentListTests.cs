/*
 * Checks that RecentList keeps at most its capacity and drops the oldest item first, both when
 * enumerated and when read by index. The numbers from 1 to added go in, so the row (3, 10) must
 * leave 8, 9 and 10.
 */
namespace Engine.Tests.Collections;

public class RecentListTests
{
    [Theory]
    [InlineData(3, 0, new int[0])]
    [InlineData(3, 2, new[] { 1, 2 })]
    [InlineData(3, 3, new[] { 1, 2, 3 })]
    [InlineData(3, 4, new[] { 2, 3, 4 })]
    [InlineData(3, 10, new[] { 8, 9, 10 })]
    [InlineData(1, 5, new[] { 5 })]
    public void Keeps_the_latest_items_oldest_first(int capacity, int added, int[] kept)
    {
        var list = new RecentList<int>(capacity);
        for (var i = 1; i <= added; i++)
            list.Add(i);

        Assert.Equal(kept, list);
        Assert.Equal(kept, Enumerable.Range(0, list.Count).Select(i => list[i]));
    }

    [Fact]
    public void An_index_outside_the_kept_items_and_a_capacity_below_one_are_refused()
    {
        // Three adds into a capacity of 2 leave "b" and "c", so index 2 is already one past the
        // end.
        var list = new RecentList<string>(2) { "a", "b", "c" };

        Assert.Throws<ArgumentOutOfRangeException>(() => list[2]);
        Assert.Throws<ArgumentOutOfRangeException>(() => list[-1]);
        Assert.Throws<ArgumentOutOfRangeException>(() => new RecentList<string>(0));
    }
}

/*
 * Pins how LevelRepeatOrder turns a start value beyond the level list into a list index.
 * ConvertLevelIndex picks the cycle and the entry in it, and GenerateShuffledLevelOrder yields
 * that cycle's order, shuffled within blocks.
 */
namespace Vornel.Tests.level.start;

public sealed class LevelRepeatOrderTests
{
    [Theory]
    [InlineData(500, 0, 0)]
    [InlineData(874, 0, 374)]
    [InlineData(875, 1, 0)]
    public void Repeated_start_values_walk_the_cycles(int start, int cycleOffset, int entry)
    {
        var order = new LevelRepeatOrder();
        // Of 500 levels the first 125 are left out, so a cycle has 375 entries: start 874 is entry
        // 374 of order 1, and 875 opens order 2.
        var expected = LevelRepeatOrder.GenerateShuffledLevelOrder(cycleOffset + 1, 125, 375, 3)[entry];

        Assert.Equal(expected, order.ConvertLevelIndex(start, 500, 125, 3));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void No_level_at_all_is_broken_content_not_a_division_by_zero(int start) =>
        Assert.Throws<InvalidDataException>(() => new LevelRepeatOrder().ConvertLevelIndex(start, 0, 0, 3));

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(-1)]
    public void Removing_every_level_or_a_negative_count_repeats_the_whole_list(int removedLowerLevels)
    {
        var order = new LevelRepeatOrder();

        // Starts 3 to 5 make one full cycle of a three-level list; sorting removes the shuffle
        // from the comparison.
        var cycle = Enumerable.Range(3, 3).Select(start => order.ConvertLevelIndex(start, 3, removedLowerLevels, 1));

        Assert.Equal([0, 1, 2], cycle.Order());
    }

    [Theory]
    [InlineData(3, new[] { 125, 125, 125 })]
    [InlineData(4, new[] { 93, 93, 93, 93, 3 })]
    public void A_level_never_leaves_its_block(int groups, int[] blocks)
    {
        // Four groups give 375 / 4 = 93 per block, and the remaining 3 entries form a fifth block.
        var order = LevelRepeatOrder.GenerateShuffledLevelOrder(1, 125, 375, groups);
        var start = 0;
        foreach (var length in blocks)
        {
            Assert.Equal(Enumerable.Range(125 + start, length), order.Skip(start).Take(length).Order());
            start += length;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(400)]
    public void Blocks_of_one_keep_the_list_order(int groups) =>
        Assert.Equal(Enumerable.Range(125, 375), LevelRepeatOrder.GenerateShuffledLevelOrder(2, 125, 375, groups));

    [Fact]
    public void The_first_repeats_are_pinned() =>
        Assert.Equal([4, 2, 3, 5], LevelRepeatOrder.GenerateShuffledLevelOrder(1, 2, 6, 2).Take(4));
}

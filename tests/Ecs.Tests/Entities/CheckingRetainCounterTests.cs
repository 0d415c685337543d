/*
 * Pins down the bookkeeping of CheckingRetainCounter: TryRetain and TryRelease answer whether the
 * owner was recorded or removed, and Count follows only the calls that answered true. Owners are
 * compared by reference, and the number of owners must not change the answers.
 */
using Ecs;

namespace Ecs.Tests.Entities;

public class CheckingRetainCounterTests
{
    [Fact]
    public void Records_each_owner_once_whether_it_is_the_first_or_a_later_one()
    {
        var counter = new CheckingRetainCounter();
        object first = new(), second = new(), third = new();

        Assert.True(counter.TryRetain(first));
        Assert.True(counter.TryRetain(second));
        Assert.True(counter.TryRetain(third));
        // Repeats are tried for the first owner and for a later one, as they may be stored in
        // different places.
        Assert.False(counter.TryRetain(first));
        Assert.False(counter.TryRetain(third));
        Assert.Equal(3, counter.Count);

        Assert.True(counter.TryRelease(first));
        Assert.False(counter.TryRelease(first));
        // A released owner may retain again; only holding twice at once is refused.
        Assert.True(counter.TryRetain(first));
        Assert.True(counter.TryRelease(second));
        Assert.True(counter.TryRelease(third));
        Assert.True(counter.TryRelease(first));
        Assert.Equal(0, counter.Count);
    }

    [Fact]
    public void Owners_are_told_apart_by_identity_not_by_equality()
    {
        var counter = new CheckingRetainCounter();

        Assert.True(counter.TryRetain("owner"));
        // The new string has equal text but is another object, so it counts as a second owner.
        Assert.True(counter.TryRetain(new string("owner")));
        Assert.Equal(2, counter.Count);
    }

    // The first owners are kept in the counter itself and more in an array: both, and the move between them.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(9)]
    public void Owners_past_the_first_few_are_recorded_as_well(int count)
    {
        var counter = new CheckingRetainCounter();
        // ToArray matters: a lazy query would make new owners on each pass, and the repeats below
        // would not be repeats.
        var owners = Enumerable.Range(0, count).Select(_ => new object()).ToArray();

        Assert.All(owners, owner => Assert.True(counter.TryRetain(owner)));
        Assert.All(owners, owner => Assert.False(counter.TryRetain(owner)));
        Assert.Equal(count, counter.Count);

        // Releasing from the last owner to the first empties the later storage before the earlier
        // one.
        Assert.All(owners.Reverse(), owner => Assert.True(counter.TryRelease(owner)));
        Assert.All(owners, owner => Assert.False(counter.TryRelease(owner)));
        Assert.Equal(0, counter.Count);
    }
}

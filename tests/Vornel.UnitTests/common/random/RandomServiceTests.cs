/*
 * Checks that RandomService is a repeatable stream: its results depend only on the seed and the
 * order of draws. Many tests run a twin with the same seed beside the service and rebuild each
 * operation from simpler draws. A final equal draw then proves that both consumed the same amount,
 * so changing how many draws an operation takes breaks these tests even if its values stay in
 * range.
 */
using System.Numerics;

namespace Vornel.Tests.common.random;

public class RandomServiceTests
{
    private enum Suit
    {
        Clubs,
        Diamonds,
        Hearts,
        Spades,
    }

    /// <summary>
    /// Has no members, so a pick from it has nothing to return.
    /// </summary>
    private enum Nothing;

    [Fact]
    public void A_seed_gives_the_same_sequence_on_every_machine()
    {
        var random = new RandomService(42);

        // Elements are evaluated left to right, and each draw moves the stream on, so reordering
        // these calls changes the values.
        int[] draws = [random.Int(), random.Int(), random.Int(100), random.Int(-50, 50)];

        Assert.Equal(SeedFortyTwo, draws);
        Assert.Equal("6GgUQvyQg1FWfXKz", new RandomService(7).String(16));
    }

    [Fact]
    public void Two_instances_of_one_seed_draw_alike_through_every_operation()
    {
        var a = new RandomService(1234);
        var b = new RandomService(1234);

        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(a.Int(), b.Int());
            Assert.Equal(a.Float(-3, 9), b.Float(-3, 9));
            Assert.Equal(a.Sign(), b.Sign());
            Assert.Equal(a.Bool(0.5f), b.Bool(0.5f));
            Assert.Equal(a.Enum<Suit>(), b.Enum<Suit>());
            Assert.Equal(a.String(8), b.String(8));
            Assert.Equal(a.Vector3(Vector3.Zero, Vector3.One), b.Vector3(Vector3.Zero, Vector3.One));
        }
    }

    [Fact]
    public void Draws_stay_in_their_ranges()
    {
        var random = new RandomService(99);
        var signs = new HashSet<int>();

        for (var i = 0; i < 2000; i++)
        {
            Assert.InRange(random.Int(), 0, int.MaxValue - 1);
            Assert.InRange(random.Int(7), 0, 6);
            Assert.InRange(random.Int(-3, 4), -3, 3);
            // This span is 4,294,967,295 wide, more than an int can hold, so the width must not be
            // computed in int.
            Assert.InRange(random.Int(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
            Assert.InRange(random.Float(), 0f, 1f);
            Assert.Equal(0, random.Int(0, 1));
            // Equal bounds are allowed and return the bound, although the upper bound is otherwise
            // exclusive.
            Assert.Equal(5, random.Int(5, 5));
            Assert.Equal(0, random.Int(0));
            Assert.False(random.Bool(0f));
            signs.Add(random.Sign());
        }

        // Sorted because a set has no promised order; the check also shows that 0 never came up as
        // a sign.
        Assert.Equal([-1, 1], signs.Order());
    }

    [Fact]
    public void Float_range_is_applied_as_written_for_reversed_bounds()
    {
        var random = new RandomService(5);
        var twin = new RandomService(5);

        // The range is min + (max - min) * draw, here 3 + (1 - 3) * draw, so reversed bounds run
        // downward from 3 instead of failing.
        Assert.Equal(3f - 2f * twin.Float(), random.Float(3, 1));
    }

    [Fact]
    public void Bool_is_a_strict_comparison_with_one_float_draw()
    {
        var random = new RandomService(8);
        var twin = new RandomService(8);

        // The strict < makes a probability of 0 always false, even when the draw is 0.
        for (var i = 0; i < 100; i++)
            Assert.Equal(twin.Float() < 0.3f, random.Bool(0.3f));
    }

    [Fact]
    public void Built_operations_consume_exactly_their_listed_draws()
    {
        var random = new RandomService(11);
        var twin = new RandomService(11);

        // X is drawn before Y, each within its own component's bounds: X from 1 to 2, Y from 3 to
        // 4.
        Assert.Equal(new Vector2(twin.Float(1, 2), twin.Float(3, 4)), random.Vector2(new Vector2(1, 3), new Vector2(2, 4)));
        Assert.Equal((Suit)twin.Int(0, 4), random.Enum<Suit>());
        Assert.Equal("only", random.Element(new List<string> { "only" }));
        // Element spends a draw even when the list holds one item, so the twin must spend one too.
        // The empty strings below cost none.
        twin.Int(0, 1);
        Assert.Equal(string.Empty, random.String(0));
        Assert.Equal(string.Empty, random.String(-3));
        Assert.Equal(twin.Int(), random.Int());
    }

    [Fact]
    public void Identifier_strings_use_the_sixty_two_letter_alphabet()
    {
        var text = new RandomService(3).String(500);

        Assert.Equal(500, text.Length);
        Assert.All(text, c => Assert.True(char.IsAsciiLetterOrDigit(c)));
    }

    [Fact]
    public void Invalid_bounds_fail_without_drawing()
    {
        var random = new RandomService(21);
        var twin = new RandomService(21);

        Assert.Throws<ArgumentOutOfRangeException>(() => random.Int(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Int(5, 4));
        // Matching first draws show that the bounds are checked before the stream is touched.
        Assert.Equal(twin.Int(), random.Int());
    }

    [Fact]
    public void Picking_from_nothing_fails_with_the_collections_index_error()
    {
        var random = new RandomService(1);

        Assert.Throws<ArgumentOutOfRangeException>(() => random.Element(new List<int>()));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Element(Array.Empty<int>()));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Enum<Nothing>());
    }

    /// <summary>
    /// Pinned results for seed 42, in the order Int(), Int(), Int(100), Int(-50, 50). A change to
    /// the generator or to the range mapping shows up here.
    /// </summary>
    private static readonly int[] SeedFortyTwo = [180094359, 813853891, 9, 43];
}

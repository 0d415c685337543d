/*
 * Checks how Optional pairs a stored value with a flag. Get and TryGet obey the flag and fall back
 * to the type's default or the caller's, while the implicit conversion and Value ignore it.
 */
namespace Vornel.Tests.common.optional;

public class OptionalTests
{
    [Fact]
    public void A_value_without_the_flag_reads_as_nothing_but_converts_as_stored()
    {
        var optional = new Optional<int>(5, false);

        Assert.Equal(0, optional.Get());
        Assert.Equal(7, optional.Get(7));
        Assert.False(optional.TryGet(out var value));
        Assert.Equal(0, value);
        Assert.False(optional.TryGet(9, out var withDefault));
        Assert.Equal(9, withDefault);
        // The conversion hands out the stored 5 even though HasValue is false, so callers who care
        // must test the flag first.
        int converted = optional;
        Assert.Equal(5, converted);
    }

    [Fact]
    public void A_value_with_the_flag_reads_as_itself()
    {
        var optional = new Optional<string>("x", true);

        Assert.Equal("x", optional.Get());
        Assert.Equal("x", optional.Get("default"));
        Assert.True(optional.TryGet(out var value));
        Assert.Equal("x", value);
        Assert.True(optional.TryGet("default", out var withDefault));
        Assert.Equal("x", withDefault);
    }

    [Fact]
    public void Default_is_empty_and_copies_are_independent_values()
    {
        Optional<string> empty = default;
        var copy = new Optional<int>(3, true);
        var other = copy;

        Assert.False(empty.HasValue);
        Assert.Null(empty.Value);
        Assert.Equal(copy, other);
        // Equality covers the flag as well as the value: the same 3 with another flag differs.
        Assert.NotEqual(new Optional<int>(3, false), copy);
    }
}

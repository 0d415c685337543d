/*
 * Checks the text helpers: colour tags, camel case to underscore case, a null-tolerant Contains
 * and cutting text into pieces. Split is lazy, so its argument errors appear on enumeration and
 * not at the call.
 */
using Engine;

namespace Vornel.Tests.common.strings;

public class StringExtensionsTests
{
    /// <summary>
    /// Holds the methods themselves as delegates, so one test body can call each and compare its
    /// six hex digits.
    /// </summary>
    public static TheoryData<Func<string, string>, string> FixedColours => new()
    {
        { StringExtensions.Red, "FF0000" },
        { StringExtensions.Yellow, "FFEB04" },
        { StringExtensions.Green, "00FF00" },
        { StringExtensions.Magenta, "FF00FF" },
        { StringExtensions.Blue, "0000FF" },
        { StringExtensions.Cyan, "00FFFF" },
        { StringExtensions.White, "FFFFFF" },
        { StringExtensions.Gray, "808080" },
        { StringExtensions.Black, "000000" },
    };

    [Theory]
    [MemberData(nameof(FixedColours))]
    public void Fixed_colours_write_their_digits(Func<string, string> colour, string digits)
    {
        Assert.Equal($"<color=#{digits}>x</color>", colour("x"));
    }

    /// <summary>
    /// Channels are limited to 0..1, scaled by 255 and rounded: 0.2 gives 51, or 33 in hex, and 0.5
    /// gives 127.5, which becomes 128, or 80. NaN counts as 0, and the alpha of 0.1 leaves no trace
    /// in the tag.
    /// </summary>
    [Theory]
    [InlineData(2f, -1f, 0.2f, "FF0033")]
    [InlineData(1f, 0.5f, 0f, "FF8000")]
    [InlineData(float.NaN, 1f, 1f, "00FFFF")]
    public void Colorize_rounds_and_limits_each_channel_and_skips_alpha(float r, float g, float b, string digits)
    {
        Assert.Equal($"<color=#{digits}>hi</color>", "hi".Colorize(new Color(r, g, b, 0.1f)));
    }

    /// <summary>
    /// Existing underscores are dropped and new ones come only from capitals, so "already_lower"
    /// loses its underscore while "Level_Complete" regains one. A capital at the start or after a
    /// space gets none.
    /// </summary>
    [Theory]
    [InlineData("LevelComplete", "level_complete")]
    [InlineData("ABC", "a_b_c")]
    [InlineData("Level_Complete", "level_complete")]
    [InlineData("New Level", "new level")]
    [InlineData("already_lower", "alreadylower")]
    [InlineData("_Leading", "leading")]
    [InlineData("", "")]
    public void Camel_case_turns_into_underscore_case(string input, string expected)
    {
        Assert.Equal(expected, input.CamelCaseToUnderscoreCase());
    }

    /// <summary>
    /// A null source contains nothing, not even the empty text, which a non-null source does
    /// contain.
    /// </summary>
    [Theory]
    [InlineData(null, "a", StringComparison.Ordinal, false)]
    [InlineData(null, "", StringComparison.Ordinal, false)]
    [InlineData("Hello", "ell", StringComparison.Ordinal, true)]
    [InlineData("Hello", "ELL", StringComparison.Ordinal, false)]
    [InlineData("Hello", "ELL", StringComparison.OrdinalIgnoreCase, true)]
    [InlineData("Hello", "ELL", StringComparison.InvariantCultureIgnoreCase, true)]
    [InlineData("Hello", "", StringComparison.Ordinal, true)]
    public void Contains_searches_under_the_given_comparison(string? source, string toCheck, StringComparison comparison, bool expected)
    {
        Assert.Equal(expected, source.ContainsExtended(toCheck, comparison));
    }

    [Fact]
    public void Contains_needs_a_text_to_look_for()
    {
        Assert.Throws<ArgumentNullException>(() => "Hello".ContainsExtended(null!, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(2500, 1000, new[] { 1000, 1000, 500 })]
    [InlineData(1000, 1000, new[] { 1000 })]
    [InlineData(3, 1000, new[] { 3 })]
    [InlineData(7, 2, new[] { 2, 2, 2, 1 })]
    public void Split_cuts_a_text_into_pieces_of_n(int length, int n, int[] pieceLengths)
    {
        // Cycling through the alphabet makes neighbouring characters differ, so joining the pieces
        // again exposes lost or swapped text.
        var text = string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + i % 26)));

        var pieces = text.Split(n).ToList();

        Assert.Equal(pieceLengths, pieces.Select(p => p.Length));
        Assert.Equal(text, string.Concat(pieces));
    }

    [Theory]
    [InlineData(null, 10)]
    [InlineData("", 10)]
    [InlineData("abc", 0)]
    [InlineData("abc", -1)]
    public void Split_fails_when_reading_begins(string? text, int n)
    {
        // Kept outside the assertion on purpose: if the call itself threw, the test would fail
        // here.
        var pieces = text.Split(n);

        // Assert.Throws wants the exact type, so a derived ArgumentNullException for the null text
        // would not pass.
        Assert.Throws<ArgumentException>(() => pieces.First());
    }
}

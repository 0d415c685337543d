/*
 * Checks that the list of level names survives writing and reading, and that JSON lacking either
 * of its two lists is refused with a JsonException.
 */
using System.Text.Json;
using Zelvra;

namespace Vornel.Tests.game.levels;

public class LevelInfoTests
{
    [Fact]
    public void A_name_list_reads_back_what_was_written()
    {
        var names = new ZelvraLevelService.LevelInfo(["A", "B"], ["C"]);

        var again = ZelvraLevelService.LevelInfo.Parse(names.ToJson());

        Assert.Equal(["A", "B"], again.LevelNames);
        Assert.Equal(["C"], again.ChallengeLevelNames);
    }

    [Theory]
    [InlineData("{\"LevelNames\":[\"A\"]}")]
    [InlineData("{\"ChallengeLevelNames\":[\"A\"]}")]
    [InlineData("null")]
    [InlineData("[")]
    public void A_name_list_without_both_lists_is_refused(string json)
    {
        // ThrowsAny also accepts derived types, which matters for "[": the parser reports broken
        // syntax with a subclass of JsonException.
        Assert.ThrowsAny<JsonException>(() => ZelvraLevelService.LevelInfo.Parse(json));
    }
}

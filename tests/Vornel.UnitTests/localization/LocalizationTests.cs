/*
 * Covers lookups in Localization, which reads a language table first, then the base table, and
 * finally returns the key itself. Typed members such as QuestsProgress go through the same lookup
 * and then fill their placeholders with arguments.
 */
namespace Vornel.Tests.localization;

public class LocalizationTests
{
    private const string Base = "LevelComplete.Title=Done\nGameMenu.Level=Level ${level}\nShared=${baseOnly}\nbaseOnly=B\n" +
                        "Empty.Here=base text";

    [Theory]
    [InlineData("LevelComplete.Title", "Fertig")]
    [InlineData("GameMenu.Level", "Level ${level}")]
    [InlineData("Empty.Here", "")]
    [InlineData("Missing.Key", "Missing.Key")]
    [InlineData("Shared", "${baseOnly}")]
    public void Lookups_take_the_language_then_the_base_then_the_key(string key, string expected)
    {
        // Empty.Here is present but empty in the language table, and that counts as found. Shared
        // stays unexpanded because baseOnly exists only in the base table, and a value expands
        // from its own table alone.
        var localization = new Localization(Base, "LevelComplete.Title=Fertig\nEmpty.Here=\nShared=${baseOnly}");
        Assert.Equal(expected, localization[key]);
    }

    [Fact]
    public void A_missing_language_table_reads_the_base_table()
    {
        var localization = new Localization(Base, null);
        Assert.Equal("Done", localization.LevelCompleteTitle);
        Assert.Equal("B", localization["baseOnly"]);
    }

    [Fact]
    public void Fill_ins_replace_their_placeholders_and_a_null_argument_removes_them()
    {
        var localization = new Localization("Quests.Progress=${current} of ${goal} (${current})", null);
        Assert.Equal("3 of 5 (3)", localization.QuestsProgress("3", "5"));
        // Null acts as empty text at both places where ${current} stands.
        Assert.Equal(" of 5 ()", localization.QuestsProgress(null, "5"));
    }

    [Fact]
    public void A_key_named_like_a_parameter_does_not_take_its_placeholder()
    {
        // The table also has a key called level, so plain expansion would give "Level oops"; the
        // argument has to win.
        var localization = new Localization("GameMenu.Level=Level ${level}\nlevel=oops", null);
        Assert.Equal("Level 7", localization.GameMenuLevel("7"));
    }

    [Fact]
    public void A_fill_in_for_a_missing_key_returns_the_key()
    {
        var localization = new Localization("", null);
        Assert.Equal("Quests.Progress", localization.QuestsProgress("1", "2"));
    }

    [Fact]
    public void A_null_key_is_an_error() =>
        Assert.Throws<ArgumentNullException>(() => new Localization("", null)[null!]);
}

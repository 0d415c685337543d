/*
 * Pins the text format TextTable reads: key=value lines, comments, backslash continuations and
 * escapes, plus the expansion of placeholders from the same table.
 */
namespace Vornel.Tests.localization;

public class TextTableTests
{
    [Theory]
    [InlineData("a=1", "a", "1")]
    [InlineData("  key  =  x = y  ", "key", "x = y")]
    [InlineData("a=one \\\n   two", "a", "one two")]
    [InlineData("a=one\\\n   two", "a", "onetwo")]
    [InlineData("a=one \\\n# note\n\n two", "a", "one two")]
    [InlineData("a=line\\nbreak", "a", "line\nbreak")]
    [InlineData("a=tab\\there", "a", "tab\there")]
    [InlineData("a=keep\\x", "a", "keep\\x")]
    [InlineData("a=1\r\nb=2\rc=3", "c", "3")]
    [InlineData("a=1\na=2", "a", "2")]
    [InlineData("a=#not a comment", "a", "#not a comment")]
    [InlineData("\ta=tabbed", "\ta", "tabbed")]
    public void Lines_are_read_by_the_table_rules(string text, string key, string expected)
    {
        // The first equals sign splits the line, so "x = y" survives as a value. A continuation
        // drops the next line's indent but keeps a space before the backslash: "one \" gives "one
        // two", "one\" gives "onetwo". Unknown escapes stay as written, and a repeated key takes
        // its last value.
        var table = new TextTable(text);
        Assert.True(table.TryGetStored(key, out var value));
        Assert.Equal(expected, value);
    }

    [Fact]
    public void An_open_continuation_at_the_end_is_dropped()
    {
        var table = new TextTable("a=1\nb=open \\");
        Assert.Equal(["a"], table.Keys);
    }

    [Theory]
    [InlineData("a=1\nno equals here", "no equals here")]
    [InlineData("a=1\n   \nb=2", "")]
    public void A_line_without_an_equals_sign_fails_the_table(string text, string line)
    {
        // A line of spaces fails too, reported as empty text, although blank lines are skipped
        // inside a continuation.
        var error = Assert.Throws<FormatException>(() => new TextTable(text));
        Assert.Equal("Invalid property: " + line, error.Message);
    }

    [Theory]
    [InlineData("${name} and ${other}", "Ada and ${other}")]
    [InlineData("${deep}", "${name}!")]
    [InlineData("${} stays", "${} stays")]
    [InlineData("unclosed ${name", "unclosed ${name")]
    public void Placeholders_naming_a_key_of_the_same_table_expand_once(string value, string expected)
    {
        // Expansion is not applied to its own output: ${deep} gives "${name}!", not "Ada!".
        var table = new TextTable("name=Ada\ndeep=${name}!");
        Assert.Equal(expected, table.Expand(value));
    }
}

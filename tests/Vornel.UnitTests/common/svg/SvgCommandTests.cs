/*
 * Checks SvgCommand.Parse, which takes a letter and splits the rest into numbers at commas,
 * whitespace and minus signs, so "M10-5" yields 10 and -5.
 */
namespace Vornel.Tests.common.svg;

public class SvgCommandTests
{
    [Theory]
    [InlineData("M10-5", 'M', new[] { 10f, -5f })]
    [InlineData("C1,2 3,4\t5,6", 'C', new[] { 1f, 2f, 3f, 4f, 5f, 6f })]
    [InlineData("L 1.5 , -2.25 ", 'L', new[] { 1.5f, -2.25f })]
    [InlineData("Z", 'Z', new float[0])]
    public void Commands_split_their_numbers(string text, char command, float[] arguments)
    {
        var parsed = SvgCommand.Parse(text);

        Assert.Equal(command, parsed.Command);
        Assert.Equal(arguments, parsed.Arguments);
    }

    [Fact]
    public void Text_form_lists_the_command_and_its_numbers()
    {
        Assert.Equal("Command: M, Arguments: 10, -5.5", SvgCommand.Parse("M10-5.5").ToString());
    }

    /// <summary>
    /// A second dot does not start a new number: "1.5.5" is read as one piece and fails.
    /// </summary>
    [Theory]
    [InlineData("M1.5.5 2")]
    [InlineData("M1 #")]
    public void Malformed_numbers_fail(string text)
    {
        Assert.Throws<FormatException>(() => SvgCommand.Parse(text));
    }
}

/*
 * Checks the JSON form of colours by reading a text and writing it back, and the error for texts
 * that are refused.
 */
using System.Text.Json;

namespace Engine.Tests.Math;

public class HexColorJsonConverterTests
{
    private static readonly JsonSerializerOptions Options = new() { Converters = { new HexColorJsonConverter() } };

    /// <summary>
    /// Six digits mean full opacity, and writing spells the alpha out: #FF8000 comes back as
    /// #FF8000FF.
    /// </summary>
    [Theory]
    [InlineData("\"#FF8000\"", "\"#FF8000FF\"")]
    [InlineData("\"#11223344\"", "\"#11223344\"")]
    public void A_colour_text_reads_and_writes_back_with_its_alpha(string text, string written)
    {
        var color = JsonSerializer.Deserialize<Color>(text, Options);

        Assert.Equal(written, JsonSerializer.Serialize(color, Options));
    }

    /// <summary>
    /// Covers bad digits, a wrong digit count and JSON null, which must fail instead of giving a
    /// default colour.
    /// </summary>
    [Theory]
    [InlineData("\"#GGGGGG\"")]
    [InlineData("\"#FF80\"")]
    [InlineData("null")]
    public void A_text_that_is_not_a_colour_is_refused_naming_it(string text)
    {
        var error = Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<Color>(text, Options));

        Assert.Contains("is not a colour", error.Message, StringComparison.Ordinal);
    }
}

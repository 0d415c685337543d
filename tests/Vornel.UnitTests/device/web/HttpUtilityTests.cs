/*
 * Checks HttpUtility in both directions: query text or an address to key and value pairs, and a
 * map back to query text. Results are compared as "key=value" strings in sequence, so the order of
 * the pairs is tested along with their content.
 */
namespace Vornel.Tests.device.web;

public class HttpUtilityTests
{
    /// <summary>
    /// In the first row "c" has no equals sign, "d=x=y" has two and "&amp;&amp;" encloses an empty
    /// piece, so all three are dropped, while "b=" stays with an empty value. A plus sign is not
    /// turned into a blank, and a repeated key keeps its first value.
    /// </summary>
    public static TheoryData<string, string[]> Queries => new()
    {
        { "a=1&b=&c&d=x=y&&%41=%20", ["a=1", "b=", "A= "] },
        { "q=a+b", ["q=a+b"] },
        { "", [] },
        { "k=%C3%BC", ["k=ü"] },
        { "id=first&id=second", ["id=first"] },
    };

    [Theory]
    [MemberData(nameof(Queries))]
    public void A_query_text_gives_its_well_formed_pairs_in_order(string query, string[] expected)
    {
        var parameters = HttpUtility.ParseQueryString(query);

        Assert.Equal(expected, parameters.Select(p => $"{p.Key}={p.Value}"));
    }

    [Theory]
    [InlineData("zelvra://open?level=12&from=push#top", new[] { "level=12", "from=push" })]
    [InlineData("https://example.test/path", new string[0])]
    [InlineData("https://example.test/?", new string[0])]
    public void An_address_gives_the_pairs_of_its_query(string address, string[] expected)
    {
        var parameters = HttpUtility.ParseQueryString(new Uri(address));

        Assert.Equal(expected, parameters.Select(p => $"{p.Key}={p.Value}"));
    }

    [Theory]
    [InlineData(new[] { "a", "1", "b", "2" }, "a=1&b=2")]
    [InlineData(new string[0], "")]
    [InlineData(new[] { "x&y", "1=2", "p", "50%" }, "x%26y=1%3D2&p=50%25")]
    public void A_map_formats_as_escaped_pairs_in_its_order(string[] pairs, string expected)
    {
        var query = new Dictionary<string, string>();
        // The flat array alternates keys and values, so a row needs an even number of entries.
        for (var i = 0; i < pairs.Length; i += 2)
            query[pairs[i]] = pairs[i + 1];

        var text = HttpUtility.ToString(query);

        Assert.Equal(expected, text);
        // Parsing the text again must give back the same map, which holds only if separators
        // inside keys and values were escaped.
        Assert.Equal(query, HttpUtility.ParseQueryString(text));
    }
}

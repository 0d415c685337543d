using System.Text;

/// <summary>Query texts of addresses, such as the deep links that open the app.</summary>
public static class HttpUtility
{
    public static Dictionary<string, string> ParseQueryString(Uri uri) => ParseQueryString(QueryOf(uri));

    /// <summary>
    /// The pieces of the form key=value, percent-decoded, in their order ("+" stays "+"). A key that comes again
    /// keeps its first value, since the text comes from outside the app.
    /// </summary>
    public static Dictionary<string, string> ParseQueryString(string query)
    {
        var parameters = new Dictionary<string, string>();
        foreach (var (key, value) in Pairs(query))
            parameters.TryAdd(key, value);
        return parameters;
    }

    /// <summary>How many times the key comes in the address's query.</summary>
    public static int CountOf(Uri uri, string key) => Pairs(QueryOf(uri)).Count(pair => pair.Key == key);

    private static string QueryOf(Uri uri)
    {
        var query = uri.IsAbsoluteUri ? uri.Query : QueryOfRelative(uri.OriginalString);
        var mark = query.IndexOf('?');
        return mark < 0 ? query : query[(mark + 1)..];
    }

    private static IEnumerable<KeyValuePair<string, string>> Pairs(string query)
    {
        foreach (var piece in query.Split('&'))
        {
            var parts = piece.Split('=');
            if (parts.Length == 2)
                yield return new(Uri.UnescapeDataString(parts[0]), Uri.UnescapeDataString(parts[1]));
        }
    }

    /// <summary>key=value pairs joined with "&amp;", each part escaped so that the text parses back to the same map.</summary>
    public static string ToString(IReadOnlyDictionary<string, string> query)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in query)
        {
            if (text.Length > 0)
                text.Append('&');
            text.Append(Uri.EscapeDataString(key)).Append('=').Append(Uri.EscapeDataString(value));
        }
        return text.ToString();
    }

    private static string QueryOfRelative(string address)
    {
        var mark = address.IndexOf('?');
        if (mark < 0)
            return "";
        var fragment = address.IndexOf('#', mark);
        return fragment < 0 ? address[mark..] : address[mark..fragment];
    }
}

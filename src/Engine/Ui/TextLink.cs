namespace Engine;

/// <summary>A link span of a rich text: its id and the visible characters it covers.</summary>
public sealed record TextLink(string Id, string Text, int Start, int Length)
{
    public bool Covers(int visibleIndex) => visibleIndex >= Start && visibleIndex < Start + Length;
}

/// <summary>
/// Reads link spans out of a text: <c>&lt;link="id"&gt;shown&lt;/link&gt;</c> (the quotes may be left out). The
/// tags are not shown; any other text, other tags included, is shown as written. A link left open runs to the end.
/// </summary>
public static class RichText
{
    private const string Open = "<link=";
    private const string Close = "</link>";

    public static (string Visible, IReadOnlyList<TextLink> Links) Parse(string text)
    {
        if (!text.Contains(Open, StringComparison.OrdinalIgnoreCase)) return (text, []);
        var visible = new System.Text.StringBuilder(text.Length);
        var links = new List<TextLink>();
        var at = 0;
        while (at < text.Length)
        {
            var open = text.IndexOf(Open, at, StringComparison.OrdinalIgnoreCase);
            var openEnd = open < 0 ? -1 : text.IndexOf('>', open);
            if (openEnd < 0)
            {
                visible.Append(text, at, text.Length - at);
                break;
            }
            visible.Append(text, at, open - at);
            var id = text[(open + Open.Length)..openEnd].Trim().Trim('"', '\'');
            var close = text.IndexOf(Close, openEnd, StringComparison.OrdinalIgnoreCase);
            var shownEnd = close < 0 ? text.Length : close;
            var shown = text[(openEnd + 1)..shownEnd];
            links.Add(new TextLink(id, shown, visible.Length, shown.Length));
            visible.Append(shown);
            at = close < 0 ? text.Length : close + Close.Length;
        }
        return (visible.ToString(), links);
    }
}

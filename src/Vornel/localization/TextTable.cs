using System.Text;

/// <summary>A key=value text table: comments, backslash continuations and the \n and \t escapes.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public TextTable(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var lines = text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var logical = new StringBuilder();
        foreach (var raw in lines)
        {
            var line = raw.TrimStart(' ');
            if (line.StartsWith('#'))
                continue;
            logical.Append(line);
            if (logical.Length > 0 && logical[^1] == '\\')
            {
                logical.Length--;
                continue;
            }
            Add(logical.ToString());
            logical.Clear();
        }
        // A continuation still open at the end of the text never reaches Add: the unfinished line is dropped.
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool Contains(string key) => _values.ContainsKey(key);

    public bool TryGetStored(string key, out string value) => _values.TryGetValue(key, out value!);

    /// <summary>
    /// The value with each "${name}" naming a key of this table replaced by that key's stored value, once, except
    /// the names in <paramref name="keep"/>, which stay for the caller to fill.
    /// </summary>
    public string Expand(string value, IReadOnlyCollection<string>? keep = null)
    {
        var start = value.IndexOf("${", StringComparison.Ordinal);
        if (start < 0)
            return value;
        var result = new StringBuilder(value.Length);
        var position = 0;
        while (start >= 0)
        {
            var end = value.IndexOf('}', start + 2);
            if (end < 0)
                break;
            var name = value.Substring(start + 2, end - start - 2);
            if (name.Length == 0 || name.Contains('\n'))
            {
                start = value.IndexOf("${", start + 2, StringComparison.Ordinal);
                continue;
            }
            result.Append(value, position, start - position);
            if ((keep == null || !keep.Contains(name)) && _values.TryGetValue(name, out var replacement))
                result.Append(replacement);
            else
                result.Append(value, start, end - start + 1);
            position = end + 1;
            start = value.IndexOf("${", position, StringComparison.Ordinal);
        }
        result.Append(value, position, value.Length - position);
        return result.ToString();
    }

    private void Add(string line)
    {
        var equals = line.IndexOf('=');
        if (equals < 0)
            throw new FormatException("Invalid property: " + line);
        var key = line[..equals].TrimEnd();
        var value = line[(equals + 1)..].Trim().Replace("\\n", "\n").Replace("\\t", "\t");
        _values[key] = value;
    }
}

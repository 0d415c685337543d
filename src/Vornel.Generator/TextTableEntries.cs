using System;
using System.Collections.Generic;
using System.Text;
using System.Text.RegularExpressions;

namespace Vornel.Generator;

/// <summary>A key of the text table and the names of the placeholders its text fills in, in order of first use.</summary>
internal sealed class TextTableEntry : IEquatable<TextTableEntry>
{
    public TextTableEntry(string key, IReadOnlyList<string> parameters)
    {
        Key = key;
        Parameters = parameters;
    }

    public string Key { get; }
    public IReadOnlyList<string> Parameters { get; }

    public bool Equals(TextTableEntry? other) =>
        other is not null && other.Key == Key && string.Join(",", other.Parameters) == string.Join(",", Parameters);

    public override bool Equals(object? obj) => Equals(obj as TextTableEntry);

    public override int GetHashCode() => Key.GetHashCode();
}

/// <summary>
/// Reads the keys of a key=value text table by the rules the game reads it with: '#' comments, lines continued
/// by a trailing backslash, the key trimmed at its end. A later line for a key replaces its text in place.
/// </summary>
internal static class TextTableEntries
{
    private static readonly Regex Placeholder = new Regex(@"\$\{([A-Za-z_][A-Za-z0-9_]*)\}");

    /// <summary>The entries in the order their keys first appear; lines without '=' come back in <paramref name="invalid"/>.</summary>
    public static List<TextTableEntry> Read(string text, out List<string> invalid)
    {
        invalid = new List<string>();
        var order = new List<string>();
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var logical = new StringBuilder();
        foreach (var raw in text.Replace("\r\n", "\n").Replace('\r', '\n').Split(new[] { '\n' }, StringSplitOptions.RemoveEmptyEntries))
        {
            var line = raw.TrimStart(' ');
            if (line.StartsWith("#", StringComparison.Ordinal))
                continue;
            logical.Append(line);
            if (logical.Length > 0 && logical[logical.Length - 1] == '\\')
            {
                logical.Length--;
                continue;
            }
            var entry = logical.ToString();
            logical.Clear();
            var equals = entry.IndexOf('=');
            if (equals < 0)
            {
                invalid.Add(entry);
                continue;
            }
            var key = entry.Substring(0, equals).TrimEnd();
            if (!values.ContainsKey(key))
                order.Add(key);
            values[key] = entry.Substring(equals + 1);
        }

        var entries = new List<TextTableEntry>(order.Count);
        foreach (var key in order)
        {
            var parameters = new List<string>();
            foreach (Match match in Placeholder.Matches(values[key]))
                if (!parameters.Contains(match.Groups[1].Value))
                    parameters.Add(match.Groups[1].Value);
            entries.Add(new TextTableEntry(key, parameters));
        }
        return entries;
    }
}

using System.Text;
using Engine;

public static class StringExtensions
{
    private static readonly Color RedColor = new(1, 0, 0);
    private static readonly Color YellowColor = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color GreenColor = new(0, 1, 0);
    private static readonly Color MagentaColor = new(1, 0, 1);
    private static readonly Color BlueColor = new(0, 0, 1);
    private static readonly Color CyanColor = new(0, 1, 1);
    private static readonly Color WhiteColor = new(1, 1, 1);
    private static readonly Color GrayColor = new(0.5f, 0.5f, 0.5f);
    private static readonly Color BlackColor = new(0, 0, 0);

    /// <summary>Wraps s in a rich-text colour tag of the colour's red, green and blue; alpha is not written.</summary>
    public static string Colorize(this string s, Color color) => $"<color=#{color.ToHtmlRgb()}>{s}</color>";

    public static string Red(this string s) => s.Colorize(RedColor);

    public static string Yellow(this string s) => s.Colorize(YellowColor);

    public static string Green(this string s) => s.Colorize(GreenColor);

    public static string Magenta(this string s) => s.Colorize(MagentaColor);

    public static string Blue(this string s) => s.Colorize(BlueColor);

    public static string Cyan(this string s) => s.Colorize(CyanColor);

    public static string White(this string s) => s.Colorize(WhiteColor);

    public static string Gray(this string s) => s.Colorize(GrayColor);

    public static string Black(this string s) => s.Colorize(BlackColor);

    /// <summary>LevelComplete gives level_complete; no underscore is put after white space.</summary>
    public static string CamelCaseToUnderscoreCase(this string s)
    {
        var builder = new StringBuilder(s.Length * 2);
        var previousWasWhiteSpace = true;
        foreach (var c in s)
        {
            if (c == '_')
                continue;
            if (!previousWasWhiteSpace && char.IsUpper(c))
                builder.Append('_');
            builder.Append(char.ToLowerInvariant(c));
            previousWasWhiteSpace = char.IsWhiteSpace(c);
        }
        return builder.ToString();
    }

    /// <summary>Whether toCheck occurs in source under comp; false for a missing source.</summary>
    public static bool ContainsExtended(this string? source, string toCheck, StringComparison comp)
    {
        ArgumentNullException.ThrowIfNull(toCheck);
        return source is not null && source.Contains(toCheck, comp);
    }

    /// <summary>
    /// The pieces of str of n characters each, the last one shorter, produced while read. An empty str or an n
    /// below 1 fails when reading begins.
    /// </summary>
    public static IEnumerable<string> Split(this string? str, int n)
    {
        if (string.IsNullOrEmpty(str) || n <= 0)
            throw new ArgumentException();
        for (var start = 0; start < str.Length; start += n)
            yield return str.Substring(start, Math.Min(n, str.Length - start));
    }
}

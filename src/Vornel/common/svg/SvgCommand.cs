using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>One path command: its letter and its numbers.</summary>
public sealed partial class SvgCommand
{
    public SvgCommand(char command, float[] arguments)
    {
        Command = command;
        Arguments = arguments;
    }

    public char Command { get; }

    public float[] Arguments { get; }

    /// <summary>The first character is the command; the rest splits at white space, commas and before minus signs.</summary>
    public static SvgCommand Parse(string svgPath)
    {
        var arguments = ArgumentSeparator().Split(svgPath[1..])
            .Where(piece => piece.Length > 0)
            .Select(SvgParser.ParseFloat)
            .ToArray();
        return new SvgCommand(svgPath[0], arguments);
    }

    public override string ToString() =>
        $"Command: {Command}, Arguments: {string.Join(", ", Arguments.Select(a => a.ToString(CultureInfo.InvariantCulture)))}";

    [GeneratedRegex(@"[\s,]|(?=-)")]
    private static partial Regex ArgumentSeparator();
}

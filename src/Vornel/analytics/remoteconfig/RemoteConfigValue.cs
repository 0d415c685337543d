using System.Globalization;

/// <summary>One remote-configuration value: text that can be read as a number or a boolean when its form allows.</summary>
public sealed class RemoteConfigValue(string text)
{
    public string StringValue { get; } = text;

    /// <exception cref="FormatException">The text is not "true", "false", "1" or "0".</exception>
    public bool BooleanValue => StringValue.Trim().ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => throw new FormatException($"'{StringValue}' is not a boolean."),
    };

    /// <exception cref="FormatException">The text is not a 64-bit integer.</exception>
    public long LongValue => long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"'{StringValue}' is not a 64-bit integer.");

    /// <exception cref="FormatException">The text is not a number.</exception>
    public double DoubleValue => double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"'{StringValue}' is not a number.");
}

/// <summary>
/// Gives a configuration class its remote key prefix; the generator writes the class's <c>Update()</c> from its
/// members marked with <see cref="RemoteConfigValueAttribute"/>, read in declaration order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RemoteConfigPrefixAttribute(string prefix) : Attribute
{
    public string Prefix { get; } = prefix;
}

/// <summary>
/// Marks a setting that remote configuration can override, under the prefix, "_" and the setting's name (a field's
/// leading underscore dropped, its first letter raised). The setting's type decides how the value is read: int,
/// long, float, bool, text, or a record class carried as JSON. A number declares the range it may take and a text
/// the rule it must follow; a remote value outside them is refused like one that does not read. A bool and a
/// record take what their type can hold.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field, Inherited = false)]
public sealed class RemoteConfigValueAttribute : Attribute
{
    /// <summary>The least value a number setting takes (whole for an integer).</summary>
    public double Min { get; set; }

    /// <summary>The greatest value a number setting takes (whole for an integer).</summary>
    public double Max { get; set; }

    /// <summary>What a text setting must hold.</summary>
    public RemoteText Text { get; set; }

    /// <summary>The name of a method of the class that takes the read value, in place of storing it in the setting.</summary>
    public string? Through { get; set; }
}

/// <summary>The rules a remote text setting follows.</summary>
public enum RemoteText
{
    /// <summary>Any text: its readers take what they understand and pass over the rest.</summary>
    Any,
    /// <summary>An address that will carry identifiers or a key: https without user information, or none.</summary>
    HttpsUrl,
    /// <summary>A date and time (UTC unless it names its zone), or none.</summary>
    UtcTime,
    /// <summary>An app version of dotted numbers.</summary>
    Version,
    /// <summary>
    /// Whole numbers from 0 to <see cref="RemoteLimits.Coins"/>, comma-separated, or none: the start of a series of
    /// levels or prices, which then grows without passing the int limit.
    /// </summary>
    Counts,
    /// <summary>A word of letters, digits, '.', '_' or '-', as a request header carries it, or none.</summary>
    Token,
}

/// <summary>The bounds the remote ranges share, by what a value counts.</summary>
public static class RemoteLimits
{
    /// <summary>A level number, or a count of levels or of challenges.</summary>
    public const double Levels = 100_000;

    /// <summary>Coins of one price or payment: far from the wallet's limit, however many are added up.</summary>
    public const double Coins = 1_000_000;

    /// <summary>A count of shown ads.</summary>
    public const double Ads = 100_000;

    public const double SecondsInADay = 86_400;

    public const double SecondsInAWeek = 604_800;

    public const double HoursInAYear = 8_760;
}

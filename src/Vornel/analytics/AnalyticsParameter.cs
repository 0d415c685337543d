/*
 * Carries one analytics value together with its type, so numbers reach the SDK as numbers. The
 * constructor chosen sets the kind and fills one of three fields, leaving the others at their
 * defaults. Readers check Kind first, then take the matching property; equality, hashing and the
 * text form follow the same kind.
 */
using System.Globalization;

public enum AnalyticsParameterKind
{
    Text,
    Integer,
    Double,
}

/// <summary>An analytics parameter: a name with a text, 64-bit integer or double value, kept unboxed.</summary>
public readonly struct AnalyticsParameter : IEquatable<AnalyticsParameter>
{
    private readonly string? _text;
    private readonly long _integer;
    private readonly double _double;

    public AnalyticsParameter(string name, string value)
    {
        Name = name;
        Kind = AnalyticsParameterKind.Text;
        _text = value;
    }

    /// <summary>
    /// An int argument binds here rather than to the double overload, so whole numbers stay
    /// integers.
    /// </summary>
    public AnalyticsParameter(string name, long value)
    {
        Name = name;
        Kind = AnalyticsParameterKind.Integer;
        _integer = value;
    }

    public AnalyticsParameter(string name, double value)
    {
        Name = name;
        Kind = AnalyticsParameterKind.Double;
        _double = value;
    }

    public string Name { get; }

    public AnalyticsParameterKind Kind { get; }

    /// <summary>
    /// A default struct has no text, and its kind is Text, so it reads as empty rather than null.
    /// </summary>
    public string Text => _text ?? "";

    public long Integer => _integer;

    public double Double => _double;

    /// <summary>The value boxed, for readers that compare values of any kind.</summary>
    public object Value => Kind switch
    {
        AnalyticsParameterKind.Integer => _integer,
        AnalyticsParameterKind.Double => _double,
        _ => Text,
    };

    /// <summary>
    /// Kinds must match, so integer 1 and double 1.0 differ. Double.Equals makes NaN equal to
    /// itself, which == would not.
    /// </summary>
    public bool Equals(AnalyticsParameter other) =>
        Name == other.Name && Kind == other.Kind && _text == other._text && _integer == other._integer && _double.Equals(other._double);

    public override bool Equals(object? obj) => obj is AnalyticsParameter other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Name, Kind, _text, _integer, _double);

    public override string ToString() => Name + "=" + Kind switch
    {
        AnalyticsParameterKind.Integer => _integer.ToString(CultureInfo.InvariantCulture),
        AnalyticsParameterKind.Double => _double.ToString(CultureInfo.InvariantCulture),
        _ => Text,
    };
}

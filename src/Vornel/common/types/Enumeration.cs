/// <summary>The base of class-based enumerations: named instances compared by name.</summary>
public abstract class Enumeration : IEquatable<Enumeration>
{
    private string? _enumName;

    protected Enumeration(string? enumName)
    {
        _enumName = enumName;
    }

    public void ChangeName(string? enumName) => _enumName = enumName;

    public override string? ToString() => _enumName;

    /// <summary>Equal names make equal instances, whatever their classes.</summary>
    public bool Equals(Enumeration? other) =>
        other is not null && (ReferenceEquals(this, other) || string.Equals(_enumName, other._enumName, StringComparison.Ordinal));

    /// <summary>As the typed comparison, but only between instances of the very same class.</summary>
    public override bool Equals(object? obj) =>
        obj is not null && (ReferenceEquals(this, obj) || (obj.GetType() == GetType() && Equals((Enumeration)obj)));

    public override int GetHashCode() => _enumName?.GetHashCode(StringComparison.Ordinal) ?? 0;
}

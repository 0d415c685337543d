/// <summary>The base of class-based enumerations: named instances compared by name.</summary>
public abstract class Enumeration : IEquatable<Enumeration>
{
    private string? enumName;

    protected Enumeration(string? enumName)
    {
        this.enumName = enumName;
    }

    public void ChangeName(string? enumName) => this.enumName = enumName;

    public override string? ToString() => enumName;

    /// <summary>Equal names make equal instances, whatever their classes.</summary>
    public bool Equals(Enumeration? other) =>
        other is not null && (ReferenceEquals(this, other) || string.Equals(enumName, other.enumName, StringComparison.Ordinal));

    /// <summary>As the typed comparison, but only between instances of the very same class.</summary>
    public override bool Equals(object? obj) =>
        obj is not null && (ReferenceEquals(this, obj) || (obj.GetType() == GetType() && Equals((Enumeration)obj)));

    public override int GetHashCode() => enumName?.GetHashCode(StringComparison.Ordinal) ?? 0;
}

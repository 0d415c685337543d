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
/// long, float, bool, text, or a record class carried as JSON.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field, Inherited = false)]
public sealed class RemoteConfigValueAttribute : Attribute
{
    /// <summary>A text that will carry identifiers or a key: only an https address (or none) is taken.</summary>
    public bool HttpsOnly { get; set; }

    /// <summary>The name of a method of the class that takes the read value, in place of storing it in the setting.</summary>
    public string? Through { get; set; }
}

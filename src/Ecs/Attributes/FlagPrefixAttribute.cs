namespace Ecs;

/// <summary>Replaces the "is" in front of a flag's property name ("are" gives <c>areAdsBlocked</c>).</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class FlagPrefixAttribute(string prefix) : Attribute
{
    public string Prefix { get; } = prefix;
}

/// <summary>Names the <see cref="Enumeration"/> type whose instances the tagged member may take.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumerationAttribute : Attribute
{
    public EnumerationAttribute(Type type)
    {
        EnumType = type;
    }

    public Type EnumType { get; }
}

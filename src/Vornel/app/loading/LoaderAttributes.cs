/// <summary>The loader classes that must finish before the loader of this class starts.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LoadAfterAttribute(params Type[] after) : Attribute
{
    public readonly Type[] After = LoaderClasses.Checked(after);
}

/// <summary>The loader classes whose loaders may start only after the loader of this class has finished.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LoadBeforeAttribute(params Type[] before) : Attribute
{
    public readonly Type[] Before = LoaderClasses.Checked(before);
}

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LoaderTypeAttribute(LoaderType type) : Attribute
{
    public readonly LoaderType Type = type;
}

// Read by the authoring tools and the configuration generator only; nothing reads them while the app runs.

/// <summary>The settings interface is implemented by a packaged data asset.</summary>
[AttributeUsage(AttributeTargets.Interface, Inherited = false)]
public sealed class AssetConfigAttribute : Attribute;

/// <summary>The settings interface is implemented by a component of a scene-object template.</summary>
[AttributeUsage(AttributeTargets.Interface, Inherited = false)]
public sealed class TemplateConfigAttribute : Attribute;

/// <summary>Starts a titled group of settings.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field, Inherited = false)]
public sealed class ConfigHeaderAttribute(string header) : Attribute
{
    public string Header { get; } = header;
}

/// <summary>The setting's implementation is hand-written rather than generated.</summary>
[AttributeUsage(AttributeTargets.Property, Inherited = false)]
public sealed class ImplementManuallyAttribute : Attribute;

/// <summary>Declared for settings the tools may change at run time; no setting carries it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field, Inherited = false)]
public sealed class ModifiableAttribute : Attribute;

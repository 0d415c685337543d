// For the authoring tools only; nothing reads them while the app runs.

/// <summary>A catalog that holds more than single references, so the tools draw it by hand.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CustomAssetsCatalogAttribute : Attribute;

/// <summary>A text field chosen from a list of names.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class StringPopupAttribute(bool allowEmpty = false) : Attribute
{
    public bool AllowEmpty { get; } = allowEmpty;
}

/// <summary>A text field holding one of the asset system's labels.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AssetLabelAttribute(bool allowEmpty = false) : StringPopupAttribute(allowEmpty);

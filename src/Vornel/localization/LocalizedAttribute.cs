/// <summary>
/// Marks a text that holds a text-table key, for the authoring tools; <see cref="Property"/> names the view property
/// that shows the text. Nothing reads it while the app runs.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class LocalizedAttribute : Attribute
{
    public string? Property { get; init; }
}

namespace Engine;

/// <summary>The size a layout group gives its object; a negative value leaves that axis to the object's own size.</summary>
public sealed class LayoutElement : Component
{
    public float PreferredWidth { get; set; } = -1f;

    public float PreferredHeight { get; set; } = -1f;

    internal override bool RequiresRectTransform => true;

    protected override void CopyTo(Component target)
    {
        var other = (LayoutElement)target;
        other.PreferredWidth = PreferredWidth;
        other.PreferredHeight = PreferredHeight;
    }
}

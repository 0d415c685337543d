namespace Engine;

/// <summary>
/// The size a layout group gives its object. A negative preferred size leaves that axis at the object's own size;
/// <see cref="IgnoreLayout"/> takes the object out of its parent's layout altogether.
/// </summary>
public sealed class LayoutElement : Behaviour
{
    public float PreferredWidth { get; set => SetLayoutInput(ref field, value); } = -1f;

    public float PreferredHeight { get; set => SetLayoutInput(ref field, value); } = -1f;

    public bool IgnoreLayout { get; set => SetLayoutInput(ref field, value); }

    internal override bool RequiresRectTransform => true;

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (LayoutElement)target;
        other.PreferredWidth = PreferredWidth;
        other.PreferredHeight = PreferredHeight;
        other.IgnoreLayout = IgnoreLayout;
    }
}

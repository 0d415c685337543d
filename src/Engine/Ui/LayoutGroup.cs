namespace Engine;

/// <summary>
/// Places the active children of its object in a row or a column, each at its preferred size (see
/// <see cref="LayoutUtility.PreferredSize"/>), <see cref="Spacing"/> apart inside the <see cref="Padding"/>, the
/// whole block aligned by <see cref="ChildAlignment"/>. Children are anchored at the alignment's point of the group
/// (its top-left corner for <see cref="TextAlignment.TopLeft"/>). While enabled the group keeps its children placed,
/// laying them out again in any frame that changed what a layout reads, so tweened sizes and spacing move them
/// smoothly; disabled, it leaves them where they are.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public Padding Padding { get; set => SetLayoutInput(ref field, value); }

    public float Spacing { get; set => SetLayoutInput(ref field, value); }

    public TextAlignment ChildAlignment { get; set => SetLayoutInput(ref field, value); } = TextAlignment.TopLeft;

    private int _laidOutAt = -1;

    /// <summary>0 for a row, 1 for a column.</summary>
    private protected abstract int Axis { get; }

    public RectTransform RectTransform => (RectTransform)Transform;

    internal override bool RequiresRectTransform => true;

    /// <summary>The size that holds every laid-out child with the padding and spacing.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var (along, across, _) = Measure();
            var content = Axis == 0 ? new Vector2(along, across) : new Vector2(across, along);
            return content + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    /// <summary>Places the children now.</summary>
    public void SetLayout()
    {
        var (along, _, count) = Measure();
        if (count == 0) return;
        var rect = RectTransform.Rect;
        var inner = new Vector2(rect.Width - Padding.Horizontal, rect.Height - Padding.Vertical);
        var fraction = new Vector2((int)ChildAlignment % 3, (int)ChildAlignment / 3) / 2f;
        // Offsets are measured from the top-left corner, x right and y down.
        var cursor = (inner[Axis] - along) * fraction[Axis];
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (LaidOut(children[i]) is not { } child) continue;
            var size = LayoutUtility.PreferredSize(child);
            var offset = Vector2.Zero;
            offset[Axis] = cursor;
            offset[1 - Axis] = (inner[1 - Axis] - size[1 - Axis]) * fraction[1 - Axis];
            Place(child, new Vector2(Padding.Left, Padding.Top) + offset, size, fraction, rect.Size);
            cursor += size[Axis] + Spacing;
        }
    }

    // Laid out again only when something a layout reads changed since the last time; what this one's own placing
    // changed does not count.
    protected override void LateUpdate()
    {
        var host = SceneObject.Host;
        if (host.LayoutChanges == _laidOutAt) return;
        SetLayout();
        _laidOutAt = host.LayoutChanges;
    }

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (LayoutGroup)target;
        other.Padding = Padding;
        other.Spacing = Spacing;
        other.ChildAlignment = ChildAlignment;
    }

    private (float Along, float Across, int Count) Measure()
    {
        float along = 0f, across = 0f;
        var count = 0;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (LaidOut(children[i]) is not { } child) continue;
            var size = LayoutUtility.PreferredSize(child);
            along += size[Axis];
            across = MathF.Max(across, size[1 - Axis]);
            count++;
        }
        return (count > 0 ? along + Spacing * (count - 1) : 0f, across, count);
    }

    // Index loops and no iterator: an enabled group runs this every frame.
    private static RectTransform? LaidOut(Transform child) =>
        child is RectTransform rect && child.SceneObject.ActiveSelf &&
        child.SceneObject.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true }
            ? rect
            : null;

    /// <summary>Anchors the child at the alignment's point of the group, so a group that changes size keeps it aligned.</summary>
    private static void Place(RectTransform child, Vector2 topLeftOffset, Vector2 size, Vector2 fraction, Vector2 groupSize)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(fraction.X, 1f - fraction.Y);
        child.SizeDelta = size;
        var pivot = topLeftOffset + new Vector2(child.Pivot.X, 1f - child.Pivot.Y) * size - fraction * groupSize;
        child.AnchoredPosition = new Vector2(pivot.X, -pivot.Y);
    }
}

/// <summary>Lays its children out left to right.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    private protected override int Axis => 0;
}

/// <summary>Lays its children out top to bottom.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    private protected override int Axis => 1;
}

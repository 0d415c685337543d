namespace Engine;

/// <summary>
/// The root of a screen-space UI tree. A root canvas (no canvas above it) fills the screen at its
/// <see cref="ScaleFactor"/>, wherever its object sits; canvases draw in ascending <see cref="SortOrder"/>. A canvas
/// below another one is laid out and drawn as part of it, and hides its subtree while disabled.
/// </summary>
public sealed class Canvas : Behaviour
{
    public int SortOrder { get; set; }

    /// <summary>Screen pixels per canvas unit, from a <see cref="CanvasScaler"/> on the same object, else 1.</summary>
    public float ScaleFactor => SceneObject.GetComponent<CanvasScaler>()?.ScaleFor(SceneObject.Host.Screen) ?? 1f;

    public RectTransform RectTransform => (RectTransform)Transform;

    public bool IsRootCanvas
    {
        get
        {
            for (var node = Transform.Parent; node != null; node = node.Parent)
                if (node.SceneObject.GetComponent<Canvas>() != null)
                    return false;
            return true;
        }
    }

    /// <summary>
    /// The canvas's graphics in draw order (depth-first, children after their parent, later siblings on top),
    /// skipping inactive objects and disabled graphics, with canvas-group alpha, raycast blocking and mask clipping
    /// combined down the tree; a subtree whose combined group alpha is 0 blocks no raycasts. The items are appended:
    /// the caller clears the list.
    /// </summary>
    public void CollectDrawItems(List<UiDrawItem> items)
    {
        var host = SceneObject.Host;
        if (host.HierarchyChanges != _walkedAt)
        {
            _nodes.Clear();
            _parts.Clear();
            Walk(Transform, -1);
            _walkedAt = host.HierarchyChanges;
        }
        Collect(items);
    }
    internal override bool RequiresRectTransform => true;

    internal override void OnAttached() => Transform.MarkDirty();

    internal override void OnDetached()
    {
        if (!SceneObject.IsDestroyed) Transform.MarkDirty();
    }

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        ((Canvas)target).SortOrder = SortOrder;
    }

    // The tree's walk, kept until the hierarchy changes (see EngineHost.HierarchyChanges): each object with a group, a
    // mask or a graphic, in draw order, with the nearest such object above it, whose state it inherits. The groups'
    // alphas and the masks' rectangles are read anew in every collection.
    private readonly List<DrawNode> _nodes = [];
    private readonly List<DrawPart> _parts = [];
    private readonly List<DrawState> _states = [];
    private int _walkedAt = -1;

    private void Walk(Transform node, int above)
    {
        var sceneObject = node.SceneObject;
        if (!sceneObject.ActiveInHierarchy) return;
        var components = sceneObject.Components;
        var first = _parts.Count;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false } nested when nested != this:
                    _parts.RemoveRange(first, _parts.Count - first);
                    return;
                case CanvasGroup group:
                    _parts.Add(new DrawPart(group, PartKind.Group));
                    break;
                case RectMask { IsActiveAndEnabled: true } mask:
                    _parts.Add(new DrawPart(mask, PartKind.Mask));
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                _parts.Add(new DrawPart(graphic, PartKind.Graphic));
        if (_parts.Count > first)
        {
            _nodes.Add(new DrawNode(above, first, _parts.Count - first));
            above = _nodes.Count - 1;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Walk(children[i], above);
    }

    private void Collect(List<UiDrawItem> items)
    {
        _states.Clear();
        for (var n = 0; n < _nodes.Count; n++)
        {
            var node = _nodes[n];
            var state = node.Above < 0 ? new DrawState(1f, true, null) : _states[node.Above];
            var end = node.FirstPart + node.PartCount;
            for (var i = node.FirstPart; i < end; i++)
            {
                var part = _parts[i];
                if (part.Kind == PartKind.Group)
                {
                    var group = (CanvasGroup)part.Component;
                    var alpha = state.Alpha * group.Alpha;
                    // A subtree faded out to nothing cannot be seen, so it cannot be aimed at either.
                    state = state with { Alpha = alpha, BlocksRaycasts = state.BlocksRaycasts && group.BlocksRaycasts && alpha > 0f };
                }
                else if (part.Kind == PartKind.Mask)
                    state = state with { Clip = ((RectMask)part.Component).ClipWithin(state.Clip) };
            }
            _states.Add(state);
            for (var i = node.FirstPart; i < end; i++)
                if (_parts[i].Kind == PartKind.Graphic)
                    items.Add(new UiDrawItem((Graphic)_parts[i].Component, state.Alpha, state.BlocksRaycasts, state.Clip));
        }
    }

    private enum PartKind : byte
    {
        Group,
        Mask,
        Graphic,
    }

    private readonly record struct DrawPart(Component Component, PartKind Kind);

    private readonly record struct DrawNode(int Above, int FirstPart, int PartCount);

    private readonly record struct DrawState(float Alpha, bool BlocksRaycasts, Rect? Clip);
}

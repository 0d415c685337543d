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
    public void CollectDrawItems(List<UiDrawItem> items) => Collect(Transform, 1f, true, null, items);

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

    private void Collect(Transform node, float alpha, bool blocksRaycasts, Rect? clip, List<UiDrawItem> items)
    {
        var sceneObject = node.SceneObject;
        if (!sceneObject.ActiveInHierarchy) return;
        // Index loops: this runs for every UI node every frame, for drawing and for the pointer.
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false } nested when nested != this:
                    return;
                case CanvasGroup group:
                    alpha *= group.Alpha;
                    // A subtree faded out to nothing cannot be seen, so it cannot be aimed at either.
                    blocksRaycasts &= group.BlocksRaycasts && alpha > 0f;
                    break;
                case RectMask { IsActiveAndEnabled: true } mask:
                    clip = mask.ClipWithin(clip);
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                items.Add(new UiDrawItem(graphic, alpha, blocksRaycasts, clip));
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i], alpha, blocksRaycasts, clip, items);
    }
}

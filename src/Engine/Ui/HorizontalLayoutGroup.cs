namespace Engine;

/// <summary>
/// Lines its active children up left to right around its centre with <see cref="Spacing"/> between them, each as
/// wide as its <see cref="LayoutElement"/> prefers or else as its own size; arranged again every late update, so
/// tweened sizes and spacing move the row smoothly.
/// </summary>
public sealed class HorizontalLayoutGroup : Behaviour
{
    public float Spacing { get; set; }

    internal override bool RequiresRectTransform => true;

    public void Arrange()
    {
        var children = Transform.Children;
        var total = 0f;
        var count = 0;
        foreach (var child in children)
        {
            if (!child.SceneObject.ActiveSelf || child is not RectTransform rect) continue;
            total += Size(rect).X;
            count++;
        }
        if (count == 0) return;
        total += Spacing * (count - 1);
        var left = -total / 2f;
        foreach (var child in children)
        {
            if (!child.SceneObject.ActiveSelf || child is not RectTransform rect) continue;
            var size = Size(rect);
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
            rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = size;
            rect.AnchoredPosition = new Vector2(left + size.X / 2f, rect.AnchoredPosition.Y);
            left += size.X + Spacing;
        }
    }

    protected override void LateUpdate() => Arrange();

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        ((HorizontalLayoutGroup)target).Spacing = Spacing;
    }

    private static Vector2 Size(RectTransform rect)
    {
        var element = rect.SceneObject.GetComponent<LayoutElement>();
        var size = rect.SizeDelta;
        if (element is { PreferredWidth: >= 0 }) size.X = element.PreferredWidth;
        if (element is { PreferredHeight: >= 0 }) size.Y = element.PreferredHeight;
        return size;
    }
}

namespace Engine;

public static class LayoutUtility
{
    /// <summary>
    /// The size a layout gives an object: per axis, an enabled <see cref="LayoutElement"/>'s preferred size when set,
    /// else an enabled layout group's own preferred size, else the object's current size.
    /// </summary>
    public static Vector2 PreferredSize(RectTransform rect)
    {
        var size = rect.Rect.Size;
        if (rect.SceneObject.GetComponent<LayoutGroup>() is { Enabled: true } group) size = group.PreferredSize;
        if (rect.SceneObject.GetComponent<LayoutElement>() is { Enabled: true } element)
        {
            if (element.PreferredWidth >= 0f) size.X = element.PreferredWidth;
            if (element.PreferredHeight >= 0f) size.Y = element.PreferredHeight;
        }
        return size;
    }
}

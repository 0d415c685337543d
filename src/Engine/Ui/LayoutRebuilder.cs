namespace Engine;

public static class LayoutRebuilder
{
    /// <summary>
    /// Lays out every active, enabled layout group at and below <paramref name="root"/> at once, the innermost
    /// first, so a group that sizes to its children sees them already laid out.
    /// </summary>
    public static void ForceRebuildLayoutImmediate(RectTransform root) => Rebuild(root);

    private static void Rebuild(Transform node)
    {
        if (!node.SceneObject.ActiveInHierarchy) return;
        foreach (var child in node.Children) Rebuild(child);
        if (node.SceneObject.GetComponent<LayoutGroup>() is { Enabled: true } group) group.SetLayout();
    }
}

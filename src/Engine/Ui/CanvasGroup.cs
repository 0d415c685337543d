namespace Engine;

/// <summary>Fades and gates a UI subtree; groups multiply (alpha) and combine (flags) down the hierarchy.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = System.Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>Off: buttons below do not react, though they still catch the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Off: graphics below are invisible to the pointer, which falls through to what lies beneath. At an alpha of 0
    /// (of this group or one above) they are invisible to it whatever this says.
    /// </summary>
    public bool BlocksRaycasts { get; set; } = true;

    internal override bool RequiresRectTransform => true;

    /// <summary>Whether every group on the object and its ancestors lets its controls react.</summary>
    public static bool AllowsInteraction(Transform node)
    {
        for (var current = node; current != null; current = current.Parent)
            foreach (var component in current.SceneObject.Components)
                if (component is CanvasGroup { Interactable: false })
                    return false;
        return true;
    }

    protected override void CopyTo(Component target)
    {
        var other = (CanvasGroup)target;
        other.Alpha = Alpha;
        other.Interactable = Interactable;
        other.BlocksRaycasts = BlocksRaycasts;
    }
}

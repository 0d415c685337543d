namespace Engine;

/// <summary>Something a canvas draws. While enabled with <see cref="RaycastTarget"/> on, it catches the pointer.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => (RectTransform)Transform;

    internal override bool RequiresRectTransform => true;

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (Graphic)target;
        other.Color = Color;
        other.RaycastTarget = RaycastTarget;
    }
}

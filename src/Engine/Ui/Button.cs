namespace Engine;

/// <summary>
/// A pressable control. Its events fire only while it <see cref="IsInteractable"/>; <see cref="Click"/> fires when
/// the pointer is released over the button it went down on. It takes drags only while something listens to its
/// drag events, so a button inside a scrolling area lets the area scroll.
/// </summary>
public class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself and not switched off by a canvas group above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Transform);

    public event Action? Click;
    public event Action<PointerEventData>? PointerDown;
    public event Action<PointerEventData>? PointerUp;
    public event Action<PointerEventData>? PointerExit;
    public event Action<PointerEventData>? BeginDrag;
    public event Action<PointerEventData>? Drag;
    public event Action<PointerEventData>? EndDrag;

    public void RemoveAllClickListeners() => Click = null;

    internal override bool RequiresRectTransform => true;

    void IPointerClickHandler.OnPointerClick(PointerEventData data)
    {
        if (IsInteractable) Click?.Invoke();
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData data) => Raise(PointerDown, data);
    void IPointerUpHandler.OnPointerUp(PointerEventData data) => Raise(PointerUp, data);
    void IPointerExitHandler.OnPointerExit(PointerEventData data) => Raise(PointerExit, data);
    void IBeginDragHandler.OnBeginDrag(PointerEventData data) => Raise(BeginDrag, data);
    void IDragHandler.OnDrag(PointerEventData data) => Raise(Drag, data);
    bool IDragHandler.WantsDrag => BeginDrag != null || Drag != null || EndDrag != null;
    void IEndDragHandler.OnEndDrag(PointerEventData data) => Raise(EndDrag, data);

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        ((Button)target).Interactable = Interactable;
    }

    private void Raise(Action<PointerEventData>? handlers, PointerEventData data)
    {
        if (IsInteractable) handlers?.Invoke(data);
    }
}

namespace Engine;

/// <summary>
/// Sends the pointer to the topmost raycast target under it: the higher canvas sort order, then the later
/// sibling, then the deeper child wins, as drawn. Inactive objects, disabled graphics, the parts of graphics a mask
/// clips away and subtrees under a canvas group that does not block raycasts or is faded out to nothing are passed
/// through. A drag starts once the pointer moves <see cref="DragThreshold"/> pixels from where it went down; if
/// another object than the pressed one takes the drag, the press ends and no click follows.
/// </summary>
public sealed class PointerRouter
{
    private readonly EngineHost _host;
    private readonly List<Canvas> _canvases = [];
    private readonly List<UiDrawItem> _items = [];
    // One data object for every press and one for hovering, started over each time: a pointer's frames should not
    // allocate. Handlers read it during their call and keep no reference to it.
    private readonly PointerEventData _pressData = new(Vector2.Zero);
    private readonly PointerEventData _hoverData = new(Vector2.Zero);
    private PointerEventData? _press;
    private SceneObject? _pressTarget;
    private SceneObject? _dragTarget;
    private bool _eligibleForClick;
    private Vector2 _last;

    internal PointerRouter(EngineHost host) => _host = host;

    /// <summary>Screen pixels.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The object of the raycast target under the pointer in the last frame.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The topmost raycast target under a screen point (origin top-left).</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        _host.Renderables.CollectCanvases(_canvases);
        for (var c = _canvases.Count - 1; c >= 0; c--)
        {
            _items.Clear();
            _canvases[c].CollectDrawItems(_items);
            for (var i = _items.Count - 1; i >= 0; i--)
            {
                var item = _items[i];
                if (item.BlocksRaycasts && item.Graphic.RaycastTarget && item.Shows(screenPoint))
                    return item.Graphic;
            }
        }
        return null;
    }

    internal void Process(Input input)
    {
        var position = input.PointerPosition;
        var hit = Raycast(position)?.SceneObject;
        UpdateHover(hit, position);
        if (input.PointerDown) Press(hit, position);
        if (_press != null)
        {
            if (position != _last) Move(_press, position);
            // A pointer that stood still this frame has no movement to report, at release above all.
            else _press.Delta = Vector2.Zero;
        }
        if (input.PointerUp && _press != null) Release(_press, hit, position);
    }

    private void UpdateHover(SceneObject? hit, Vector2 position)
    {
        if (hit == Hovered) return;
        var data = _press ?? Started(_hoverData, position);
        var shared = SharedAncestor(Hovered, hit);
        for (var node = Hovered?.Transform; node != null && node != shared; node = node.Parent)
            Execute<IPointerExitHandler>(node.SceneObject, data, static (handler, d) => handler.OnPointerExit(d));
        for (var node = hit?.Transform; node != null && node != shared; node = node.Parent)
            Execute<IPointerEnterHandler>(node.SceneObject, data, static (handler, d) => handler.OnPointerEnter(d));
        Hovered = hit;
    }

    private void Press(SceneObject? hit, Vector2 position)
    {
        var data = Started(_pressData, position);
        _press = data;
        _last = position;
        _eligibleForClick = true;
        var downTarget = HandlerOf<IPointerDownHandler>(hit);
        if (downTarget != null) Execute<IPointerDownHandler>(downTarget, data, static (handler, d) => handler.OnPointerDown(d));
        _pressTarget = downTarget ?? HandlerOf<IPointerClickHandler>(hit);
        _dragTarget = HandlerOf<IDragHandler>(hit, static handler => handler.WantsDrag);
    }

    private void Move(PointerEventData data, Vector2 position)
    {
        data.Delta = position - _last;
        data.Position = position;
        _last = position;
        if (!data.IsDragging && _dragTarget != null && Vector2.Distance(position, data.PressPosition) >= DragThreshold)
        {
            if (_pressTarget != null && _pressTarget != _dragTarget)
            {
                Execute<IPointerUpHandler>(_pressTarget, data, static (handler, d) => handler.OnPointerUp(d));
                _pressTarget = null;
                _eligibleForClick = false;
            }
            data.IsDragging = true;
            Execute<IBeginDragHandler>(_dragTarget, data, static (handler, d) => handler.OnBeginDrag(d));
        }
        if (data.IsDragging && _dragTarget != null)
            Execute<IDragHandler>(_dragTarget, data, static (handler, d) => handler.OnDrag(d));
    }

    private void Release(PointerEventData data, SceneObject? hit, Vector2 position)
    {
        data.Position = position;
        if (_pressTarget != null)
        {
            Execute<IPointerUpHandler>(_pressTarget, data, static (handler, d) => handler.OnPointerUp(d));
            if (_eligibleForClick && HandlerOf<IPointerClickHandler>(hit) == _pressTarget)
                Execute<IPointerClickHandler>(_pressTarget, data, static (handler, d) => handler.OnPointerClick(d));
        }
        if (data.IsDragging && _dragTarget != null)
            Execute<IEndDragHandler>(_dragTarget, data, static (handler, d) => handler.OnEndDrag(d));
        _press = null;
        _pressTarget = null;
        _dragTarget = null;
    }

    private static PointerEventData Started(PointerEventData data, Vector2 position)
    {
        data.Begin(position);
        return data;
    }

    /// <summary>The nearest object, from <paramref name="start"/> upwards, with an enabled (and willing) handler of the kind.</summary>
    private static SceneObject? HandlerOf<THandler>(SceneObject? start, Func<THandler, bool>? willing = null) where THandler : class
    {
        for (var node = start?.Transform; node != null; node = node.Parent)
            foreach (var component in node.SceneObject.Components)
                if (Receives<THandler>(component) && (willing == null || willing((THandler)(object)component)))
                    return node.SceneObject;
        return null;
    }

    private static bool Receives<THandler>(Component component) where THandler : class =>
        component is THandler && component is not Behaviour { IsActiveAndEnabled: false };

    private void Execute<THandler>(SceneObject target, PointerEventData data, Action<THandler, PointerEventData> call) where THandler : class
    {
        if (target.IsDestroyed) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!Receives<THandler>(components[i])) continue;
            try
            {
                call((THandler)(object)components[i], data);
            }
            catch (Exception error)
            {
                _host.ReportException(error);
            }
        }
    }

    private static Transform? SharedAncestor(SceneObject? a, SceneObject? b)
    {
        if (a == null || b == null) return null;
        for (var node = a.Transform; node != null; node = node.Parent)
            if (b.Transform.IsChildOf(node))
                return node;
        return null;
    }
}

/*
 * Turns a pointer drag into a back gesture on the enclosing modal screen. The begin handler finds
 * the screen second from the top of the category's stack and activates it, each move passes the
 * same fraction to both screens, and the end either destroys the top entity or resumes it and
 * suspends the one beneath. The start point, fraction and previous screen are shared by the three
 * handlers and reset on each begin.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The closing direction is rightwards for Horizontal and downwards for Vertical.
/// </summary>
public enum DragAxis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A transparent area that lets the player drag the top screen away to reveal the one beneath. Released still,
/// half the app's reference resolution closes it; otherwise the last movement decides.
/// </summary>
public sealed class BackAreaView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public ModalCategory ModalCategory = ModalCategory.Screen;
    public DragAxis DragAxis;

    private ModalUiScreen? _screen;
    private ModalUiScreen? _previous;
    private Vector2 _start;
    private float _fraction;

    private bool CanGoBack => _screen is not null && _screen.UiScreen.CanGoBack;

    protected override void Awake()
    {
        _screen = SceneObject.GetComponentInParent<ModalUiScreen>(includeInactive: true);
        if (SceneObject.GetComponent<Image>() is { } image) image.Color = new Color(0, 0, 0, 0);
    }

    void IBeginDragHandler.OnBeginDrag(PointerEventData data)
    {
        _start = data.Position;
        _fraction = 0f;
        _previous = null;
        if (!CanGoBack) return;
        var stack = Contexts.sharedInstance.app.GetEntityWithModalStack(ModalCategory)?.modalStack.Value;
        // Index ^2 needs two entries; with nothing beneath, or no view on it, _previous stays null
        // and only the top screen moves.
        if (stack is { Count: > 1 } && stack[^2] is { hasView: true } below)
        {
            _previous = below.view.Value.sceneObject.GetComponent<ModalUiScreen>();
            _previous?.sceneObject.SetActive(true);
        }
    }

    void IDragHandler.OnDrag(PointerEventData data)
    {
        if (!CanGoBack) return;
        var displacement = Along(data.Position - _start);
        var resolution = Contexts.sharedInstance.config.app.ReferenceResolution;
        var reference = DragAxis == DragAxis.Horizontal ? resolution.X : resolution.Y;
        // On a reference length of 1000, a drag of 300 in the closing direction gives 0.3, while
        // the opposite way is held at 0. There is no upper limit.
        _fraction = Math.Max(0f, (DragAxis == DragAxis.Horizontal ? displacement : -displacement) / reference);
        _screen!.Drag(_fraction);
        _previous?.Drag(_fraction);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData data)
    {
        if (!CanGoBack) return;
        var last = Along(data.Delta);
        // A drag at 0.7 whose last movement goes back stays open, while one at 0.1 still moving
        // forward closes.
        var close = last == 0f ? _fraction >= 0.5f : DragAxis == DragAxis.Horizontal ? last > 0f : last < 0f;
        if (close)
        {
            _screen!.LinkedEntity!.isDestroyed = true;
            return;
        }
        _screen!.Resume();
        _previous?.Suspend();
    }

    // Movement along the axis with y up, as the pointer reports y down.
    private float Along(Vector2 screenDelta) => DragAxis == DragAxis.Horizontal ? screenDelta.X : -screenDelta.Y;
}

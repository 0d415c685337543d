namespace Engine;

// A component receives a pointer event when it implements the interface and, if it is a behaviour, is enabled;
// the event goes to the nearest object, from the one under the pointer upwards, that has such a component.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}

/// <summary>Only when released over the same object that was pressed.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData data);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData data);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData data);

    /// <summary>False passes the drag on to a handler further up, as a button without drag listeners does.</summary>
    bool WantsDrag => true;
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}

using System.Numerics;
using Engine;

/// <summary>Relays every pointer click on its object.</summary>
public sealed class OnPointerClickHandler : Behaviour, IPointerClickHandler
{
    public event Action? OnPointerClicked;

    /// <summary>Where the last click landed, in screen pixels.</summary>
    public Vector2 LastClickPosition { get; private set; }

    public void OnPointerClick(PointerEventData data)
    {
        LastClickPosition = data.Position;
        OnPointerClicked?.Invoke();
    }
}

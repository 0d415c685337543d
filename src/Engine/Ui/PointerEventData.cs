namespace Engine;

/// <summary>One pointer gesture, from press to release; positions in screen pixels (origin top-left).</summary>
public sealed class PointerEventData
{
    internal PointerEventData(Vector2 position) => Begin(position);

    /// <summary>Starts the data over for a new press at <paramref name="position"/>.</summary>
    internal void Begin(Vector2 position)
    {
        Position = PressPosition = position;
        Delta = Vector2.Zero;
        IsDragging = false;
    }

    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>Movement since the previous frame; zero when the pointer stood still in it.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDragging { get; internal set; }
}

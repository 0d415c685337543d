namespace Engine;

/// <summary>One pointer gesture, from press to release; positions in screen pixels (origin top-left).</summary>
public sealed class PointerEventData
{
    internal PointerEventData(Vector2 position)
    {
        Position = position;
        PressPosition = position;
    }

    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; }

    /// <summary>Movement since the previous frame; zero when the pointer stood still in it.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDragging { get; internal set; }
}

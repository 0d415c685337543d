namespace Engine;

/// <summary>An axis-aligned rectangle of whole units: its minimum corner and size.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    public Vector2Int Position => new(X, Y);
    public Vector2Int Size => new(Width, Height);
}

namespace Zelvra;

/// <summary>A swipe on the screen.</summary>
public enum Direction
{
    None = -1,
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}

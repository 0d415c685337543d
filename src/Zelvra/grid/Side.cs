namespace Zelvra;

/// <summary>The six faces of the cube, in the order of the level file's <c>data</c> array.</summary>
public enum Side
{
    Top = 0,
    Front = 1,
    Left = 2,
    Back = 3,
    Right = 4,
    Bottom = 5,
}

namespace Zelvra;

/// <summary>Where a cell lies on its face: interior, ring (along a cube edge) or ring corner.</summary>
public static class CubeCells
{
    public static bool IsInside(int size, int x, int y) => x >= 0 && y >= 0 && x < size && y < size;

    public static bool IsRing(int size, int x, int y) => x == 0 || y == 0 || x == size - 1 || y == size - 1;

    public static bool IsCorner(int size, int x, int y) => (x == 0 || x == size - 1) && (y == 0 || y == size - 1);
}

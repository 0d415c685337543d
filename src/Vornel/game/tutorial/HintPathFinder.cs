/*
 * Returns null for any grid without reading either argument.
 */
using Engine;

namespace Zelvra;

public static class HintPathFinder
{
    public static Direction? FindFirstMove(CubeGrid start, Func<Vector3Int, bool> isUnpaintedFloor) => null;
}

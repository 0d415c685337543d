using System.Numerics;
using System.Text;
using Engine;

namespace Zelvra;

/// <summary>
/// What makes two levels the same puzzle: the blocks and the start cell as points on the cube, taken under every
/// turn and mirror of the cube, so a level that is another one seen from a different side has its fingerprint.
/// </summary>
public static class LevelFingerprint
{
    // The 48 symmetries of a cube: every order of the three axes, each axis kept or flipped.
    private static readonly (int[] Axes, int[] Signs)[] Symmetries =
    [
        .. from axes in new[] { new[] { 0, 1, 2 }, [0, 2, 1], [1, 0, 2], [1, 2, 0], [2, 0, 1], [2, 1, 0] }
           from flips in Enumerable.Range(0, 8)
           select (axes, new[] { (flips & 1) == 0 ? 1 : -1, (flips & 2) == 0 ? 1 : -1, (flips & 4) == 0 ? 1 : -1 }),
    ];

    public static string Of(LevelDataJson level)
    {
        var blocks = new List<Vector3Int>();
        for (var side = 0; side < 6; side++)
        for (var x = 0; x < level.size; x++)
        for (var y = 0; y < level.size; y++)
        {
            if (level.data[side][level.size - 1 - y][x])
            {
                blocks.Add(Doubled(level.size, side, x, y));
            }
        }

        var start = Doubled(level.size, level.playerstart[0], level.playerstart[1], level.playerstart[2]);
        return Symmetries.Select(symmetry => Text(level.size, blocks, start, symmetry)).Min(StringComparer.Ordinal)!;
    }

    // Cell centres lie on half steps; doubled they are whole numbers, exact under every symmetry.
    private static Vector3Int Doubled(int size, int side, int x, int y)
    {
        var point = CubeGrid.CellPosition(size, side, new Vector2Int(x, y)) * 2;
        return new Vector3Int((int)MathF.Round(point.X), (int)MathF.Round(point.Y), (int)MathF.Round(point.Z));
    }

    private static string Text(int size, List<Vector3Int> blocks, Vector3Int start, (int[] Axes, int[] Signs) symmetry)
    {
        Vector3Int Apply(Vector3Int point)
        {
            Span<int> p = [point.X, point.Y, point.Z];
            return new Vector3Int(p[symmetry.Axes[0]] * symmetry.Signs[0], p[symmetry.Axes[1]] * symmetry.Signs[1], p[symmetry.Axes[2]] * symmetry.Signs[2]);
        }

        var text = new StringBuilder().Append(size).Append('|').Append(Apply(start)).Append('|');
        foreach (var block in blocks.Select(Apply).OrderBy(b => b.X).ThenBy(b => b.Y).ThenBy(b => b.Z))
        {
            text.Append(block).Append(';');
        }

        return text.ToString();
    }
}

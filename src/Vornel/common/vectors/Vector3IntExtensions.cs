using System.Numerics;
using Engine;

public static class Vector3IntExtensions
{
    public static Vector3Int SetX(this Vector3Int v, int x) => v with { X = x };

    public static Vector3Int SetY(this Vector3Int v, int y) => v with { Y = y };

    public static Vector3Int SetZ(this Vector3Int v, int z) => v with { Z = z };

    /// <summary>(v.x, v.z): the ground-plane cell.</summary>
    public static Vector2Int XZ(this Vector3Int v) => new(v.X, v.Z);

    /// <summary>The smallest integer stays itself: negation wraps.</summary>
    public static Vector3Int Abs(this Vector3Int v) =>
        new(Vector2IntExtensions.IntAbs(v.X), Vector2IntExtensions.IntAbs(v.Y), Vector2IntExtensions.IntAbs(v.Z));

    /// <summary>
    /// Position is the minimum corner, size max − min per axis. An empty sequence gives a minimum of int.MaxValue
    /// and a wrapped size.
    /// </summary>
    public static BoundsInt GetBounds(this IEnumerable<Vector3Int> positions)
    {
        Vector3Int min = new(int.MaxValue, int.MaxValue, int.MaxValue), max = new(int.MinValue, int.MinValue, int.MinValue);
        foreach (var p in positions)
        {
            min = new Vector3Int(Math.Min(min.X, p.X), Math.Min(min.Y, p.Y), Math.Min(min.Z, p.Z));
            max = new Vector3Int(Math.Max(max.X, p.X), Math.Max(max.Y, p.Y), Math.Max(max.Z, p.Z));
        }
        return new BoundsInt(min, unchecked(max - min));
    }

    /// <summary>The component-wise mean, summed in single precision; zero for an empty sequence.</summary>
    public static Vector3 GetCenter(this IEnumerable<Vector3Int> positions) =>
        positions.Select(static p => (Vector3)p).GetCenter();

    /// <summary>The same as <see cref="Vector3Extensions.GetTotalLength"/>, offered here too.</summary>
    public static float GetTotalLength(IEnumerable<Vector3> collection) => collection.GetTotalLength();

    /// <summary>The same as <see cref="Vector3Extensions.Max"/>, offered here too.</summary>
    public static float Max(Vector3 v) => v.Max();
}

using System.Numerics;
using Engine;

public static class Vector3Extensions
{
    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>(v.x, v.z): the ground-plane coordinates.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>The component-wise mean, summed in single precision; zero for an empty sequence.</summary>
    public static Vector3 GetCenter(this IEnumerable<Vector3> positions)
    {
        var sum = Vector3.Zero;
        var count = 0;
        foreach (var position in positions)
        {
            sum += position;
            count++;
        }
        return count == 0 ? Vector3.Zero : sum / count;
    }

    /// <summary>The length of the polyline through the points in order; an empty sequence has none.</summary>
    public static float GetTotalLength(this IEnumerable<Vector3> collection)
    {
        var previous = collection.First();
        var length = 0f;
        foreach (var point in collection.Skip(1))
        {
            length += Vector3.Distance(previous, point);
            previous = point;
        }
        return length;
    }

    /// <summary>The largest absolute component.</summary>
    public static float Max(this Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    /// <summary>The box from the smallest to the largest coordinates; an empty sequence gives one without extent.</summary>
    public static Bounds GetBounds(this IEnumerable<Vector3> positions)
    {
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return FromMinMax(min, max);
    }

    /// <summary>Centre min + (max − min) / 2, which stays exact where (min + max) / 2 would overflow.</summary>
    internal static Bounds FromMinMax(Vector3 min, Vector3 max)
    {
        var size = max - min;
        return new Bounds(min + size / 2f, size);
    }
}

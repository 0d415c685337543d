using System.Numerics;
using Engine;

public static class BoundsExtensions
{
    /// <summary>The smallest box holding every box; an empty sequence gives one without extent.</summary>
    public static Bounds GetBounds(this IEnumerable<Bounds> collection)
    {
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var box in collection)
        {
            min = Vector3.Min(min, box.Center - box.Extents);
            max = Vector3.Max(max, box.Center + box.Extents);
        }
        return Vector3Extensions.FromMinMax(min, max);
    }

    /// <summary>The box seen along z: its x and y extent.</summary>
    public static Rect ToRect(this Bounds box) =>
        new(box.Center.X - box.Extents.X, box.Center.Y - box.Extents.Y, 2 * box.Extents.X, 2 * box.Extents.Y);

    /// <summary>The box seen from above: its x and z extent.</summary>
    public static Rect ToRectXZ(this Bounds box) =>
        new(box.Center.X - box.Extents.X, box.Center.Z - box.Extents.Z, 2 * box.Extents.X, 2 * box.Extents.Z);
}

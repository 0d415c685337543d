namespace Engine;

/// <summary>An axis-aligned box given by its centre and size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public bool Contains(Vector3 point)
    {
        var min = Min;
        var max = Max;
        return point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y && point.Z >= min.Z && point.Z <= max.Z;
    }

    public Bounds Encapsulate(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Encapsulate(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// How far along the ray it enters the box (0 when it starts inside), or null when it misses or the box lies
    /// behind it. Slabs per axis; a ray parallel to an axis must start between that axis's faces.
    /// </summary>
    public float? IntersectRay(Ray ray)
    {
        var (min, max) = (Min, Max);
        var near = 0f;
        var far = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var origin = ray.Origin[axis];
            var direction = ray.Direction[axis];
            if (MathF.Abs(direction) < 1e-8f)
            {
                if (origin < min[axis] || origin > max[axis]) return null;
                continue;
            }
            var t1 = (min[axis] - origin) / direction;
            var t2 = (max[axis] - origin) / direction;
            if (t1 > t2) (t1, t2) = (t2, t1);
            near = MathF.Max(near, t1);
            far = MathF.Min(far, t2);
            if (near > far) return null;
        }
        return near;
    }

    /// <summary>The box around all eight corners after the transform, so a rotated box grows to stay axis-aligned.</summary>
    public Bounds Transformed(Matrix4x4 matrix)
    {
        var result = new Bounds(Vector3.Transform(Corner(0), matrix), Vector3.Zero);
        for (var corner = 1; corner < 8; corner++) result = result.Encapsulate(Vector3.Transform(Corner(corner), matrix));
        return result;
    }

    /// <summary>One of the eight corners, 0 to 7: bits 1, 2 and 4 pick the maximum of x, y and z.</summary>
    public Vector3 Corner(int index)
    {
        var (min, max) = (Min, Max);
        return new Vector3((index & 1) == 0 ? min.X : max.X, (index & 2) == 0 ? min.Y : max.Y, (index & 4) == 0 ? min.Z : max.Z);
    }
}

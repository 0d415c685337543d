namespace Engine;

/// <summary>A half-line from <see cref="Origin"/> along <see cref="Direction"/> (unit length).</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

/// <summary>Where lines meet planes (a plane holds the points p with normal · p + d = 0).</summary>
public static class PlaneExtensions
{
    private const float Tolerance = 1e-6f;

    /// <summary>
    /// The point where the ray's whole line crosses the plane, also behind the origin. A line parallel to the plane
    /// gives the ray's origin.
    /// </summary>
    public static Vector3 IntersectLine(this Plane plane, Ray ray)
    {
        var facing = Vector3.Dot(plane.Normal, ray.Direction);
        if (MathF.Abs(facing) < Tolerance) return ray.Origin;
        var distance = (-Vector3.Dot(plane.Normal, ray.Origin) - plane.D) / facing;
        return ray.GetPoint(distance);
    }
}

/*
 * Blends control points supplied by the caller and keeps no state between calls. Each GetPoint
 * holds t to [0, 1], has a private helper turn it into one weight per control point, and sums the
 * weighted points. The cubic GetTangent works the same way on the differences between neighbouring
 * points, while the quadratic one computes its two factors inline. The float, Vector2 and Vector3
 * overloads share the helpers, so changing a weight changes all three.
 */
using System.Numerics;

/// <summary>Quadratic and cubic Bezier points and first derivatives, evaluated per component in single precision.</summary>
public static class Bezier
{
    public static float GetPoint(float p0, float p1, float p2, float t)
    {
        var (a, b, c) = QuadraticWeights(Clamp01(t));
        return a * p0 + b * p1 + c * p2;
    }

    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, float t)
    {
        var (a, b, c) = QuadraticWeights(Clamp01(t));
        return a * p0 + b * p1 + c * p2;
    }

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        var (a, b, c) = QuadraticWeights(Clamp01(t));
        return a * p0 + b * p1 + c * p2;
    }

    /// <summary>The quadratic derivative; t is not clamped, so the curve's tangent is extrapolated outside [0, 1].</summary>
    public static float GetTangent(float p0, float p1, float p2, float t) =>
        2f * (1f - t) * (p1 - p0) + 2f * t * (p2 - p1);

    /// <summary>
    /// With t unclamped, t = 2 gives the factors -2 and 4.
    /// </summary>
    public static Vector2 GetTangent(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        2f * (1f - t) * (p1 - p0) + 2f * t * (p2 - p1);

    public static Vector3 GetTangent(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        2f * (1f - t) * (p1 - p0) + 2f * t * (p2 - p1);

    public static float GetPoint(float p0, float p1, float p2, float p3, float t)
    {
        var (a, b, c, d) = CubicWeights(Clamp01(t));
        return a * p0 + b * p1 + c * p2 + d * p3;
    }

    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var (a, b, c, d) = CubicWeights(Clamp01(t));
        return a * p0 + b * p1 + c * p2 + d * p3;
    }

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var (a, b, c, d) = CubicWeights(Clamp01(t));
        return a * p0 + b * p1 + c * p2 + d * p3;
    }

    /// <summary>
    /// Unlike the quadratic overloads this clamps t, so any t below 0 gives the start tangent, 3 *
    /// (p1 - p0).
    /// </summary>
    public static float GetTangent(float p0, float p1, float p2, float p3, float t)
    {
        var (a, b, c) = CubicTangentWeights(Clamp01(t));
        return a * (p1 - p0) + b * (p2 - p1) + c * (p3 - p2);
    }

    public static Vector2 GetTangent(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var (a, b, c) = CubicTangentWeights(Clamp01(t));
        return a * (p1 - p0) + b * (p2 - p1) + c * (p3 - p2);
    }

    /// <summary>
    /// The result is not normalized, and is zero at t = 0 when p0 equals p1.
    /// </summary>
    public static Vector3 GetTangent(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var (a, b, c) = CubicTangentWeights(Clamp01(t));
        return a * (p1 - p0) + b * (p2 - p1) + c * (p3 - p2);
    }

    /// <summary>Holds t to [0, 1]; not-a-number stays so.</summary>
    internal static float Clamp01(float t) => t < 0f ? 0f : t > 1f ? 1f : t;

    /// <summary>
    /// The weights sum to 1; t = 0 gives (1, 0, 0), so the curve starts at p0.
    /// </summary>
    private static (float, float, float) QuadraticWeights(float t)
    {
        var u = 1f - t;
        return (u * u, 2f * u * t, t * t);
    }

    /// <summary>
    /// For t = 0.5 the weights are 0.125, 0.375, 0.375 and 0.125.
    /// </summary>
    private static (float, float, float, float) CubicWeights(float t)
    {
        var u = 1f - t;
        return (u * u * u, 3f * u * u * t, 3f * u * t * t, t * t * t);
    }

    /// <summary>
    /// These sum to 3, the curve's degree, so evenly spaced points 0, 1, 2, 3 give the tangent 3
    /// throughout.
    /// </summary>
    private static (float, float, float) CubicTangentWeights(float t)
    {
        var u = 1f - t;
        return (3f * u * u, 6f * u * t, 3f * t * t);
    }
}

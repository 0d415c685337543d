using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The game camera's pose: turned by a given rotation (80 degrees down by default) and far enough back to show
/// <c>width</c> across.
/// </summary>
public static class CameraPlacement
{
    public const float FieldOfView = 60f;

    private static readonly Quaternion SetUpRotation = Mathf.Euler(80, 0, 0);

    public static (Vector3 Position, Quaternion Rotation) Compute(float width, Vector3 center, float aspect) =>
        Compute(width, center, aspect, SetUpRotation);

    // The tangent is of aspect times the half angle, not aspect times the tangent.
    public static (Vector3 Position, Quaternion Rotation) Compute(float width, Vector3 center, float aspect, Quaternion rotation)
    {
        var z = -0.5f * width / MathF.Tan(aspect * FieldOfView * MathF.PI / 180f * 0.5f);
        return (Vector3.Transform(new Vector3(center.X, center.Y, z), rotation), rotation);
    }

    /// <summary>
    /// Where a camera turned by <paramref name="rotation"/> stands so all of <paramref name="points"/> show inside <paramref name="room"/> (screen pixels, origin bottom-left) as large as it goes: as close
    /// as the tighter of the two directions allows, and shifted so the points sit in the middle of the room's other one.
    /// </summary>
    public static Vector3 Frame(ReadOnlySpan<Vector3> points, Quaternion rotation, Rect room, Vector2 screen, float fieldOfView)
    {
        var tangent = MathF.Tan(fieldOfView * MathF.PI / 360f);
        var aspect = screen.X / screen.Y;
        var toCamera = Quaternion.Inverse(rotation);
        var corners = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
            corners[i] = Vector3.Transform(points[i], toCamera);
        // A screen edge as the slope x/z (or y/z) of the rays through it.
        var (left, right) = (Slope(room.XMin, screen.X, tangent * aspect), Slope(room.XMax, screen.X, tangent * aspect));
        var (low, high) = (Slope(room.YMin, screen.Y, tangent), Slope(room.YMax, screen.Y, tangent));
        var distance = MathF.Max(Distance(corners, 0, left, right), Distance(corners, 1, low, high));
        var across = Centre(corners, 0, left, right, distance);
        var up = Centre(corners, 1, low, high, distance);
        return Vector3.Transform(new Vector3(across, up, -distance), rotation);
    }

    private static float Slope(float pixel, float size, float halfSpan) => (2f * pixel / size - 1f) * halfSpan;

    private static float Along(Vector3 corner, int axis) => axis == 0 ? corner.X : corner.Y;

    // Each corner, at distance d ahead, must have (c - offset) / (z + d) between the two edge slopes; the offset can
    // move freely, so only the spread of the corners against the spread of the slopes sets d.
    private static float Distance(ReadOnlySpan<Vector3> corners, int axis, float lowSlope, float highSlope)
    {
        var (needHigh, needLow) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var corner in corners)
        {
            needHigh = MathF.Max(needHigh, Along(corner, axis) - highSlope * corner.Z);
            needLow = MathF.Min(needLow, Along(corner, axis) - lowSlope * corner.Z);
        }
        return (needHigh - needLow) / (highSlope - lowSlope);
    }

    // Any offset between the two that keep every corner inside fits; the one that leaves as much room on either
    // side, found by halving, since the nearer corners move faster on screen than the farther ones.
    private static float Centre(ReadOnlySpan<Vector3> corners, int axis, float lowSlope, float highSlope, float distance)
    {
        var (least, most) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var corner in corners)
        {
            least = MathF.Max(least, Along(corner, axis) - highSlope * (corner.Z + distance));
            most = MathF.Min(most, Along(corner, axis) - lowSlope * (corner.Z + distance));
        }
        for (var step = 0; step < 24; step++)
        {
            var offset = (least + most) / 2f;
            var (first, last) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var corner in corners)
            {
                var slope = (Along(corner, axis) - offset) / (corner.Z + distance);
                (first, last) = (MathF.Min(first, slope), MathF.Max(last, slope));
            }
            if (first - lowSlope > highSlope - last) least = offset;
            else most = offset;
        }
        return (least + most) / 2f;
    }
}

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
}

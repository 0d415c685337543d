using System.Numerics;

namespace Zelvra;

/// <summary>The game camera's set-up pose: tilted 80 degrees down, far enough back to show <c>width</c> across.</summary>
public static class CameraPlacement
{
    public const float FieldOfView = 60f;

    public static (Vector3 Position, Quaternion Rotation) Compute(float width, Vector3 center, float aspect)
    {
        var rotation = EulerAngles.ToQuaternion(80, 0, 0);
        var z = -0.5f * width / MathF.Tan(aspect * FieldOfView * MathF.PI / 180f * 0.5f);
        return (Vector3.Transform(new Vector3(center.X, center.Y, z), rotation), rotation);
    }
}

using System.Numerics;

namespace Zelvra;

/// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
internal static class EulerAngles
{
    public static Quaternion ToQuaternion(float x, float y, float z)
    {
        const float radians = MathF.PI / 180f;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * radians)
             * Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * radians)
             * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * radians);
    }
}

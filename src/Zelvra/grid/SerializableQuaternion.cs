using System.Globalization;
using System.Numerics;

namespace Zelvra;

/// <summary>A quaternion with public fields, so rotation tables can be stored field by field.</summary>
public struct SerializableQuaternion(float x, float y, float z, float w)
{
    public float x = x;
    public float y = y;
    public float z = z;
    public float w = w;

    public static implicit operator SerializableQuaternion(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static implicit operator Quaternion(SerializableQuaternion q) => new(q.x, q.y, q.z, q.w);

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "[{0}, {1}, {2}, {3}]", x, y, z, w);
}

using System.Globalization;
using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>An integer triple with public fields, so a grid can be copied and stored field by field.</summary>
public struct SerializableVector3Int(int x, int y, int z)
{
    public int x = x;
    public int y = y;
    public int z = z;

    public static implicit operator SerializableVector3Int(Vector3Int v) => new(v.X, v.Y, v.Z);
    public static implicit operator Vector3Int(SerializableVector3Int v) => new(v.x, v.y, v.z);
    public static implicit operator Vector3(SerializableVector3Int v) => new(v.x, v.y, v.z);

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "[{0}, {1}, {2}]", x, y, z);
}

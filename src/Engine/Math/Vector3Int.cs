using System.Numerics;

namespace Engine;

public readonly record struct Vector3Int(int X, int Y, int Z)
{
    public static readonly Vector3Int Zero = new(0, 0, 0);

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static implicit operator Vector3(Vector3Int v) => new(v.X, v.Y, v.Z);

    public override string ToString() => $"({X}, {Y}, {Z})";
}

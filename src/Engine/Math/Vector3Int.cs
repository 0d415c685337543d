/*
 * Gives integer triples value equality and componentwise arithmetic, with an implicit step to
 * Vector3 where floats are needed, which may round components beyond 16777216.
 */
namespace Engine;

/// <summary>Three integers: cells of a 3D grid.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z)
{
    public static readonly Vector3Int Zero = new(0, 0, 0);
    public static readonly Vector3Int One = new(1, 1, 1);

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3Int operator -(Vector3Int a) => new(-a.X, -a.Y, -a.Z);
    public static Vector3Int operator *(Vector3Int a, int k) => new(a.X * k, a.Y * k, a.Z * k);

    public static implicit operator Vector3(Vector3Int v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// Replaces the text a record struct would generate, so the value prints as (1, 2, 3) without
    /// type or member names.
    /// </summary>
    public override string ToString() => $"({X}, {Y}, {Z})";
}

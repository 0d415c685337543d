using System.Numerics;
using Engine;

public static class Vector2Extensions
{
    private const float DegreesToRadians = 0.017453292f;

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    /// <summary>(v.x, y, v.y): the 2D vector laid on the ground plane.</summary>
    public static Vector3 XZ(this Vector2 v, float y) => new(v.X, y, v.Y);

    /// <summary>(x, v.y, v.x).</summary>
    public static Vector3 ZY(this Vector2 v, float x) => new(x, v.Y, v.X);

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    public static Vector2 RotateCCW(this Vector2 v) => new(-v.Y, v.X);

    public static Vector2 RotateCW(this Vector2 v) => new(v.Y, -v.X);

    /// <summary>Turns v counter-clockwise for positive degrees.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var a = degrees * DegreesToRadians;
        var (sin, cos) = MathF.SinCos(a);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>A turn by v.x degrees about (0, -1, 0) followed by a turn by v.y degrees about (1, 0, 0).</summary>
    public static Quaternion ToRotation(this Vector2 v) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(v.Y))
        * Quaternion.CreateFromAxisAngle(-Vector3.UnitY, float.DegreesToRadians(v.X));

    /// <summary>The component-wise mean, summed in single precision; zero for an empty sequence.</summary>
    public static Vector2 GetCenter(this IEnumerable<Vector2> positions) =>
        positions.Select(static p => new Vector3(p, 0f)).GetCenter().AsVector2();

    /// <summary>The rectangle from the smallest to the largest coordinates; an empty sequence gives an inverted one.</summary>
    public static Rect GetBounds(this IEnumerable<Vector2> positions)
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var p in positions)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}

using System.Numerics;
using Engine;

public static class Vector2IntExtensions
{
    public static Vector2Int SetX(this Vector2Int v, int x) => v with { X = x };

    public static Vector2Int SetY(this Vector2Int v, int y) => v with { Y = y };

    /// <summary>The smallest integer stays itself: negation wraps.</summary>
    public static Vector2Int Abs(this Vector2Int v) => new(IntAbs(v.X), IntAbs(v.Y));

    public static Vector2Int RotateCCW(this Vector2Int v) => new(-v.Y, v.X);

    public static Vector2Int RotateCW(this Vector2Int v) => new(v.Y, -v.X);

    /// <summary>
    /// Width and height are max − min, so a single point has size zero. An empty sequence gives a minimum of
    /// int.MaxValue and a wrapped size.
    /// </summary>
    public static RectInt GetBounds(this IEnumerable<Vector2Int> positions)
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        foreach (var p in positions)
        {
            minX = Math.Min(minX, p.X);
            minY = Math.Min(minY, p.Y);
            maxX = Math.Max(maxX, p.X);
            maxY = Math.Max(maxY, p.Y);
        }
        return unchecked(new RectInt(minX, minY, maxX - minX, maxY - minY));
    }

    /// <summary>The component-wise mean, summed in single precision; zero for an empty sequence.</summary>
    public static Vector2 GetCenter(this IEnumerable<Vector2Int> positions) =>
        positions.Select(static p => (Vector2)p).GetCenter();

    /// <summary>Moves the point to be relative to anchor with y flipped (SVG's y down to the scene's y up).</summary>
    public static void MirrorVertical(ref Vector2 point, Vector2 anchor)
    {
        point.X -= anchor.X;
        point.Y = anchor.Y - point.Y;
    }

    public static void MirrorVertical(Span<Vector2> points, Vector2 anchor)
    {
        foreach (ref var point in points)
            MirrorVertical(ref point, anchor);
    }

    public static void Scale(ref Vector2 point, float scale) => point *= scale;

    public static void Scale(Span<Vector2> points, float scale)
    {
        foreach (ref var point in points)
            Scale(ref point, scale);
    }

    internal static int IntAbs(int value) => unchecked(value < 0 ? -value : value);
}

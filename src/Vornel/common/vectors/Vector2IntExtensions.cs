using System.Numerics;

public static class Vector2IntExtensions
{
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
}

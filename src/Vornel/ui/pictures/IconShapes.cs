using System.Numerics;
using Engine;

/// <summary>
/// A flat shape of a painted picture, in units of the picture's height with y down: a disc, a box, a thick line,
/// a polygon or an arc. Painters smooth its edge by the distance, so the picture is drawn without steps.
/// </summary>
public abstract record IconShape(Color Color)
{
    /// <summary>The signed distance from a point to the shape's edge, negative inside.</summary>
    public abstract float Distance(Vector2 point);
}

public sealed record IconDisc(Vector2 Centre, float Radius, Color Color) : IconShape(Color)
{
    public override float Distance(Vector2 point) => Vector2.Distance(point, Centre) - Radius;
}

/// <summary>A box, its corners rounded by <paramref name="Corner"/>.</summary>
public sealed record IconBox(Vector2 Min, Vector2 Max, Color Color, float Corner = 0) : IconShape(Color)
{
    public override float Distance(Vector2 point)
    {
        var centre = (Min + Max) / 2;
        var d = Vector2.Abs(point - centre) - (Max - Min) / 2 + new Vector2(Corner);
        return Vector2.Max(d, Vector2.Zero).Length() + MathF.Min(MathF.Max(d.X, d.Y), 0) - Corner;
    }
}

public sealed record IconLine(Vector2 From, Vector2 To, float Width, Color Color) : IconShape(Color)
{
    public override float Distance(Vector2 point)
    {
        var along = To - From;
        var t = Math.Clamp(Vector2.Dot(point - From, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, From + along * t) - Width / 2;
    }
}

/// <summary>A closed polygon through its corners, in either turning order.</summary>
public sealed record IconPolygon(Color Color, params Vector2[] Corners) : IconShape(Color)
{
    public override float Distance(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        for (int i = 0, j = Corners.Length - 1; i < Corners.Length; j = i++)
        {
            var (a, b) = (Corners[i], Corners[j]);
            var edge = b - a;
            var offset = point - a;
            var t = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(offset, edge * t));
            // Crossings of a ray to the right tell inside from outside.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * edge.X) inside = !inside;
        }
        return inside ? -nearest : nearest;
    }
}

/// <summary>
/// A thick stretch of a circle with round ends, from <paramref name="From"/> turning to <paramref name="To"/>
/// (radians from +x, towards +y, which is down).
/// </summary>
public sealed record IconArc(Vector2 Centre, float Radius, float From, float To, float Width, Color Color) : IconShape(Color)
{
    public override float Distance(Vector2 point)
    {
        var offset = point - Centre;
        var angle = MathF.Atan2(offset.Y, offset.X);
        var past = (angle - From) % MathF.Tau;
        if (past < 0) past += MathF.Tau;
        if (past <= To - From) return MathF.Abs(offset.Length() - Radius) - Width / 2;
        var start = Centre + Radius * new Vector2(MathF.Cos(From), MathF.Sin(From));
        var end = Centre + Radius * new Vector2(MathF.Cos(To), MathF.Sin(To));
        return MathF.Min(Vector2.Distance(point, start), Vector2.Distance(point, end)) - Width / 2;
    }
}

using System.Numerics;

/// <summary>A polyline in scene coordinates (y up), its cubic segments sampled by length.</summary>
public sealed class SvgPath : SvgShape
{
    public List<Vector2> Points { get; } = [];

    public bool IsClosed { get; set; }
}

public sealed class SvgRect : SvgShape
{
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>Degrees, as written in the document.</summary>
    public float Rotation { get; set; }
}

public sealed class SvgCircle : SvgShape
{
    public Vector2 Position { get; set; }

    public float Radius { get; set; }
}

public sealed class SvgEllipse : SvgShape
{
    public Vector2 Position { get; set; }

    public float RadiusX { get; set; }

    public float RadiusY { get; set; }
}

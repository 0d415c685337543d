/// <summary>
/// Holds the shapes SvgParser.Parse finds, grouped by kind, so document order survives only within
/// each list.
/// </summary>
public sealed class SvgData
{
    public List<SvgPath> Paths { get; } = [];

    public List<SvgCircle> Circles { get; } = [];

    public List<SvgEllipse> Ellipses { get; } = [];

    public List<SvgRect> Rects { get; } = [];

    public float Width { get; set; }

    public float Height { get; set; }
}

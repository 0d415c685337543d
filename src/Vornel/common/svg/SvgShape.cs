using Engine;

/// <summary>What every shape of a document carries: its id, fill and stroke.</summary>
public abstract class SvgShape
{
    /// <summary>The fill colour as eight upper-case hexadecimal digits RRGGBBAA.</summary>
    public string HTMLFillColor { get; set; } = string.Empty;

    public string Id { get; set; } = string.Empty;

    public bool HasStroke { get; set; }

    public float StrokeWidth { get; set; }

    public bool HasFill { get; set; }

    public Color FillColor { get; set; }

    public Color StrokeColor { get; set; }
}

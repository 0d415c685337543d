namespace Engine;

/// <summary>
/// A text in the world: drawn in its object's local x-y plane, centred on the object, one line
/// <see cref="FontSize"/> local units high. With <see cref="AutoSize"/> on, the size is the largest up to
/// <see cref="FontSizeMax"/> at which the text fits <see cref="BoxSize"/>.
/// </summary>
public sealed class SceneText : Behaviour
{
    public string Value { get; set; } = "";

    /// <summary>A font the backend knows by name; null for its default font.</summary>
    public string? Font { get; set; }

    /// <summary>The font material by name; the desktop backend draws every font plain and only keeps the name.</summary>
    public string? Material { get; set; }

    public Color Color { get; set; } = Color.White;

    public float FontSize { get; set; } = 1f;

    public bool AutoSize { get; set; }

    public float FontSizeMax { get; set; } = 1f;

    /// <summary>The area, in local units, an auto-sized text fits into.</summary>
    public Vector2 BoxSize { get; set; } = new(10f, 2f);

    /// <summary>The line height the text is drawn at.</summary>
    public float DrawnFontSize
    {
        get
        {
            if (!AutoSize) return FontSize;
            if (Value.Length == 0) return FontSizeMax;
            // Text grows in proportion to its size, so one measurement at the maximum tells the fitting size.
            var measured = SceneObject.Host.TextMeasurer.Measure(Font, Value, FontSizeMax);
            var shrink = System.Math.Min(Ratio(BoxSize.X, measured.X), Ratio(BoxSize.Y, measured.Y));
            return FontSizeMax * System.Math.Min(1f, shrink);
        }
    }

    private static float Ratio(float available, float needed) => needed > 0f ? available / needed : 1f;

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (SceneText)target;
        other.Value = Value;
        other.Font = Font;
        other.Material = Material;
        other.Color = Color;
        other.FontSize = FontSize;
        other.AutoSize = AutoSize;
        other.FontSizeMax = FontSizeMax;
        other.BoxSize = BoxSize;
    }
}

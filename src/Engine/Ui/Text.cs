namespace Engine;

/// <summary>A text label drawn inside its rectangle.</summary>
public sealed class Text : Graphic
{
    public Text() => Color = Color.Black;

    public string Value { get; set; } = "";

    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = 14f;

    public TextAlignment Alignment { get; set; }

    /// <summary>A font the backend knows by name; null for its default font.</summary>
    public string? Font { get; set; }

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (Text)target;
        other.Value = Value;
        other.FontSize = FontSize;
        other.Alignment = Alignment;
        other.Font = Font;
    }
}

namespace Engine;

/// <summary>
/// A text label drawn inside its rectangle. Its value may hold link spans (see <see cref="RichText"/>): the tags are
/// not drawn, and <see cref="FindLinkAt"/> tells which link lies under a screen point.
/// </summary>
public sealed class Text : Graphic
{
    private string _value = "";

    public Text() => Color = Color.Black;

    public string Value
    {
        get => _value;
        set
        {
            if (value != _value) SceneObject?.Host.LayoutChanged();
            _value = value;
            (VisibleValue, Links) = RichText.Parse(value);
        }
    }

    /// <summary>The value as drawn, link tags left out.</summary>
    public string VisibleValue { get; private set; } = "";

    public IReadOnlyList<TextLink> Links { get; private set; } = [];

    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = 14f;

    /// <summary>The largest size the text is drawn at, whatever <see cref="FontSize"/> asks for.</summary>
    public float MaxFontSize { get; set; } = float.PositiveInfinity;

    /// <summary>The size the text is drawn at, in canvas units.</summary>
    public float DrawnFontSize => MathF.Min(FontSize, MaxFontSize);

    public TextAlignment Alignment { get; set; }

    /// <summary>A font the backend knows by name; null for its default font.</summary>
    public string? Font { get; set; }

    /// <summary>The font size in screen pixels, at the scale the canvas draws this text.</summary>
    private float ScreenFontSize => DrawnFontSize * RectTransform.LocalToWorldMatrix.M22;

    /// <summary>Where the text block's top-left corner lies (screen pixels) for a block of the measured size.</summary>
    public Vector2 BlockOrigin(Rect screenRect, Vector2 measured)
    {
        var column = (int)Alignment % 3;
        var row = (int)Alignment / 3;
        return new Vector2(screenRect.X + (screenRect.Width - measured.X) * column / 2f,
            screenRect.Y + (screenRect.Height - measured.Y) * row / 2f);
    }

    /// <summary>Where the shown text's lines lie on screen, as the host's measurer sizes them.</summary>
    public Rect ScreenBlock()
    {
        var measured = SceneObject.Host.TextMeasurer.Measure(Font, VisibleValue, ScreenFontSize);
        var origin = BlockOrigin(RectTransform.GetScreenRect(), measured);
        return new Rect(origin.X, origin.Y, measured.X, measured.Y);
    }

    /// <summary>The link whose characters lie under a screen point (origin top-left), if any.</summary>
    public TextLink? FindLinkAt(Vector2 screenPoint)
    {
        if (Links.Count == 0) return null;
        var measurer = SceneObject.Host.TextMeasurer;
        var size = ScreenFontSize;
        var origin = ScreenBlock().Min;
        var advance = measurer.LineAdvance(Font, size);
        if (screenPoint.Y < origin.Y || advance <= 0f) return null;
        var lineIndex = (int)((screenPoint.Y - origin.Y) / advance);
        var lineStart = 0;
        for (var i = 0; i < lineIndex; i++)
        {
            lineStart = VisibleValue.IndexOf('\n', lineStart) + 1;
            if (lineStart == 0) return null;
        }
        var lineEnd = VisibleValue.IndexOf('\n', lineStart) is var end and >= 0 ? end : VisibleValue.Length;
        var left = origin.X;
        for (var i = lineStart; i < lineEnd; i++)
        {
            var right = origin.X + measurer.Measure(Font, VisibleValue[lineStart..(i + 1)], size).X;
            if (screenPoint.X >= left && screenPoint.X < right) return Links.FirstOrDefault(link => link.Covers(i));
            left = right;
        }
        return null;
    }

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (Text)target;
        other.Value = Value;
        other.FontSize = FontSize;
        other.MaxFontSize = MaxFontSize;
        other.Alignment = Alignment;
        other.Font = Font;
    }
}

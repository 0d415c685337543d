namespace Engine;

/// <summary>
/// How a text fits its box: at the size it asks for when it fits across; else smaller, down to
/// <see cref="Floor"/> of that size; or broken in two lines at a space, where the box is tall enough for two and
/// that keeps the text clearly larger than one shrunk line would be.
/// </summary>
public static class TextFit
{
    /// <summary>The smallest share of its size a text is shrunk to; a text still too wide at it runs over its box.</summary>
    public const float Floor = 0.6f;

    // Two lines only when they are this much larger than the one line shrunk to fit: a slight shrink reads better.
    private const float WrapGain = 1.15f;

    /// <summary>The lines and the size, in the box's units, that <paramref name="text"/> is drawn at in a box of <paramref name="box"/>.</summary>
    public static (string Lines, float Size) Fit(ITextMeasurer measurer, string? font, string text, float size, Vector2 box, bool mayWrap)
    {
        if (text.Length == 0 || size <= 0f || box.X <= 0f) return (text, size);
        var wide = measurer.Measure(font, text, size).X;
        if (wide <= box.X) return (text, size);
        // Widths grow in proportion to the size, so one measure tells the size that fits.
        var oneLine = size * box.X / wide;
        if (mayWrap && !text.Contains('\n') && TwoLines(measurer, font, text, size) is { } broken)
        {
            var measured = measurer.Measure(font, broken, size);
            var twoLines = size * MathF.Min(1f, MathF.Min(box.X / measured.X, box.Y / measured.Y));
            if (twoLines >= oneLine * WrapGain) return (broken, MathF.Max(twoLines, size * Floor));
        }
        return (text, MathF.Max(oneLine, size * Floor));
    }

    // Broken at the space that leaves the wider of the two lines narrowest; none without a space.
    private static string? TwoLines(ITextMeasurer measurer, string? font, string text, float size)
    {
        string? best = null;
        var narrowest = float.PositiveInfinity;
        for (var i = text.IndexOf(' '); i > 0; i = text.IndexOf(' ', i + 1))
        {
            var wider = MathF.Max(measurer.Measure(font, text[..i], size).X, measurer.Measure(font, text[(i + 1)..], size).X);
            if (wider >= narrowest) continue;
            (narrowest, best) = (wider, string.Concat(text.AsSpan(0, i), "\n", text.AsSpan(i + 1)));
        }
        return best;
    }
}

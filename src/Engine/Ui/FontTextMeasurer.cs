namespace Engine;

/// <summary>
/// Measures texts as the desktop window draws them, from the fonts' own files, so a test without a window measures
/// the same: each glyph's advance at the size the fonts are rasterised at, cut to whole pixels there as the
/// rasteriser does, scaled to the size asked; a character outside the drawn set takes the question mark's. A font
/// whose file is not there is measured as <see cref="ApproximateTextMeasurer"/> does.
/// </summary>
public sealed class FontTextMeasurer(string folder, string defaultFont) : ITextMeasurer
{
    /// <summary>Pixels between one line's bottom and the next one's top, whatever the size, as the window's text drawing puts them.</summary>
    public const float LineSpacing = 2f;

    private static readonly ApproximateTextMeasurer Approximate = new();
    private readonly Dictionary<string, Dictionary<int, int>?> _fonts = [];

    public FontTextMeasurer() : this(FontGlyphs.DefaultFolder, FontGlyphs.DefaultFont)
    {
    }

    public Vector2 Measure(string? font, string text, float fontSize)
    {
        if (Advances(font) is not { } advances) return Approximate.Measure(font, text, fontSize);
        if (text.Length == 0) return Vector2.Zero;
        var (widest, line, lines) = (0, 0, 1);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                (widest, line) = (Math.Max(widest, line), 0);
                lines++;
                continue;
            }
            line += advances.TryGetValue(rune.Value, out var advance) ? advance : advances['?'];
        }
        widest = Math.Max(widest, line);
        return new Vector2(widest * fontSize / FontGlyphs.AtlasSize, fontSize + (lines - 1) * LineAdvance(font, fontSize));
    }

    public float LineAdvance(string? font, float fontSize) =>
        Advances(font) is null ? Approximate.LineAdvance(font, fontSize) : fontSize + LineSpacing;

    // Whole pixels at the atlas size, by character, for the characters the fonts are drawn with.
    private Dictionary<int, int>? Advances(string? font)
    {
        font ??= defaultFont;
        if (_fonts.TryGetValue(font, out var known)) return known;
        var path = Path.Combine(folder, font + ".ttf");
        Dictionary<int, int>? advances = null;
        if (File.Exists(path))
        {
            var metrics = FontMetrics.Read(File.ReadAllBytes(path));
            var scale = (float)FontGlyphs.AtlasSize / metrics.Height;
            advances = FontGlyphs.Codepoints.ToDictionary(c => c, c => (int)(metrics.Advance(c) * scale));
        }
        _fonts[font] = advances;
        return advances;
    }
}

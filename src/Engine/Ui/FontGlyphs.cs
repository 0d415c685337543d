namespace Engine;

/// <summary>
/// The characters every font is rasterised with: printable ASCII and Latin-1 (the letters of the western European
/// languages) and the typographic marks texts use. A character outside them draws as a question mark.
/// </summary>
public static class FontGlyphs
{
    /// <summary>The pixel height every font is rasterised at; drawn at other sizes, its glyphs scale from there.</summary>
    public const int AtlasSize = 64;

    /// <summary>The font a text without one of its own is drawn in, and the folder the fonts' files are looked for in.</summary>
    public const string DefaultFont = "DejaVuSans";

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content", "fonts");

    private static readonly int[] Marks = ['–', '—', '‘', '’', '‚', '“', '”', '„', '…', '€'];

    public static int[] Codepoints { get; } =
        [.. Enumerable.Range(0x20, 0x7F - 0x20), .. Enumerable.Range(0xA0, 0x100 - 0xA0), .. Marks];

    public static bool Covers(char c) => Array.IndexOf(Codepoints, c) >= 0;
}

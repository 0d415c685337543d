namespace Engine.Raylib;

/// <summary>
/// The characters every font is rasterised with: printable ASCII and Latin-1 (the letters of the western European
/// languages) and the typographic marks texts use. A character outside them draws as a question mark.
/// </summary>
public static class FontGlyphs
{
    private static readonly int[] Marks = ['–', '—', '‘', '’', '‚', '“', '”', '„', '…', '€'];

    public static int[] Codepoints { get; } =
        [.. Enumerable.Range(0x20, 0x7F - 0x20), .. Enumerable.Range(0xA0, 0x100 - 0xA0), .. Marks];

    public static bool Covers(char c) => Array.IndexOf(Codepoints, c) >= 0;
}

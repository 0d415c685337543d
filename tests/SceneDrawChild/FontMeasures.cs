/*
 * Compares the engine's text measurer with raylib's own measuring for the texts of the
 * localization tables. Each font in the default folder is loaded in turn and tried with each text
 * and size, and the returned exit code is 1 if any pair differs.
 */
using Engine;
using static Raylib_cs.Raylib;

internal static class FontMeasures
{
    private static readonly float[] Sizes = [12f, 26f, 40f, 72.5f];

    public static int Compare()
    {
        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        // Loading a font uploads its atlas as a texture, which needs the graphics context that the
        // window brings.
        InitWindow(64, 64, "Font measures");
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        // The text is what follows the first equals sign, with written \n turned into real line
        // breaks. The appended sample guarantees a text of several lines.
        var texts = Directory.GetFiles(Path.Combine(content, "localization"), "*.txt")
            .SelectMany(File.ReadAllLines).Where(line => line.Contains('=')).Select(line => line[(line.IndexOf('=') + 1)..].Replace("\\n", "\n"))
            .Append("A\nBb\nccc").Distinct().ToArray();
        var measurer = new FontTextMeasurer();
        var (compared, differences) = (0, 0);
        foreach (var file in Directory.GetFiles(FontGlyphs.DefaultFolder, "*.ttf"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var font = LoadFontEx(file, FontGlyphs.AtlasSize, FontGlyphs.Codepoints, FontGlyphs.Codepoints.Length);
            foreach (var text in texts)
                foreach (var size in Sizes)
                {
                    var drawn = MeasureTextEx(font, text, size, 0f);
                    var measured = measurer.Measure(name, text, size);
                    compared++;
                    // Hundredths of a pixel are allowed for float rounding, on width and height
                    // separately.
                    if (MathF.Abs(drawn.X - measured.X) <= 0.01f && MathF.Abs(drawn.Y - measured.Y) <= 0.01f) continue;
                    differences++;
                    Console.WriteLine($"{name} {size}: '{text}' drawn {drawn}, measured {measured}");
                }
            UnloadFont(font);
        }
        CloseWindow();
        Console.WriteLine($"compared {compared} measures, {differences} differ");
        return differences == 0 ? 0 : 1;
    }
}

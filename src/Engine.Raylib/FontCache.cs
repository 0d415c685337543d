/*
 * Loads each font from the folder on first request and keeps it until disposal; a missing file
 * yields raylib's built-in font.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>TTF fonts by name, each rasterised once at a size large enough to scale down cleanly.</summary>
internal sealed class FontCache(string folder, string defaultFont) : IDisposable
{
    private const int AtlasSize = 64;
    private readonly Dictionary<string, Font> _fonts = [];

    public Font Get(string? name)
    {
        name ??= defaultFont;
        if (_fonts.TryGetValue(name, out var font)) return font;
        var path = Path.Combine(folder, name + ".ttf");
        font = File.Exists(path) ? LoadFontEx(path, AtlasSize, FontGlyphs.Codepoints, FontGlyphs.Codepoints.Length) : GetFontDefault();
        if (!File.Exists(path)) EngineLog.Shared.Warning($"Font '{name}' not found in {folder}; using the built-in font");
        else SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        // The fallback is stored too, so a missing file is warned about once per name, not on
        // every call.
        _fonts[name] = font;
        return font;
    }

    public void Dispose()
    {
        var fallback = GetFontDefault();
        // Raylib owns its default font, so entries that fell back to it, recognised by texture id,
        // are skipped.
        foreach (var font in _fonts.Values)
            if (font.Texture.Id != fallback.Texture.Id) UnloadFont(font);
        _fonts.Clear();
    }
}

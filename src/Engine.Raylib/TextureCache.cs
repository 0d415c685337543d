using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

// The engine has a Texture2D of its own; here the drawn one is meant.
using Texture2D = Raylib_cs.Texture2D;

/// <summary>Textures by their path under the content folder, each uploaded once; a missing file stays missing.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _textures = [];

    public Texture2D? Get(string name)
    {
        if (_textures.TryGetValue(name, out var cached)) return cached;
        var path = Path.Combine(AppContext.BaseDirectory, "content", name);
        Texture2D? texture = File.Exists(path) ? LoadTexture(path) : null;
        if (texture is { } loaded) SetTextureFilter(loaded, TextureFilter.Bilinear);
        _textures[name] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            if (texture is { } loaded) UnloadTexture(loaded);
        _textures.Clear();
    }
}

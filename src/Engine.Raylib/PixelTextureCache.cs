using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

using GpuTexture = Raylib_cs.Texture2D;

/// <summary>
/// The uploads of the engine's CPU textures. A texture is uploaded when first drawn and again after each
/// <see cref="Texture2D.Apply"/>; an upload not drawn in a frame is released at its end, so textures that
/// game code drops do not stay on the GPU.
/// </summary>
internal sealed class PixelTextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, Upload> _uploads = [];
    private readonly HashSet<Texture2D> _drawn = [];
    private readonly List<Texture2D> _unused = [];
    private byte[] _rgba = [];

    public GpuTexture Get(Texture2D source)
    {
        _uploads.TryGetValue(source, out var upload);
        var uploaded = upload.Texture.Id != 0;
        var sameSize = uploaded && upload.Texture.Width == source.Width && upload.Texture.Height == source.Height;
        if (uploaded && !sameSize) UnloadTexture(upload.Texture);
        var texture = sameSize ? upload.Texture : Create(source.Width, source.Height);
        if (!sameSize || upload.Version != source.Version) UpdateTexture(texture, Pixels(source));
        _uploads[source] = new Upload(texture, source.Version);
        _drawn.Add(source);
        return texture;
    }

    /// <summary>Call once the frame's canvases are drawn.</summary>
    public void EndFrame()
    {
        _unused.Clear();
        foreach (var source in _uploads.Keys)
            if (!_drawn.Contains(source)) _unused.Add(source);
        foreach (var source in _unused)
        {
            UnloadTexture(_uploads[source].Texture);
            _uploads.Remove(source);
        }
        _drawn.Clear();
    }

    public void Dispose()
    {
        foreach (var upload in _uploads.Values) UnloadTexture(upload.Texture);
        _uploads.Clear();
    }

    private static GpuTexture Create(int width, int height)
    {
        var blank = GenImageColor(width, height, Raylib_cs.Color.Blank);
        try
        {
            var texture = LoadTextureFromImage(blank);
            SetTextureFilter(texture, TextureFilter.Bilinear);
            // Without clamping, filtering at the edges blends in the opposite edge's pixels.
            SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
        finally
        {
            UnloadImage(blank);
        }
    }

    // The engine's rows run bottom to top, the GPU's top to bottom.
    private byte[] Pixels(Texture2D source)
    {
        var size = source.Width * source.Height * 4;
        if (_rgba.Length != size) _rgba = new byte[size];
        var pixels = source.GetPixels();
        for (var y = 0; y < source.Height; y++)
        for (var x = 0; x < source.Width; x++)
        {
            var color = pixels[y * source.Width + x].ToRaylib();
            var at = ((source.Height - 1 - y) * source.Width + x) * 4;
            _rgba[at] = color.R;
            _rgba[at + 1] = color.G;
            _rgba[at + 2] = color.B;
            _rgba[at + 3] = color.A;
        }
        return _rgba;
    }

    private readonly record struct Upload(GpuTexture Texture, int Version);
}

using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws the canvases in sort order: images as rectangles (rounded and shadowed where they ask) or textures with their shine, raw images from the engine's own textures,
/// texts aligned in their rectangles as the host's measurer sizes them, masked parts clipped by the scissor.
/// </summary>
internal sealed class CanvasRenderer : IDisposable
{
    private const float LetterSpacing = 0f;
    private const float ShineBandWidth = 0.25f;
    private const float ShineStrength = 0.6f;
    private readonly EngineHost _host;
    private readonly FontCache _fonts;
    private readonly TextureCache _textures;
    private readonly PixelTextureCache _pixelTextures;
    private readonly PanelTextures _panels = new();
    private readonly List<Canvas> _canvases = [];
    private readonly List<UiDrawItem> _items = [];

    public CanvasRenderer(EngineHost host, FontCache fonts, TextureCache textures, PixelTextureCache pixelTextures)
    {
        _pixelTextures = pixelTextures;
        _host = host;
        _fonts = fonts;
        _textures = textures;
    }

    public void Dispose() => _panels.Dispose();

    public void Draw()
    {
        _host.Renderables.CollectCanvases(_canvases);
        foreach (var canvas in _canvases)
        {
            _items.Clear();
            canvas.CollectDrawItems(_items);
            var scale = canvas.ScaleFactor;
            Engine.Rect? scissor = null;
            foreach (var item in _items)
            {
                var rect = item.Graphic.RectTransform.GetScreenRect();
                var color = item.Color;
                if (color.A <= 0f) continue;
                if (item.Clip != scissor) scissor = Scissor(item.Clip, scissor);
                switch (item.Graphic)
                {
                    case Image image: DrawImage(image, rect, color, scissor, scale); break;
                    case RawImage raw: DrawRawImage(raw, rect, color); break;
                    case Text text: DrawText(text, rect, color, scale); break;
                }
            }
            if (scissor != null) EndScissorMode();
        }
        _pixelTextures.EndFrame();
    }

    /// <summary>Switches the scissor from the previous clip to the next one; returns the clip now in force.</summary>
    private static Engine.Rect? Scissor(Engine.Rect? next, Engine.Rect? previous)
    {
        if (previous != null) EndScissorMode();
        if (next is { } clip)
        {
            // Whole pixels, rounded outwards, so a clip edge never cuts a pixel the rectangle half covers.
            var x = (int)MathF.Floor(clip.X);
            var y = (int)MathF.Floor(clip.Y);
            BeginScissorMode(x, y, (int)MathF.Ceiling(clip.XMax) - x, (int)MathF.Ceiling(clip.YMax) - y);
        }
        return next;
    }

    private void DrawImage(Image image, Engine.Rect rect, Color color, Engine.Rect? clip, float scale)
    {
        var radius = image.CornerRadius * scale;
        if (image.Shadow) _panels.DrawShadow(ToRaylib(rect), radius, scale, color.A);
        // A bar filled along its length keeps its rounded ends as it grows.
        if (image.Sprite is null && radius > 0f && !(image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360))
        {
            var rounded = image.Type == ImageType.Filled ? Filled(rect, image) : rect;
            if (rounded.Width > 0f && rounded.Height > 0f) _panels.DrawRounded(ToRaylib(rounded), radius, color.ToRaylib());
            return;
        }
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(rect, image.FillAmount, color);
            return;
        }
        // A filled image keeps its upright box; any other turns with its transform about its centre.
        var (shown, origin, degrees) = image.Type == ImageType.Filled
            ? (ToRaylib(Filled(rect, image)), Vector2.Zero, 0f)
            : Turned(image.RectTransform);
        if (image.Sprite is { } sprite && _textures.Get(sprite.Texture) is { } texture)
        {
            var source = sprite.Region;
            var region = new Rectangle(source.X, source.Y, source.Width, source.Height);
            DrawTexturePro(texture, region, shown, origin, degrees, color.ToRaylib());
            if (image.ShineOn) DrawShine(texture, region, shown, origin, degrees, ShineBand(rect, image.ShineLocation), clip, color.A);
        }
        else
        {
            DrawRectanglePro(shown, origin, degrees, color.ToRaylib());
        }
    }

    // The band is a quarter of the picture wide and travels from fully before its left edge to fully past its right.
    private static Engine.Rect ShineBand(Engine.Rect rect, float location)
    {
        var width = rect.Width * ShineBandWidth;
        return new Engine.Rect(rect.X - width + location * (rect.Width + width), rect.Y, width, rect.Height);
    }

    // The sprite once more, added brightly, only inside the band: its own alpha masks the shine to the picture.
    private static void DrawShine(Raylib_cs.Texture2D texture, Rectangle region, Rectangle shown, Vector2 origin, float degrees, Engine.Rect band,
        Engine.Rect? clip, float alpha)
    {
        var inside = clip is { } c ? Intersect(band, c) : band;
        if (inside.Width <= 0f || inside.Height <= 0f) return;
        Scissor(inside, clip);
        BeginBlendMode(BlendMode.Additive);
        DrawTexturePro(texture, region, shown, origin, degrees, new Color(1f, 1f, 1f, ShineStrength * alpha).ToRaylib());
        EndBlendMode();
        EndScissorMode();
        if (clip != null) Scissor(clip, null);
    }

    private static Engine.Rect Intersect(Engine.Rect a, Engine.Rect b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        return new Engine.Rect(x, y, MathF.Min(a.XMax, b.XMax) - x, MathF.Min(a.YMax, b.YMax) - y);
    }

    private static (Rectangle Shown, Vector2 Origin, float Degrees) Turned(RectTransform transform)
    {
        var (center, size, degrees) = transform.GetScreenBox();
        return (new Rectangle(center.X, center.Y, size.X, size.Y), size / 2f, degrees);
    }

    private void DrawRawImage(RawImage image, Engine.Rect rect, Color color)
    {
        if (image.Texture is not { } source)
        {
            DrawRectangleRec(ToRaylib(rect), color.ToRaylib());
            return;
        }
        var texture = _pixelTextures.Get(source);
        // The uv rectangle counts up from the bottom, the uploaded rows down from the top.
        var uv = image.UvRect;
        var region = new Rectangle(uv.X * texture.Width, (1f - uv.Y - uv.Height) * texture.Height,
            uv.Width * texture.Width, uv.Height * texture.Height);
        DrawTexturePro(texture, region, ToRaylib(rect), Vector2.Zero, 0f, color.ToRaylib());
    }

    private static Engine.Rect Filled(Engine.Rect rect, Image image) => image.FillMethod switch
    {
        FillMethod.Horizontal => rect with { Width = rect.Width * image.FillAmount },
        // Screen y runs down, so a fill from the bottom moves the top edge.
        _ => rect with { Y = rect.Y + rect.Height * (1f - image.FillAmount), Height = rect.Height * image.FillAmount },
    };

    private static void DrawRadial(Engine.Rect rect, float amount, Color color)
    {
        var center = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        var radius = MathF.Min(rect.Width, rect.Height) / 2f;
        // Raylib's angles start at +x and turn clockwise on screen; the fill starts at the top.
        DrawCircleSector(center, radius, -90f, -90f + 360f * amount, 48, color.ToRaylib());
    }

    private void DrawText(Text text, Engine.Rect rect, Color color, float scale)
    {
        var shown = text.DrawnValue;
        if (shown.Length == 0) return;
        var font = _fonts.Get(text.Font);
        var size = text.DrawnFontSize * scale;
        var measurer = _host.TextMeasurer;
        var block = measurer.Measure(text.Font, shown, size);
        var origin = text.BlockOrigin(rect, block);
        if (!shown.Contains('\n'))
        {
            DrawTextEx(font, shown, origin, size, LetterSpacing, color.ToRaylib());
            return;
        }
        // Raylib starts every line at the block's left edge; a centred or right-aligned text aligns each line.
        var column = (int)text.Alignment % 3;
        var advance = measurer.LineAdvance(text.Font, size);
        var y = origin.Y;
        foreach (var line in shown.Split('\n'))
        {
            var width = measurer.Measure(text.Font, line, size).X;
            DrawTextEx(font, line, new Vector2(origin.X + (block.X - width) * column / 2f, y), size, LetterSpacing, color.ToRaylib());
            y += advance;
        }
    }

    private static Rectangle ToRaylib(Engine.Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
